namespace Blorvane.Game.App;

/// <summary>Plots the slime colours in a colour space, with one movable marker, to show where a new colour would fill a gap.</summary>
public sealed class ColorGraph : Component
{
    public enum Type { RGB, HSV, HSL }

    const float size = 10, Spread = 1.3f, SecondsPerTurn = 10, ListedAlpha = 0.5f, MovableScale = 0.8f;

    /// <summary>The eye looks at the plot from a little above, and from this far.</summary>
    const float EyeTilt = 0.3f, EyeDistance = 40;

    readonly List<(Node Marker, Vector3 Position)> plotted = [];
    Node Main = null!, EditorColors = null!, template = null!, newCol = null!;
    Type _type;
    float angle;

    public Color newColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    public bool rotate { get; set; } = true;

    public Type type { get; set; } = Type.HSL;

    /// <summary>The eye's field of view, in degrees.</summary>
    public float fov { get; set; } = 30;

    public Vector3 GetPosByColor(Color color)
    {
        var (x, y, z) = type switch
        {
            Type.RGB => (color.R * Spread, color.G, color.B),
            Type.HSV => color.ToHsv(),
            Type.HSL => GameUtils.RGBToHSL(color),
            _ => throw new ArgumentException("Strange indeed: " + type),
        };
        return new Vector3(x, y * Spread, z * Spread) * size - new Vector3(size / 2);
    }

    protected override void FirstFrame()
    {
        Main = Node.Require("Main");
        EditorColors = Main.Require("EditorColors");
        template = Node.Require("Template").Require("Color");
        template.Hide();
        newCol = template.Clone(Main);
        newCol.Show();
        Plot();
    }

    protected override void Step()
    {
        if (type != _type) Plot();
        if (rotate) angle = Time.Now % SecondsPerTurn / SecondsPerTurn * MathF.Tau;
        var view = Matrix4x4.CreateRotationY(angle) * Matrix4x4.CreateRotationX(EyeTilt);

        // The canvas has no depth: the nearest marker is drawn last.
        plotted.Sort((a, b) => Vector3.Transform(a.Position, view).Z.CompareTo(Vector3.Transform(b.Position, view).Z));
        foreach (var (marker, position) in plotted)
        {
            Place(marker, Vector3.Transform(position, view), 1);
            marker.BringToFront();
        }
        Place(newCol, Vector3.Transform(GetPosByColor(newColor), view), MovableScale);
        newCol.Require<Image>().Color = newColor;
    }

    void Plot()
    {
        (_type, angle) = (type, 0);
        foreach (var (marker, _) in plotted) marker.Destroy();
        plotted.Clear();
        foreach (var (name, color) in ColorList.Load())
        {
            var marker = template.Clone(EditorColors);
            marker.Name = $"Color-{name}-{color.WithAlpha(1).ToHexString()}";
            marker.Require<Image>().Color = color.WithAlpha(ListedAlpha);
            marker.GetInChildren<Text>()!.Value = name;
            marker.Show();
            plotted.Add((marker, GetPosByColor(color)));
        }
    }

    /// <summary>Projects a point onto the view. A marker is one unit of the plot across.</summary>
    void Place(Node marker, Vector3 point, float scale)
    {
        float unit = MathF.Min(Main.Width, Main.Height) / 2 / MathF.Tan(float.DegreesToRadians(fov) / 2) / (EyeDistance - point.Z);
        marker.AnchoredPosition = point.AsVector2() * unit;
        marker.LocalScale = new(scale * unit / marker.Width);
    }
}

using SkiaSharp;

namespace Blorvane.Platform.Ui;

/// <summary>
/// The root of a tree of controls: 640 units wide, y up, as tall as its camera's view asks. It stands in front of that camera and
/// fills its view, so every control has a true world position.
/// </summary>
public sealed class Canvas : Component, INodeDriver
{
    public const float ReferenceWidth = 640;

    const float PlaneDistance = 1;

    static readonly List<Canvas> shown = [];

    /// <summary>The camera that draws it; without one, the main camera. Only the main camera's canvases take touches.</summary>
    public Camera? Camera { get; set; }

    /// <summary>A canvas with a higher order lies over one with a lower.</summary>
    public int SortOrder { get; init; }

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float ScaleFactor => Screen.Width / ReferenceWidth;

    public Vector2 Size => new(ReferenceWidth, ReferenceWidth / (Viewer?.Aspect ?? Screen.Aspect));

    // Layout comes after everything else has had its say in the frame.
    public override int Order => int.MaxValue;

    Matrix4x4 INodeDriver.Matrix => Viewer is not { } camera ? Matrix4x4.Identity
        : Matrix4x4.CreateScale(2 * camera.OrthographicSize / Size.Y) * Matrix4x4.CreateTranslation(camera.Node.Position + Vector3.UnitZ * PlaneDistance);

    /// <summary>The running canvases, from the bottom up.</summary>
    internal static List<Canvas> Shown => shown;

    internal bool IsOnScreen => Camera is null || Camera.IsMain;

    /// <summary>From canvas units to screen pixels.</summary>
    internal static Matrix3x2 ToScreen => Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(Screen.Size / 2);

    Camera? Viewer => Camera ?? Camera.Current;

    /// <summary>
    /// Paints the camera's canvases over a picture of the given size, whose top left corner is the Skia canvas's origin. The Skia
    /// canvas draws on that device.
    /// </summary>
    internal static void PaintAll(SKCanvas target, GRContext device, Camera camera, int pixelWidth, int pixelHeight)
    {
        foreach (var canvas in shown)
        {
            if (canvas.Viewer != camera || (camera.LayerMask & 1 << canvas.Node.Layer) == 0) continue;
            Layout.Rebuild(canvas.Node);
            Painter.PaintTree(target, device, canvas.Node, pixelWidth, pixelHeight);
        }
    }

    protected override void OnEnable() => shown.Insert(shown.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void LateStep() => Layout.Rebuild(Node);

    protected override void OnDisable() => shown.Remove(this);
}

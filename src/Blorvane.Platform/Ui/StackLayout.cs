namespace Blorvane.Platform.Ui;

public enum Axis { Horizontal, Vertical }

/// <summary>Lines the active children up, left to right or top to bottom.</summary>
public sealed class StackLayout(Axis axis) : Component, ILayout
{
    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: (0, 0) is the top left, (1, 1) the bottom right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    /// <summary>The node takes the width that its children need.</summary>
    public bool SetsWidth { get; set; }

    /// <summary>The node takes the height that its children need.</summary>
    public bool SetsHeight { get; set; }

    int Along => (int)axis;

    int Across => 1 - Along;

    void ILayout.Arrange()
    {
        var (needed, totalFlex) = Measure();
        if (SetsWidth) Node.Width = needed.X + Padding.Size.X;
        if (SetsHeight) Node.Height = needed.Y + Padding.Size.Y;

        var room = Node.Size - Padding.Size;
        float spare = room[Along] - needed[Along];
        float cursor = totalFlex > 0 ? 0 : spare * Alignment[Along];
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!Layout.Takes(child)) continue;

            var (size, item) = (child.SizeDelta, child.Get<LayoutItem>());
            if (item is { Flex: > 0 }) size[Along] = MathF.Max(0, spare) * item.Flex / totalFlex;
            if (item is { Stretches: true }) size[Across] = room[Across];
            child.SizeDelta = size;

            var corner = (room - size) * Alignment;
            corner[Along] = cursor;
            var centre = corner + size / 2 + new Vector2(Padding.Left, Padding.Top);
            Layout.Place(child, centre with { Y = -centre.Y });
            cursor += size[Along] + Spacing;
        }
    }

    (Vector2 Needed, float TotalFlex) Measure()
    {
        var (needed, totalFlex, count) = (Vector2.Zero, 0f, 0);
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!Layout.Takes(child)) continue;

            var item = child.Get<LayoutItem>();
            totalFlex += item?.Flex ?? 0;
            needed[Along] += (item is { Flex: > 0 } ? 0 : child.SizeDelta[Along]) + (count++ > 0 ? Spacing : 0);
            if (item is not { Stretches: true }) needed[Across] = MathF.Max(needed[Across], child.SizeDelta[Across]);
        }
        return (needed, totalFlex);
    }
}

namespace Blorvane.Platform.Ui;

/// <summary>A component that sizes its node or places its children. It is asked both before and after the children are arranged.</summary>
public interface ILayout
{
    void Arrange();
}

public static class Layout
{
    /// <summary>Arranges a subtree now. A canvas does so by itself at the end of every frame.</summary>
    public static void Rebuild(Node node)
    {
        // Widths flow down the tree and heights flow back up.
        ArrangeOwn(node);
        if (node.Children.Count == 0) return;
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].ActiveSelf) Rebuild(node.Children[i]);
        ArrangeOwn(node);
    }

    /// <summary>Whether a stack or a grid gives the child a place.</summary>
    internal static bool Takes(Node child) => child.ActiveSelf && child.Get<LayoutItem>()?.Floats != true;

    /// <summary>Puts the child's centre at an offset from its parent's top left corner.</summary>
    internal static void Place(Node child, Vector2 centre)
    {
        child.AnchorMin = child.AnchorMax = new Vector2(0, 1);
        child.AnchoredPosition = centre + (child.Pivot - new Vector2(0.5f)) * child.SizeDelta;
    }

    static void ArrangeOwn(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ILayout layout and Component { Enabled: true }) layout.Arrange();
    }
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float across, float down) : this(across, down, across, down) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}

/// <summary>What a child asks of the stack or grid that it is in.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>It keeps its own anchors and takes no room.</summary>
    public bool Floats { get; set; }

    /// <summary>It takes the stack's whole breadth.</summary>
    public bool Stretches { get; set; }

    /// <summary>Its share of the length that the others leave.</summary>
    public float Flex { get; set; }
}

/// <summary>Scales its node down, never up, until it fits its parent.</summary>
public sealed class ShrinkToFit : Component, ILayout
{
    public Insets Margin { get; init; }

    void ILayout.Arrange()
    {
        var ratio = (Node.Parent!.Size - Margin.Size) / Vector2.Max(Node.Size, Vector2.One);
        Node.LocalScale = new Vector3(Maths.Clamp01(MathF.Min(ratio.X, ratio.Y)));
    }
}

/// <summary>Sizes its node to the largest rectangle of an aspect that fits in its parent, or to the smallest that covers it.</summary>
public sealed class AspectFitter : Component, ILayout
{
    public float Aspect { get; set; } = 1;

    public bool Covers { get; init; }

    void ILayout.Arrange()
    {
        var room = Node.Parent!.Size;
        float width = Covers ? MathF.Max(room.X, room.Y * Aspect) : MathF.Min(room.X, room.Y * Aspect);
        Node.Size = new Vector2(width, width / Aspect);
    }
}

namespace Blorvane.Scene.Theme;

/// <summary>Points of a parent's rectangle to pin a node to.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Middle = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>
/// Chained settings for a node in a layout. The canvas is 640 units wide and from 853 (3:4) to 1422 (9:20) tall; x runs right and
/// y runs up.
/// </summary>
public static class Placement
{
    public static Node Sized(this Node node, float width, float height) => node.Set(n => n.Size = new(width, height));

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    /// <summary>Puts the node's centre at an offset from a point of its parent: <c>.At(Anchor.TopRight, -56, -56)</c>.</summary>
    public static Node At(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = anchor;
        node.AnchoredPosition = new(x, y);
        return node;
    }

    public static Node At(this Node node, float x, float y) => node.At(Anchor.Middle, x, y);

    /// <summary>Like <c>At</c>, but by the node's own matching edge or corner, so that it grows away from there.</summary>
    public static Node Pinned(this Node node, Vector2 anchor, float x = 0, float y = 0) => node.At(anchor, x, y).Set(n => n.Pivot = anchor);

    /// <summary>Covers the parent, less a margin.</summary>
    public static Node Fill(this Node node, Insets margin = default)
    {
        (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
        node.SetOffsets(new(margin.Left, margin.Bottom), new(-margin.Right, -margin.Top));
        return node;
    }

    /// <summary>A band across the parent's whole width, against its top, middle or bottom and moved by <paramref name="y"/>.</summary>
    public static Node Across(this Node node, Vector2 edge, float height, float y = 0, float sideMargin = 0)
    {
        (node.AnchorMin, node.AnchorMax, node.Pivot) = (new(0, edge.Y), new(1, edge.Y), new(0.5f, edge.Y));
        (node.SizeDelta, node.AnchoredPosition) = (new(-2 * sideMargin, height), new(0, y));
        return node;
    }

    public static Node Named(this Node node, string name) => node.Set(n => n.Name = name);

    public static Node Hidden(this Node node) => node.Set(n => n.Hide());

    public static Node Scaled(this Node node, float scale) => node.Set(n => n.LocalScale = new(scale));

    public static Node Turned(this Node node, float degrees) => node.Set(n => n.Angle = degrees);

    public static Node Tinted(this Node node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Paints a surface behind the node's children.</summary>
    public static Node Backed(this Node node, Sprite surface) => node.With(new Image { Sprite = surface, Fit = ImageFit.Stretch });

    /// <summary>Stops touches from reaching what lies under it, the slime included.</summary>
    public static Node Blocking(this Node node) => node.With(new TouchBlocker());

    public static Node Masked(this Node node, float cornerRadius = 0) => node.With(new Mask { CornerRadius = cornerRadius });

    /// <summary>Adds a <see cref="CanvasGroup"/>.</summary>
    public static Node Grouped(this Node node, float alpha = 1) => node.With(new CanvasGroup { Alpha = alpha });

    /// <summary>Scales it down where its parent is too small for it.</summary>
    public static Node Shrinking(this Node node, Insets margin = default) => node.With(new ShrinkToFit { Margin = margin });

    /// <summary>In a row, a column or a grid: keeps its own place and takes no room.</summary>
    public static Node Floating(this Node node) => node.Ensure<LayoutItem>(item => item.Floats = true);

    /// <summary>In a row or a column: takes the whole breadth.</summary>
    public static Node Stretching(this Node node) => node.Ensure<LayoutItem>(item => item.Stretches = true);

    /// <summary>In a row or a column that is <see cref="Fixed"/>: takes a share of the length that is left.</summary>
    public static Node Flexible(this Node node, float share = 1) => node.Ensure<LayoutItem>(item => item.Flex = share);

    public static Node Spaced(this Node stack, float spacing) => stack.Set<StackLayout>(layout => layout.Spacing = spacing);

    public static Node Padded(this Node stack, Insets padding) => stack.Set<StackLayout>(layout => layout.Padding = padding);

    /// <summary>Gathers a row's or a column's children toward one of its <see cref="Anchor"/> points.</summary>
    public static Node Aligned(this Node stack, Vector2 anchor) => stack.Set<StackLayout>(layout => layout.Alignment = new(anchor.X, 1 - anchor.Y));

    /// <summary>A row or a column keeps the size that it is given, instead of hugging its children.</summary>
    public static Node Fixed(this Node stack, bool width = true, bool height = true) =>
        stack.Set<StackLayout>(layout => (layout.SetsWidth, layout.SetsHeight) = (!width, !height));

    /// <summary>Gives a trigger its motions: <c>.On("Pop", Scale(1.25f, to: 1, seconds: 0.3f, EaseFunc.BackEaseOut))</c>.</summary>
    public static Node On(this Node node, string trigger, params Motion[] motions) => node.Ensure<Animator>(animator => animator.Define(trigger, motions));

    /// <summary>Motions that play whenever the node is shown, on top of its triggers: an entrance, a bob, a spin.</summary>
    public static Node WhenShown(this Node node, params Motion[] motions)
    {
        // The first animator is the one that the game fires triggers on.
        node.Ensure<Animator>(_ => { }).Attach(new Animator()).Define(Animator.Shown, motions);
        return node;
    }

    /// <summary>Sets anything else on one of the node's components.</summary>
    public static Node Set<T>(this Node node, Action<T> change) where T : class
    {
        change(node.Require<T>());
        return node;
    }

    public static Node Set(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }

    static Node Ensure<T>(this Node node, Action<T> change) where T : Component, new()
    {
        change(node.Get<T>() ?? node.Attach(new T()));
        return node;
    }
}

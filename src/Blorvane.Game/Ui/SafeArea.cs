namespace Blorvane.Game.Ui;

/// <summary>
/// Keeps a panel's edges clear of something. Every fix starts from the edges as they were laid out, so fixes never add up.
/// </summary>
public abstract class EdgeKeeper : Component
{
    (Vector2 Min, Vector2 Max)? laidOut;

    public void Fix()
    {
        if (laidOut is not var (origOffsetMin, origOffsetMax)) return;
        Node.SetOffsets(origOffsetMin, origOffsetMax);
        MoveEdges();
    }

    protected static float ToCanvasUnits(float pixels) => pixels / Canvas.ScaleFactor;

    protected static void Raise(Node panel, float distance, bool top, bool bottom) =>
        panel.SetOffsets(panel.OffsetMin + new Vector2(0, bottom ? distance : 0), panel.OffsetMax + new Vector2(0, top ? distance : 0));

    protected abstract void MoveEdges();

    protected override void OnEnable() => Fix();

    protected override void FirstFrame()
    {
        laidOut = (Node.OffsetMin, Node.OffsetMax);
        Fix();
    }
}

/// <summary>Moves a panel's edges down, below a notch and a banner at the top.</summary>
public sealed class ResizeBySafeAreaTop(bool resizeTop = true, bool resizeBottom = false, bool ignoreBanner = false) : EdgeKeeper
{
    /// <summary>The safe area's top edge, in pixels from the bottom of the screen.</summary>
    public static float SafeAreaMargin => Screen.SafeArea.Max.Y;

    public static void ResizeBySafeArea(Node panel, bool top, bool bottom, bool ignoreBanner)
    {
        float pixels = Screen.Height - SafeAreaMargin + (ignoreBanner ? 0 : AdManager.BannerHeightTop);
        if (pixels < 0) Log.Error($"Wrong resolution height ({Screen.Height}) or safe area yMin ({pixels}) for: {panel.Name}.");
        else Raise(panel, -ToCanvasUnits(pixels), top, bottom);
    }

    protected override void MoveEdges() => ResizeBySafeArea(Node, resizeTop, resizeBottom, ignoreBanner);
}

/// <summary>Moves a panel's edges up, above a system bar and a banner at the bottom.</summary>
public sealed class ResizeBySafeAreaBottom(bool resizeTop = false, bool resizeBottom = true, bool ignoreBanner = false) : EdgeKeeper
{
    /// <summary>The safe area's bottom edge, in pixels.</summary>
    public static float SafeAreaMargin => Screen.SafeArea.Y;

    protected override void MoveEdges()
    {
        float pixels = SafeAreaMargin + (ignoreBanner ? 0 : AdManager.BannerHeightBottom);
        if (pixels < 0) Log.Error($"Wrong resolution height ({Screen.Height}) or safe area yMax ({pixels}).");
        else Raise(Node, ToCanvasUnits(pixels), resizeTop, resizeBottom);
    }
}

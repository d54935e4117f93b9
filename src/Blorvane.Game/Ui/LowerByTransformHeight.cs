namespace Blorvane.Game.Ui;

/// <summary>Moves those edges of a panel that hang from the top down below the info bar, and below all that is above it.</summary>
public sealed class LowerByTransformHeight : EdgeKeeper
{
    const float AtTopAbove = 0.99f;

    /// <summary>The panel was laid out with room for the bar already.</summary>
    public bool DontChangeIfInfo { get; init; }

    public bool StickToTopIfNoInfo { get; init; }

    public bool DEBUG { get; init; }

    public Economics.Mode infoVisibleMode { get; init; } = Economics.Mode.Legacy;

    bool HasInfoBar => Economics.economicsMode >= infoVisibleMode;

    protected override void MoveEdges()
    {
        bool top = Node.AnchorMax.Y > AtTopAbove, bottom = Node.AnchorMin.Y > AtTopAbove;
        if (HasInfoBar)
        {
            if (DontChangeIfInfo) return;
            if (DEBUG) Log.Info($"******** heightDelta: {InfoPanel.height}");
            Raise(Node, -InfoPanel.height, top, bottom);
        }
        else
        {
            if (DEBUG) Log.Info($"******** anchorMax: {Node.AnchorMax.Y}, anchorMin: {Node.AnchorMin.Y}");
            top &= !StickToTopIfNoInfo;
        }
        if (DEBUG) Log.Info($"{Node.Name}  ******** lowerTop: {top}, lowerBottom: {bottom}");
        ResizeBySafeAreaTop.ResizeBySafeArea(Node, top, bottom, ignoreBanner: false);
    }
}

/// <summary>Sits on the info bar, and tells the panels below it how high it is, even while it is hidden.</summary>
public sealed class InfoPanel : MustInit.Item
{
    public static float height { get; private set; }

    public override void Init() => height = Node.OffsetMax.Y - Node.OffsetMin.Y;
}

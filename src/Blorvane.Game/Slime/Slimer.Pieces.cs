namespace Blorvane.Game.Slime;

// The decorations, and the placing of their pieces.
public sealed partial class Slimer
{
    const int LowQualityDivisor = 3;
    const float SmallestAllowance = 0.01f;

    /// <summary>Pieces reach two columns beyond the view, so it may widen by one on each side before any edge looks bare.</summary>
    const float SpareAspect = 0.055f;

    public List<DecoElement> decoData = [];

    /// <summary>The element that is being placed or edited.</summary>
    public int currentDecoIndex;

    /// <summary>Everything that rides on the slime lives under it.</summary>
    public Node SlimeChildren = null!;

    /// <summary>Fresh for every slime that is loaded.</summary>
    public Guid instanceGuid;

    /// <summary>The pieces of each element; none for an element that could not be placed.</summary>
    readonly List<List<ChildSlime>?> children = [];

    /// <summary>Stands for the placement under way. One that finds another token here has been overtaken, and stops.</summary>
    object? placementToken;

    /// <summary>The shape of the screen that the pieces were strewn over; none when there are none, or they fill a bowl.</summary>
    float? coveredAspect;

    public bool isChildCreationRunning => placementToken is not null;

    public DecoElement? CurDeco => decoData.ElementAtOrDefault(currentDecoIndex);

    public List<ChildSlime>? CurChildren
    {
        get => children.ElementAtOrDefault(currentDecoIndex);
        set
        {
            while (children.Count <= currentDecoIndex) children.Add(null);
            children[currentDecoIndex] = value;
        }
    }

    public int ChildObjectCount => (CurDeco?.childCount ?? 0) / (renderQuality == RenderQuality.Low ? LowQualityDivisor : 1);

    public void EnableSlimeGraphics() => ShowSlimeGraphics(true);

    public void DisableSlimeGraphics() => ShowSlimeGraphics(false);

    /// <summary>Removes every piece, and with them a placement that is under way.</summary>
    public void ClearChildren()
    {
        (placementToken, coveredAspect) = (null, null);
        foreach (var pieces in children) pieces?.ForEach(piece => piece.Destroy());
        children.Clear();
        foreach (var renderer in SlimeChildren.AllInChildren<PieceRenderer>())
        {
            renderer.Node.Hide(); // A picture may be taken before the frame ends.
            renderer.Node.Destroy();
        }
    }

    public void CreateAllChildObjects()
    {
        ClearChildren();
        for (currentDecoIndex = 0; currentDecoIndex < decoData.Count; currentDecoIndex++)
        {
            using var placement = CreateChildObjects(frameCount: 0, byTouch: false).GetEnumerator();
            placement.MoveNext();
        }
        currentDecoIndex = 0;
        if (blocker is null && decoData.Count > 0) coveredAspect = Screen.Aspect;
    }

    /// <summary>Places the current element's pieces. Whoever steps it by hand disposes of it when done.</summary>
    /// <param name="frameCount">How many steps it takes; with 0 the first step places everything.</param>
    /// <param name="byTouch">Each piece takes the free spot nearest to <see cref="LatestFingerPos"/>.</param>
    public IEnumerable<Wait> CreateChildObjects(int frameCount, bool byTouch)
    {
        if (isChildCreationRunning)
        {
            Log.Warning("Can't run multiple child creations");
            yield break;
        }
        if (currentDecoIndex == 0) ClearChildren();
        var (slime, token) = (instanceGuid, placementToken = new object());
        try
        {
            if (BeginPlacement() is not { } renderer) yield break;
            int count = ChildObjectCount;
            var spots = new PieceSpots(body, PlacementArea(), count);
            float allowance = frameCount <= 0 ? count : MathF.Max(SmallestAllowance, count / (float)frameCount), allowed = allowance;
            for (int i = 0; i < count && instanceGuid == slime && placementToken == token; i++)
            {
                renderer.AddPiece(byTouch ? spots.TakeNear(LatestFingerPos, newPos) : spots.TakeNext(), body);
                for (; allowed <= i; allowed += allowance) yield return Wait.NextFrame;
            }
        }
        finally
        {
            if (placementToken == token) placementToken = null;
        }
    }

    PieceRenderer? BeginPlacement()
    {
        children.Add(null);
        if (children.Count != currentDecoIndex + 1) Log.Error($"Invalid children count: {children.Count} / {currentDecoIndex}");
        else if (CurDeco is not { } deco) Log.Error("curDeco is null");
        else if (deco.childObject is { } template && deco.PrepareMaterials(currentDecoIndex))
        {
            var renderer = new PieceRenderer(deco, template, slimeRenderer) { Light = childLight };
            SlimeChildren.Add(new Node(template.Name) { Layer = SlimeChildren.Layer }.With(renderer));
            CurChildren = renderer.Pieces;
            return renderer;
        }
        return null;
    }

    /// <summary>The inside of the bowl or else the screen, as a part of the grid, which runs from (0, 0) to (1, 1).</summary>
    Rect PlacementArea()
    {
        var camera = Camera.Main;
        var area = blocker?.Node.Find("DecoArea")?.Get<Area2D>()?.Bounds
            ?? new Rect(camera.Node.Position.AsVector2() - camera.HalfView, 2 * camera.HalfView);
        var grid = Rect.Between(Node.ToWorld(origPos[0]).AsVector2(), Node.ToWorld(origPos[^1]).AsVector2());
        return new Rect((area.Min - grid.Min) / grid.Size, area.Size / grid.Size);
    }

    void UpdateChildSlimes()
    {
        bool hasViewOutgrownPieces = blocker is null && Screen.Aspect > coveredAspect + SpareAspect;
        if (hasViewOutgrownPieces && currentDecoIndex == 0) CreateAllChildObjects();
        foreach (var pieces in children)
            if (pieces is not null)
                foreach (var piece in pieces) piece.Update(newPos);
    }

    void ShowSlimeGraphics(bool isShown)
    {
        slimeRenderer.Enabled = isShown;
        SlimeChildren.SetActive(isShown);
    }
}

/*
 * Follows pieces being placed on the live slime in a running scene. CreateChildObjects is a lazy
 * sequence that places a share of the pieces per step, whereas CreateAllChildObjects does it in
 * one go. isChildCreationRunning lets one placement run at a time and must be cleared however it
 * ends. CurDeco and CurChildren follow currentDecoIndex, so they speak of one decoration element.
 * The constructor loads a decorated slime anew for each test.
 */
namespace Blorvane.Tests.Slime;

public class PlacementTests : SceneTest
{
    public PlacementTests()
    {
        StartAsRegular();
        Live.ChangeSlime("__deco_foam");
    }

    /// <summary>
    /// 1000 pieces over 40 frames make 25 per step, with the count running one ahead: 26, then 51.
    /// Ten pieces are fewer than the frames, so some steps add none. With no frames or no pieces
    /// the sequence yields nothing, and the single entry is the closing count.
    /// </summary>
    [Theory]
    [InlineData(1000, 40, 26, 51, 40)]
    [InlineData(10, 40, 2, 2, 37)]
    [InlineData(1000, 0, 1000, 1000, 1)]
    [InlineData(0, 40, 0, 0, 1)]
    public void APlacementIsSpreadOverItsSteps(int count, int frames, int afterOne, int afterTwo, int steps)
    {
        Live.CurDeco!.childCount = count;

        var placement = Live.CreateChildObjects(frames, byTouch: true);
        // The closing count is read after the sequence has ended, so pieces placed behind the last
        // yield are included.
        List<int> placed = [.. placement.Select(_ => Live.CurChildren!.Count), Live.CurChildren!.Count];

        Assert.Equal((afterOne, afterTwo, count, steps), (placed[0], placed.Take(2).Last(), placed[^1], placed.Count));
        Assert.False(Live.isChildCreationRunning);
    }

    [Fact]
    public void PiecesReachTheSidesOfAWindowThatWasWidened()
    {
        // Resizing and one frame are enough: the pieces are placed again without the test asking
        // for it. They must pass the edges of the view but stay on the slime, which ends at 5.
        Screen.Resize(720, 960);
        RunFrames();

        Assert.Equal(Live.ChildObjectCount, Live.CurChildren!.Count);
        Assert.InRange(Live.CurChildren.Min(piece => piece.Position.X), -5, -Camera.Main.HalfView.X);
        Assert.InRange(Live.CurChildren.Max(piece => piece.Position.X), Camera.Main.HalfView.X, 5);
    }

    [Fact]
    public void HugePiecesAreDrawnSmallerAndStoredAsTheyCame()
    {
        (Live.CurDeco!.childCount, Live.CurDeco.childScale) = (5000, 500);

        Live.CreateAllChildObjects();

        // The limit applies to the drawn pieces alone; the element keeps 500, so saving a slime
        // does not alter it.
        Assert.InRange(Live.CurChildren!.Max(piece => piece.Scale.X), 1, 3);
        Assert.Equal(500, new SlimeData(Live).decoData![0].childScale);
    }

    [Fact]
    public void OnlyOnePlacementRunsAndOneThatIsDroppedMakesWay()
    {
        var first = Live.CreateChildObjects(40, byTouch: false).GetEnumerator();
        // The sequence is lazy, so the placement begins, and blocks others, with the first
        // MoveNext.
        first.MoveNext();

        Assert.Empty(Live.CreateChildObjects(40, byTouch: false));
        Assert.Contains((LogLevel.Warning, "Can't run multiple child creations"), Logged);
        // Disposing an unfinished sequence runs its clean-up, which frees the way for the next
        // placement.
        first.Dispose();
        Assert.False(Live.isChildCreationRunning);
    }

    [Fact]
    public void ASlimeLoadedDuringAPlacementGetsAllItsPiecesAndNoOthers()
    {
        using var stale = Live.CreateChildObjects(40, byTouch: false).GetEnumerator();
        stale.MoveNext();

        Live.ChangeSlime("__deco_hearts");

        // The old placement notices the change and ends, instead of adding its remaining pieces to
        // the new slime.
        Assert.False(stale.MoveNext());
        var shown = Live.SlimeChildren.AllInChildren<PieceRenderer>().Single(renderer => renderer.IsRunning);
        Assert.Equal(Live.ChildObjectCount, shown.Pieces.Count);
    }

    /// <summary>
    /// In the last case the second set is empty, which is allowed beside one material; the fault is
    /// the null entry in the first set.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Missing child material")]
    [InlineData(2, 1, "Child material2 length differ")]
    [InlineData(1, 0, "null material is not allowed in child object")]
    public void AFaultyElementIsLoggedAndTheNextIsStillPlaced(int materials, int secondMaterials, string message)
    {
        // Fetched before the insertion, because afterwards index 0, and with it CurDeco, is the
        // faulty element.
        var sound = Live.CurDeco!;
        Live.decoData.Insert(0, new DecoElement
        {
            childObject = sound.childObject,
            childMaterials = new Material[materials],
            childMaterials2 = new Material[secondMaterials],
        });

        Live.CreateAllChildObjects();

        Assert.Contains(message, Logged.Select(line => line.Message));
        Assert.Null(Live.CurChildren);
        Live.currentDecoIndex = 1;
        Assert.Equal(sound.childCount, Live.CurChildren!.Count);
        // Queues fall by 2 from one material to the next, which fixes the drawing order: the last
        // material is drawn first.
        Assert.Equal([2847, 2845, 2843], sound.childMaterials!.Select(material => material!.RenderQueue));
    }

    [Fact]
    public void EveryDecorationOfTheCatalogueHasItsPiecesAndItsButton()
    {
        foreach (var deco in CreateData.Instance.allDecos.Values.Where(deco => deco.buttonLabel != "None"))
        {
            Live.ChangeSlime(deco.name);

            Assert.NotEmpty(Live.CurChildren!);
            // Three materials make a colour set; decorations of a single colour are exempt.
            Assert.True(deco.childSingleColor || Live.CurDeco!.childMaterials!.Length == 3, $"{deco.name} must take a whole colour set");
            Assert.True(Sprite.Exists("decos/" + deco.name), deco.name);
        }
        // Missing assets are logged and do not throw, so the log has to be searched once all
        // decorations have been loaded.
        Assert.DoesNotContain(Logged, line => line.Message.StartsWith("Missing"));
    }
}

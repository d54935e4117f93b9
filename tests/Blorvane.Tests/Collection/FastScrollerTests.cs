/*
 * Checks that a scrolling list keeps views for just the rows inside its window, here a thousand
 * rows behind a 250 high viewport. xUnit makes a new instance for each test, so each starts from
 * the list that the constructor fills. The tests then move the content node or change the list,
 * run frames so that the layout catches up, and read the numbers back from the live views.
 */
namespace Blorvane.Tests.Collection;

public class FastScrollerTests : GameTest
{
    sealed class View : Component, IScrollItem
    {
        public object? Data { get; private set; }

        public void Hide() => Data = null;

        public void SetData(object data) => Data = data;
    }

    /// <summary>
    /// C# runs these initialisers before the base constructor, so nothing here may lean on what
    /// GameTest sets up; joining the stage waits for the constructor body.
    /// </summary>
    readonly FastScroller list = new(new Node("Row") { Size = new(640, 100) }.With(new View()));
    readonly Node viewport = new("Viewport") { Size = new(640, 250) };
    readonly object[] rows = [.. Enumerable.Range(0, 1000).Cast<object>()];

    /// <summary>A header of 395 after the margin of 5: row n lies from 400 + 100 n to 500 + 100 n.</summary>
    public FastScrollerTests()
    {
        Stage.Add(viewport.Add(new Node("Content").With(list)));
        list.AddStaticItem(new Node("Header") { Size = new(640, 395) });
        Array.ForEach(rows, list.AddDynamicItem);
    }

    /// <summary>
    /// A hidden view has null Data, which OfType drops. Sorting makes the result independent of the
    /// order in which views are reused.
    /// </summary>
    IEnumerable<int> Shown => list.Node.AllInChildren<View>().Select(view => view.Data).OfType<int>().Order();

    [Fact]
    public void Only_the_rows_in_the_window_have_views_however_it_moves()
    {
        (float Scroll, int[] Rows)[] stops =
        [
            (0, []), (200, [0]), (410, [0, 1, 2]), (510, [1, 2, 3]),
            (50_410, [500, 501, 502]), (100_310, [999]), (200_000, []), (410, [0, 1, 2]),
        ];
        // At 410 the window covers 410 to 660, which cuts row 0 (400 to 500), holds row 1 and cuts
        // row 2 (600 to 700). The far jumps and the return to 410 have to reuse or drop views
        // correctly.
        foreach (var (scroll, wanted) in stops)
        {
            ScrollTo(scroll);
            Assert.Equal(wanted, Shown);
        }

        Assert.Equal(3, list.Node.AllInChildren<View>().Count());
        Assert.All(list.Node.AllInChildren<View>(), view => Assert.Equal(list.GetItemPosition(view.Data!), view.Node.AnchoredPosition));
        // Row 2 starts at 400 + 200 = 600, and downwards is negative. An item that was not added
        // gives zero.
        Assert.Equal((new Vector2(0, -600), Vector2.Zero), (list.GetItemPosition(rows[2]), list.GetItemPosition("stranger")));
    }

    [Fact]
    public void A_taller_window_and_a_refilled_list_are_laid_out_without_being_moved()
    {
        ScrollTo(410);
        viewport.Height = 450;
        RunFrames();
        Assert.Equal([0, 1, 2, 3, 4], Shown);

        // Clearing takes the header away too, so row n now starts at 5 + 100 n. The window still
        // covers 410 to 860 and meets just the fifth and sixth rows, 405 to 605.
        list.Clear();
        Array.ForEach(rows[100..106], list.AddDynamicItem);
        RunFrames();
        Assert.Equal([104, 105], Shown);
        Assert.Equal((610, 2), (list.Node.Height, list.Node.Children.Count));
    }

    void ScrollTo(float y)
    {
        list.Node.AnchoredPosition = new(0, y);
        RunFrames();
    }
}

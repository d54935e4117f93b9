/*
 * Drives the gallery screen in the running game: the order and controls of its cells, its tabs,
 * and its layout in wide windows. Slimes are saved to disk before the inherited OpenGallery starts
 * the game and shows the screen. The checks then look up nodes by name and compare what is visible
 * and where it lies.
 */
using Tab = Blorvane.Game.Collection.SlimeGallery.Group;

namespace Blorvane.Tests.Collection;

public class GalleryScreenTests : GalleryTest
{
    [Fact]
    public void Cells_follow_the_create_button_two_to_a_row_and_offer_what_their_slime_allows()
    {
        // Saved out of order on purpose: the cells must still come out as own1, own2, own3. The
        // two digits after the uuid set the kind here: 1 and 0 for an own slime, 0 and 1 for a
        // gift, 1 and 1 for a quest slime.
        foreach (int i in new[] { 3, 1, 2 }) Save($"__user_{i}$3-4-0$own{i}$1$0$dc@R29v");
        Save("__user_4$3-4-0$gift$0$1$dc@");
        Save("__user_5$3-4-0$quest$1$1$dc@");
        Screen.Resize(540, 1200);
        OpenGallery();

        // Y grows upwards, so descending Y and then ascending X gives reading order. The query is
        // lazy and runs in the assertion below, before the tab changes.
        var cells = Stage.Require("Tab.User").AllInChildren<GallerySlimeItem>().Where(cell => cell.Node.IsVisible())
            .OrderByDescending(cell => cell.Node.Position.Y).ThenBy(cell => cell.Node.Position.X);
        // The create button holds the left place of the first row, which pushes own1 to the right.
        // The gift was saved without a label and shows no plate.
        Assert.Equal(["own1 right LabelPlate DeleteButton", "own2 left LabelPlate DeleteButton", "own3 right LabelPlate DeleteButton",
            "gift left DeleteButton GiftIndicator"], cells.Select(Describe));

        Gallery.ChangeGroup(Tab.Quest);
        RunSeconds(1);
        var questCells = Stage.Require("Tab.Quest").AllInChildren<GallerySlimeItem>().Where(cell => cell.Node.IsVisible());
        Assert.Equal(["quest right"], questCells.Select(Describe));

        // Gives the uuid, the side by the sign of X, and those of the three parts that are
        // visible, so one string comparison covers a whole cell.
        static string Describe(GallerySlimeItem cell) => string.Join(' ', [cell.elem.uuid, cell.Node.Position.X < 0 ? "left" : "right",
            .. new[] { "LabelPlate", "DeleteButton", "GiftIndicator" }.Where(part => cell.Node.Require(part).IsVisible())]);
    }

    [Fact]
    public void A_tab_chosen_while_closed_is_the_one_that_opens_with_the_highlight_on_it()
    {
        // OpenGallery changes the group before it shows the screen, which is the order under test.
        OpenGallery(Tab.Premade);

        Assert.Equal([Tab.Premade], Enum.GetValues<Tab>().Where(tab => Stage.Require("Tab." + tab).IsVisible()));
        // No quest slime was saved here, so the quest tab does not count as used.
        Assert.Equal([Tab.User, Tab.Premade], Enum.GetValues<Tab>().Where(SlimeGallery.IsTabUsed));
        Assert.Equal(Stage.Require("Toggle-Premade").Position.X, Stage.Require("TabGrid").Require("Highlight").Position.X, 0.001);
    }

    [Fact]
    public void Tapping_the_open_tab_goes_to_its_top_within_a_quarter_of_a_second()
    {
        OpenGallery(Tab.Premade);
        var content = Stage.Require("Tab.Premade").Require("SlimeGrid");
        content.AnchoredPosition = new(0, 3000);
        Click("Toggle-Premade");
        RunFrames(2);
        // After two frames the content must be under way but not there yet, which rules out both a
        // jump and a tap without effect.
        Assert.InRange(content.AnchoredPosition.Y, 1, 2999);
        RunSeconds(0.25f);
        Assert.Equal(0, content.AnchoredPosition.Y, 0.01);
    }

    /// <summary>
    /// The scale also tells whether side panels are expected. A width of 0.75 of the height brings
    /// them and leaves 900 * 0.7 = 630 for the pages; at 0.7 the pages keep the full 840.
    /// </summary>
    [Theory]
    [InlineData(900, 1200, 0.7f)]
    [InlineData(840, 1200, 1)]
    public void A_wide_window_narrows_the_pages_between_side_panels_and_keeps_their_height(int width, int height, float scale)
    {
        OpenGallery();
        // Resized after opening, so the open screen itself has to adapt.
        Screen.Resize(width, height);
        RunFrames();

        var (pages, room) = (Stage.Require("TabScroller").ScreenRect(), Stage.Require("TabScroller").Parent!.ScreenRect());
        Assert.Equal(scale < 1, IsShown("TabletOverlay"));
        Assert.Equal(width * scale, pages.Width, 0.1);
        Assert.Equal(room.Height, pages.Height, 0.1);
        if (scale < 1) Assert.Equal(pages.X, Stage.Require("PanelLeft").ScreenRect().Max.X, 0.1);
    }
}

/*
 * Drives the pointing hand, the stir bar and the panels below the info bar in a started scene, and
 * checks where things stand after a set time. Each test starts the game first, because the widgets
 * work on the live scene and its canvas.
 */
namespace Blorvane.Tests.Ui;

public class WidgetTests : SceneTest
{
    static FingerPanel Hand => FingerPanel.Instance;

    [Fact]
    public void The_hands_swipe_moves_the_slime_without_counting_as_the_player()
    {
        GatePanel.SetApprovedByUser();
        StartGame();
        RunSeconds(3.2f);
        // Copied, so that later movement cannot change the positions it is compared with.
        var before = Live.newPos.ToArray();
        RunSeconds(1.2f);

        Assert.True(Hand.isPlaying);
        Assert.Contains(before.Zip(Live.newPos), vertex => Vector3.Distance(vertex.First, vertex.Second) > 0.4f);
        Assert.Equal(Slimer.OnboardState.BeforePlay, Live.GetOnboardState());
    }

    [Fact]
    public void With_a_dialog_open_the_hand_points_only_inside_it()
    {
        StartAsRegular();
        Live.ShowUpdateDialog();
        // Neither a sample nor a button outside the dialog may turn the hand on while the dialog
        // is open.
        Hand.PlaySample(0);
        Hand.Point(Live.canvas.Require("MainCreateBtn"), 0, down: true);
        Assert.Equal(FingerPanel.State.OFF, Hand.state);

        var button = Live.canvas.Require("UpdateButton");
        Hand.Point(button, 0, down: false);
        RunFrames(2);
        Assert.Equal(0, Vector3.Distance(button.Position, Hand.pointPos), 3);
        Hand.Point(button, 5, down: false);
        Assert.Equal(FingerPanel.State.POINT_BUTTON, Hand.state);
    }

    [Fact]
    public void The_stir_bar_spaces_reuses_and_fills_its_stops()
    {
        StartAsRegular();
        var bar = StirSliderLayout.Build(width: 400);
        Live.canvas.Add(bar);
        var easer = bar.Require<SliderEaser>();
        // Counts active markers only, since a Reset to fewer stops hides the surplus ones and
        // keeps them.
        List<Node> Stops() => [.. bar.Children.Where(child => child.Name.StartsWith("StopMarker") && child.ActiveSelf)];

        easer.Reset(3);
        easer.Pop();
        // Three stops cut the width of 400 into four parts of 100, so they lie at -100, 0 and 100
        // from the middle.
        Assert.Equal([(-100, true), (0, false), (100, false)], Stops().Select(Describe));
        easer.Reset(1);
        Assert.Equal([(0, false)], Stops().Select(Describe));
        easer.Pop();
        // This Pop goes past the single stop and must not fill a marker that is hidden.
        easer.Pop();
        Assert.False(bar.Require("StopMarker2").Require("Fill").ActiveSelf);

        Assert.False(easer.Finish());
        RunSeconds(2);
        Assert.True(easer.Finish());

        static (int, bool) Describe(Node stop) => (Maths.Round(stop.LocalPosition.X), stop.Require("Fill").ActiveSelf);
    }

    [Fact]
    public void Only_edges_that_hang_from_the_top_make_room_for_the_info_bar_and_only_once()
    {
        StartAsRegular();
        Node page = new Node("Page").Fill().With(new LowerByTransformHeight());
        Node tray = new Node("Tray").Across(Anchor.Bottom, 100).With(new LowerByTransformHeight());
        Live.canvas.Add(page, tray);
        RunFrames();
        Live.ResizePanels();
        // The second call must not lower the page again. The banner's height is divided by the
        // scale factor to bring it into canvas units.
        Live.ResizePanels();

        Assert.True(InfoPanel.height > 0);
        Assert.Equal(-InfoPanel.height - AdManager.BannerHeightTop / Canvas.ScaleFactor, page.OffsetMax.Y, 2);
        Assert.Equal((0, 100), (page.OffsetMin.Y, tray.OffsetMax.Y));
    }
}

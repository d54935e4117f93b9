/*
 * Changes, loads and deletes slimes in a running game, with files that are good, garbled, locked
 * or unreadable. A test usually puts a file under the Labelled name first, then starts the game,
 * acts through Live and reads the result from the slimeName preference, the busy panel and the
 * ChangeSlime events. The rule behind the failure cases is that the player ends up with a usable
 * screen and, where possible, the default slime.
 */
using Blorvane.Tests.Storage;

namespace Blorvane.Tests.App;

public class SlimeChangeTests : SceneTest
{
    /// <summary>
    /// The name carries its own label, shown as Goo once the slime is loaded, and the event reports
    /// such a slime as "user".
    /// </summary>
    const string Labelled = "__user_1$3-4-0$abc$1$0$dc@R29v";

    /// <summary>
    /// The folder has to exist before a test copies a slime into it.
    /// </summary>
    public SlimeChangeTests() => Directory.CreateDirectory(SlimeStorage.GetPersistentFilePath());

    /// <summary>
    /// A finaliser that answers true reports an activity still running, and the change then takes
    /// five frames instead of two.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 5)]
    public void One_change_runs_at_a_time_behind_the_blocker_after_every_finaliser(bool isActivityRunning, int frames)
    {
        File.Copy(SlimeStorage.GetAssetFname(Slimer.DEFAULT_SLIME_NAME), SlimeStorage.GetPersistentFname(Labelled));
        StartAsRegular();
        int finalised = 0;
        // The increment stands first in both conditions, so each call is counted whatever is
        // answered: this one answers isActivityRunning, the next one false. A count of 2 later
        // shows that a true answer does not keep the second from being called.
        Live.RegisterActivityFinalization(() => ++finalised > 0 && isActivityRunning);
        Live.RegisterActivityFinalization(() => ++finalised < 0);

        Live.OnChangeSlime(Labelled, "gallery");
        // A second change is refused with an exception while the first is under way.
        Assert.Throws<InvalidOperationException>(Live.ChangeToSavedSlime);
        // Stopping one frame short pins the length exactly: the blocker is still up here and gone
        // one frame later.
        RunFrames(frames - 1);
        Assert.True(Live.IsBusyPanelOn);
        RunFrames();

        Assert.False(Live.IsBusyPanelOn || Live.isChangeInProgress);
        Assert.Equal((2, Labelled, "Goo"), (finalised, Prefs.GetString("slimeName"), Live.displayLabel));
        Assert.Contains("source: gallery, slime: user", Assert.Single(Events("ChangeSlime")));
    }

    [Fact]
    public void A_garbled_slime_becomes_the_default_one()
    {
        File.WriteAllText(SlimeStorage.GetPersistentFname(Labelled), "not a slime");
        StartAsRegular();
        // No frame is run before the checks, so the fall back to the default has to be settled
        // within this call.
        Live.OnChangeSlime(Labelled, "gallery");

        Assert.Equal(Slimer.DEFAULT_SLIME_NAME, Prefs.GetString("slimeName"));
        Assert.Contains("slime: greendefault", Assert.Single(Events("ChangeSlime")));
    }

    [Fact]
    public void A_slime_that_the_disk_refuses_stops_neither_the_start_nor_the_way_back_from_an_activity()
    {
        File.Copy(SlimeStorage.GetAssetFname(Slimer.DEFAULT_SLIME_NAME), SlimeStorage.GetPersistentFname(Labelled));
        // The exclusive handle lives until the test ends, so it covers both the start and the
        // return from the activity below.
        using var held = File.Open(SlimeStorage.GetPersistentFname(Labelled), FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        Prefs.SetString("slimeName", Labelled);
        StartAsRegular();
        Assert.Equal(Slimer.DEFAULT_SLIME_NAME, Live.slimeName);

        Live.DisableMainUI();
        Live.RevertToPreviousState();

        Assert.True(IsShown("MainCreateBtn"));
        Assert.Equal(Slimer.DEFAULT_SLIME_NAME, Live.slimeName);
    }

    [Theory]
    [InlineData("gallery", false)]
    [InlineData("create", false)]
    [InlineData("gift", false)]
    [InlineData("fallback", false)]
    [InlineData("gallery", true)]
    public void A_slime_that_cannot_be_read_leaves_the_player_in_play_with_the_menu_and_keeps_its_file(string source, bool isDefaultUnreadable)
    {
        string file = SlimeStorage.GetPersistentFname(Labelled), defaultFile = SlimeStorage.GetAssetFname(Slimer.DEFAULT_SLIME_NAME);
        File.Copy(defaultFile, file);
        StartAsRegular();
        // Installed after the start, which therefore loads normally. Only reads fail, so the game
        // can still see that the file exists; with isDefaultUnreadable the fallback fails as well.
        Host.Files = new FaultyDisk(before: (operation, path) =>
            operation == "Read" && (path == file || isDefaultUnreadable && path == defaultFile) ? new IOException("Input/output error") : null);
        // Hides the menu, so that the checks below prove it was brought back.
        Live.DisableMainUI();
        // "fallback" takes the name from the preference, the way the saved slime is loaded; the
        // other sources pass it directly.
        if (source == "fallback")
        {
            Prefs.SetString("slimeName", Labelled);
            Live.ChangeToSavedSlime();
        }
        else Live.OnChangeSlime(Labelled, source);
        RunFrames(3);

        Assert.True(IsShown("MainCreateBtn") && IsShown("HomeButton"));
        Assert.False(Live.IsBusyPanelOn || Live.isChangeInProgress);
        Assert.Equal("Oops! This slime can't be opened right now.", Live.canvas.Require("NotificationPanel").Require<Text>("Text").Value);
        Assert.Contains(Logged, line => line == (LogLevel.Warning, $"Unable to load slime: {Labelled}. Loading default..."));
        Assert.True(File.Exists(file));
        // With the default unreadable too, nothing was changed: one error is logged and no event
        // sent. Otherwise the event names the default, not the slime that was asked for.
        if (isDefaultUnreadable)
        {
            Assert.Contains("Input/output error", Assert.Single(Errors));
            Assert.Empty(Events("ChangeSlime"));
        }
        else
        {
            Assert.Equal(Slimer.DEFAULT_SLIME_NAME, Prefs.GetString("slimeName"));
            Assert.Contains("slime: greendefault", Assert.Single(Events("ChangeSlime")));
        }
    }

    [Fact]
    public void A_failed_change_gives_the_screen_back()
    {
        StartAsRegular();
        // The exception has to end up in the log, with the blocker taken down and the change
        // marked as over, or the player could never change again.
        Live.RegisterActivityFinalization(() => throw new InvalidOperationException("stuck"));
        Live.ChangeToSavedSlime();

        Assert.False(Live.IsBusyPanelOn || Live.isChangeInProgress);
        Assert.Contains("stuck", Assert.Single(Errors));
    }

    [Fact]
    public void Deleting_asks_first_and_then_removes_the_slime_and_its_icon()
    {
        File.Copy(SlimeStorage.GetAssetFname(Slimer.DEFAULT_SLIME_NAME), SlimeStorage.GetPersistentFname(Labelled));
        Prefs.SetString("slimeName", Labelled);
        StartAsRegular();
        string[] files = [SlimeStorage.GetPersistentFname(Labelled), SlimeStorage.GetPersistentIconFname(Labelled)];
        File.WriteAllText(files[1], "icon");

        Live.OnDeleteSlimeClick(Live.uiElement);
        // The first click only opens the question; both files are still there until Yes is
        // pressed.
        Assert.Equal(files, files.Where(File.Exists));
        Live.canvas.Require("SlimeDeletePanel").Require<Button>("YesButton").Click();

        Assert.DoesNotContain(files, File.Exists);
        Assert.Equal((Slimer.DEFAULT_SLIME_NAME, AppState.Select), (Prefs.GetString("slimeName"), Live.appState));
        var toast = Live.canvas.Require("NotificationPanel");
        Assert.True(toast.ActiveSelf);
        // The notice goes away by itself within 3.2 seconds.
        RunSeconds(3.2f);
        Assert.False(toast.ActiveSelf || Live.IsBusyPanelOn);
    }

    [Fact]
    public void The_authoring_controls_do_nothing_outside_developer_mode()
    {
        StartAsRegular();
        Live.OnFilenameInputEndEdit("mine");
        Live.OnSave();

        Assert.Equal(Slimer.DEFAULT_SLIME_NAME, Live.slimeName);
        // The name alone could stay the same after a save, so the log is searched as well for a
        // trace of the authoring work.
        Assert.DoesNotContain(Logged, line => line.Message.StartsWith("Cutout"));
    }
}

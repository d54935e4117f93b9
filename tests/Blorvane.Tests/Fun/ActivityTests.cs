/*
 * Plays the fun area's activities (painting, the monster, guessing, photos) and the panel for
 * finished pictures inside the whole game. A test opens the area with OpenFunArea, enters an
 * activity with Open, then acts through simulated fingers, button clicks or direct handler calls.
 * Frames must be run after an action, since panels, moods and loading move on with them. Faults
 * are brought in by swapping the file store or providing another photo picker, and the outcome is
 * read from panels, pixels, events and the log.
 */
using Blorvane.Tests.Storage;

namespace Blorvane.Tests.Fun;

public sealed class ActivityTests : FunTest
{
    static MonsterSlime Monster => Live.Node.Require<MonsterSlime>();

    static Greenscreen Photo => Live.Node.Require<Greenscreen>();

    /// <summary>
    /// The copy is taken after the colour is chosen, so the pixels that differ from it are the
    /// paint. The touched point lies at texel (96, 191), and paint may reach at most 15 texels from
    /// it.
    /// </summary>
    [Fact]
    public void PaintLandsUnderTheFingerAndNowhereElse()
    {
        OpenFunArea();
        Open("FunColorizeButton");
        Click("ColorBtnGreen");
        var before = SlimeTexture.Copy();
        Rub(new(-1.25f, 2.5f), seconds: 1);

        var finger = new Vector2(96, 191);
        var painted = Enumerable.Range(0, before.Pixels.Length).Where(k => before.Pixels[k] != SlimeTexture.Pixels[k]);
        // Pixels are stored row by row, 256 to a row, so the remainder of k gives the column and
        // the quotient the row.
        Assert.All(painted, k => Assert.InRange(Vector2.Distance(new(k % 256, k / 256), finger), 0, 15));
        var (hue, saturation, _) = ((Color)SlimeTexture.Pixels[191 * 256 + 96]).ToHsv();
        Assert.InRange(hue, 0.35, 0.43);
        Assert.InRange(saturation, 0.6, 1);
    }

    /// <summary>
    /// A whole disc of radius 2 covers 13 texels: the centre, four diagonal neighbours and two
    /// steps along each of four directions. At a corner a quarter of it with its two edges is left,
    /// which is 6. A centre far outside the texture gives none.
    /// </summary>
    [Theory, InlineData(0, 0, 6), InlineData(1, 1, 6), InlineData(0.5f, 0.5f, 13), InlineData(-1, 0.5f, 0), InlineData(0.5f, 2, 0)]
    public void ABrushIsCutOffAtTheEdges(float u, float v, int expected)
    {
        int count = 0;
        foreach (var _ in new TexelDisc(new Texture(9, 9), new(u, v), radius: 2)) count++;
        Assert.Equal(expected, count);
    }

    /// <summary>
    /// The poke hurts for less than 4 seconds, and about a second of further rest makes the monster
    /// sleepy. The pull needs a second touch that moves 120 pixels while held. That finger is still
    /// down when the slime is changed, so the panel has to close in the middle of a pull without
    /// logging an error.
    /// </summary>
    [Fact]
    public void TheMonsterAnswersAPokeAPullAndBoredomAndGoesWithItsSlime()
    {
        OpenFunArea();
        Open("FunMonsterButton");
        Assert.Equal([13 * 41 + 24, 13 * 41 + 16, 10 * 41 + 20], Live.CurChildren!.Select(piece => piece.v));
        Rub(Vector2.Zero, seconds: 0.1f);
        Assert.Equal(MonsterMood.Hurt, Monster.Mood);
        Assert.Equal("Open", Live.CurChildren![2].go!.Require<Animator>().Current);
        RunSeconds(4);
        Assert.Equal(MonsterMood.Calm, Monster.Mood);
        RunSeconds(1.2f);
        Assert.Equal(MonsterMood.Sleepy, Monster.Mood);

        Fingers.Press(1, new(200, 400));
        RunFrames();
        Fingers.Move(1, new(320, 400));
        RunFrames();
        Assert.Equal(MonsterMood.Stretched, Monster.Mood);

        Live.OnChangeSlime("galaxy", "gift");
        RunFrames(6);
        Assert.False(IsShown("MonsterPanel"));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("FunMonsterButton", "__monster", "MonsterPanel")]
    [InlineData("FunGuessButton", "__guess", "GuessPanel")]
    [InlineData("FunColorizeButton", "__colorize", "ColorizePanel")]
    public void An_activity_whose_slime_cannot_be_read_takes_the_player_back_to_play_and_says_so(string tile, string slime, string panel)
    {
        OpenFunArea();
        string file = SlimeStorage.GetAssetFname(slime);
        // Put in place after the start, and failing for this one file, so that the default slime
        // can still be read on the way back.
        Host.Files = new FaultyDisk(before: (operation, path) => operation == "Read" && path == file ? new IOException("Input/output error") : null);
        Open(tile);
        RunFrames(6);

        Assert.False(IsShown(panel) || IsShown("FunAreaPanel") || Live.IsBusyPanelOn);
        Assert.True(IsShown("MainCreateBtn") && IsShown("HomeButton"));
        Assert.Equal((AppState.Play, Slimer.DEFAULT_SLIME_NAME), (Live.appState, Live.slimeName));
        Assert.Equal("Oops! This slime can't be opened right now.", Live.canvas.Require("NotificationPanel").Require<Text>("Text").Value);
        Assert.Contains(Logged, line => line.Level == LogLevel.Warning && line.Message.StartsWith($"Unable to load slime: {slime}."));
        // The failure has to be logged as a warning, because an error would show up here.
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The link arrives after the click with no frame in between, while the failed activity is
    /// still being left. The gift must wait for that to end, and the return must change the slime
    /// once, not twice.
    /// </summary>
    [Fact]
    public void A_gift_that_comes_while_an_unreadable_activity_is_given_up_waits_for_the_way_back_and_is_shown()
    {
        OpenFunArea();
        string file = SlimeStorage.GetAssetFname("__monster");
        Host.Files = new FaultyDisk(before: (operation, path) => operation == "Read" && path == file ? new IOException("Input/output error") : null);
        // Clicked directly because Open would run three frames before the link could come.
        Stage.Require("FunAreaPanel").Require<Button>("FunMonsterButton").Click();
        Live.OnDynamicLinkReceived(new Uri("blorvane://slime?t=gift&v=3.4.0&l=Hi&cb=FF0000&cr=00FF00"));
        RunFrames(12);

        Assert.True(IsShown("DialogPanel") && GiftReceiver.Instance.IsActive);
        Assert.Single(Events("ChangeSlime"));
    }

    /// <summary>
    /// A photo of 300 by 400 comes out 400 wide, while a wide one and a square one keep their
    /// width.
    /// </summary>
    [Theory, InlineData(1080, 1920, 1828), InlineData(1920, 1080, 1920), InlineData(300, 400, 400), InlineData(1, 1, 1)]
    public void OnlyATallPhotoIsWidened(int width, int height, int expected) =>
        Assert.Equal(expected, PhotoBlend.Widen(new Texture(width, height), screenAspect: 1080 / 1920f).Width);

    /// <summary>
    /// Permission is denied first to reach the panel for that, then granted for a second try that
    /// stays unanswered. The close button is missing after about 2.8 seconds and present after 3.2.
    /// Once the player has left, the late answer must neither load a picture nor move them from the
    /// fun area.
    /// </summary>
    [Fact]
    public void ASlowPickerCanBeLeftAndItsLatePictureIsIgnored()
    {
        var picker = new SlowPicker { Permission = PhotoPermission.Denied };
        OpenFunArea(() => Host.Provide<IPhotoPicker>(picker));
        Open("FunPhotoButton");
        Assert.Equal((Greenscreen.State.PermissionDenied, true), (Photo.state, IsShown("NoPermissionPanel")));

        picker.Permission = PhotoPermission.Granted;
        Photo.OnSelectClick();
        RunSeconds(2.8f);
        Assert.False(IsShown("WorkingCloseBtn") || IsShown("NoPermissionPanel"));
        RunSeconds(0.4f);
        Click("WorkingCloseBtn");
        picker.Answer!("late.png");
        RunFrames(5);
        Assert.Contains("state: Loading, duration: 0", Assert.Single(Events("GreenscreenClose")));
        Assert.Empty(Events("GreenscreenLoad"));
        Assert.True(IsShown("FunAreaPanel"));
    }

    /// <summary>
    /// File names use a twelve-hour clock, so saves at 3 and at 15 o'clock both give 030405, and
    /// the second gets the suffix -2 in place of overwriting the first. After a failed wallpaper
    /// its button works again and the busy panel is gone.
    /// </summary>
    [Fact]
    public void ASavedPictureNeverReplacesAnotherAndAnUnsetWallpaperIsOwnedUpTo()
    {
        OpenFunArea();
        var panel = FunDonePanel.Instance;
        foreach (int hour in (int[])[3, 15])
        {
            panel.RenderAndShow(FunDonePanel.FunGame.colorize);
            Clock.Set(new DateTime(2026, 3, 3, hour, 4, 5));
            panel.OnSave();
            RunFrames(4);
        }
        Assert.Equal(["QZB-P-20260303-030405-2.png", "QZB-P-20260303-030405.png"],
            Host.Files.List(Machine.PicturesFolder).Select(file => Path.GetFileName(file.Path)));
        Assert.False(panel.Node.Require<Button>("SaveButton").Interactable);

        panel.OnSetWallpaper();
        RunFrames(4);
        Assert.Equal("Unable To Set Wallpaper", Stage.Require("NotificationPanel").GetInChildren<Text>()!.Value);
        Assert.True(panel.Node.Require<Button>("WallpaperButton").Interactable);
        Assert.False(Live.IsBusyPanelOn);

        // No frame runs between the two calls, so the second one meets a share already under way
        // and must add no log line.
        panel.OnShare("Share");
        panel.OnShare("Share");
        Assert.Single(Logged, line => line.Message == "960/1706");
    }

    /// <summary>
    /// Keeps the callback in place of calling it, so the test decides when the answer comes, even
    /// after the player has left.
    /// </summary>
    sealed class SlowPicker : IPhotoPicker
    {
        /// <summary>
        /// Subscribers are dropped, as this picker offers no picture of its own accord.
        /// </summary>
        public event Action<string>? Offered { add { } remove { } }

        public PhotoPermission Permission { get; set; }

        /// <summary>
        /// Null until Pick has been called.
        /// </summary>
        public Action<string?>? Answer { get; private set; }

        public PhotoPermission Pick(Action<string?> onPicked)
        {
            Answer = onPicked;
            return Permission;
        }

        /// <summary>
        /// Gives a small picture for whatever path it gets, so the late answer needs no file on
        /// disk.
        /// </summary>
        public Texture Load(string path, int maxSide) => new(4, 4);

        public void OpenSettings() { }
    }
}

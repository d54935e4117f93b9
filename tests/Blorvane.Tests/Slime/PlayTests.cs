/*
 * Plays the full scene through simulated fingers and watches the slime's surface, sounds,
 * vibrations and memory use. StartPlaying brings the scene to the point where touches count,
 * ToScreen turns slime positions into screen positions, and Swipe moves a finger over several
 * frames. Swipe leaves the finger down, so tests that need a lift release it themselves. The class
 * also serves as the haptics device and records what it is asked to play.
 */
namespace Blorvane.Tests.Slime;

public class PlayTests : SceneTest, IHaptics
{
    readonly List<HapticType> felt = [];

    /// <summary>
    /// Support is a given here, leaving the two switches to decide whether anything is felt.
    /// </summary>
    bool IHaptics.IsSupported => true;

    /// <summary>
    /// Positive z points away from the viewer, so the largest z is the deepest dent.
    /// </summary>
    static float DeepestPress => Live.newPos.Max(at => at.Z);

    void IHaptics.Play(HapticType type) => felt.Add(type);

    [Fact]
    public void AFingerMovesTheSlimeAndIsHeardUntilItLifts()
    {
        StartPlaying();
        // Remembered in order to show that the stop sound has its own volume again after it has
        // played.
        float stopVolume = Live.audioSlimeStop.Volume;

        Swipe(0, Vector2.Zero, new(1, 1));
        Assert.True(Live is { IsFingerActive: true, IsFingerTouching: true, audioSlimeMove: { IsPlaying: true, Volume: > 0.2f } });
        Assert.InRange(DeepestPress, 0.6f, 6);
        Assert.InRange(Vector3.Distance(new(1, 1, 0), Live.LatestFingerPos), 0, 0.01f);

        Fingers.Release(0, ToScreen(new(1, 1)));
        RunFrames();
        Assert.True(Live.audioSlimeStop.IsPlaying);
        RunSeconds(3);
        Assert.True(Live is { IsFingerActive: false, IsFingerTouching: false, audioSlimeMove.Volume: < 0.001f });
        Assert.Equal(stopVolume, Live.audioSlimeStop.Volume);
    }

    [Fact]
    public void AFlickBetweenTwoFramesStillDragsTheSlime()
    {
        StartPlaying();
        int middle = Live.vi(Live.xmid, Live.ymid);

        // Press and release both arrive before a frame has run, yet the touch may not be lost: the
        // drag shows after two frames, and the lift is reported in the third.
        Fingers.Press(0, ToScreen(Vector2.Zero));
        Fingers.Release(0, ToScreen(new(0.2f, 0)));
        RunFrames(2);
        Assert.InRange(Live.newPos[middle].X, 0.05f, 0.3f);

        RunFrames();
        Assert.True(Assert.Single(Fingers.Current).Up);
    }

    [Fact]
    public void ASlimeLoadedAfterAMuchFasterOneStaysWhole()
    {
        StartPlaying();
        (Live.stretchFactor, Live.physicsSpeed) = (0, 7);
        RunSeconds(1);

        Live.ChangeSlime(Slimer.DEFAULT_SLIME_NAME);
        RunSeconds(1);

        // A corner at rest lies about 7.1 from the middle, so 10 leaves room for wobbling but not
        // for a slime that flies apart.
        Assert.All(Live.newPos, at => Assert.InRange(at.Length(), 0, 10));
    }

    [Fact]
    public void AFingerFromOutsideTheBowlOrADisabledOneLeavesTheSlimeAlone()
    {
        StartPlaying();
        Live.Bowl.Show();
        Live.SetViewMode(Slimer.SlimeViewMode.CircleBowl);

        // (4, 4) is about 5.7 from the middle and outside the bowl. Ending in the middle does not
        // help, since the start of the touch decides. Finger 0 stays down while finger 1 starts
        // inside, at about 2.8.
        Swipe(0, new(4, 4), Vector2.Zero);
        Assert.False(Live.IsFingerTouching);

        Swipe(1, new(2, 2), Vector2.Zero);
        Assert.True(Live.IsFingerTouching);
        // Finger 1 is still held down, so this must end a touch in progress and not just prevent
        // new ones.
        Live.DisableFingers();
        RunFrames();
        Assert.False(Live.IsFingerTouching);
    }

    [Fact]
    public void TheTutorialsHandPressesTheSlimeButIsNotThePlayer()
    {
        StartPlaying();
        Live.bubbleFrequency = 0;
        FingerPanel.Instance.PlaySample(0);

        float deepest = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            RunFrames();
            // The hand goes up and down, so the deepest point over all 90 frames counts, not the
            // last.
            deepest = MathF.Max(deepest, DeepestPress);
            Assert.False(Live.IsFingerTouching || Live.userPulled);
        }
        Assert.InRange(deepest, 0.6f, 6);
    }

    [Theory]
    [InlineData(1, true, true)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    public void HapticsNeedBothSwitchesAndKeepTheirDistance(int remote, bool players, bool isFelt)
    {
        WriteJson("remote-config.json", new { Vibrations = remote });
        StartPlaying(() => Host.Provide<IHaptics>(this));
        Slimer.SetVibrationActive(players);
        (Live.bubbleFrequency, Live.vibrationStart, Live.vibrationMove) = (0, VibrationType.Heavy, VibrationType.Light);

        Swipe(0, new(0, -0.8f), new(0, 0.8f));

        // The whole swipe gives one heavy start and a single light move, although the finger moves
        // in many frames.
        Assert.Equal(isFelt ? [HapticType.HeavyImpact, HapticType.LightImpact] : [], felt);
        RunSeconds(1);
        // After a pause the first request is played and the second, made at once, is refused. With
        // either switch off both are refused.
        Assert.Equal((isFelt, false), (Live.PlayVibration(VibrationType.Light), Live.PlayVibration(VibrationType.Light)));
    }

    [Fact]
    public void RecolouringNeverAccumulates()
    {
        StartPlaying();
        var texture = Live.slimeRenderer.Material!.MainTexture!;

        // White takes the hue away, so a second recolouring based on that result could not restore
        // it. Default hue with 0.5 and 0.5 is the colour that leaves the picture as it was loaded.
        Live.ChangeSlimeColor(Color.White);
        Live.ChangeSlimeColor(Color.FromHsv(Live.defaultTextureHue, 0.5f, 0.5f));

        Assert.True(Texture.Load("Textures/" + texture.Name)!.Pixels.AsSpan().SequenceEqual(texture.Pixels));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        StartPlaying();
        Live.ChangeSlime("__glitter-hexa");
        // The finger stays down, so the frames measured include a press on the slime.
        Swipe(0, Vector2.Zero, Vector2.One);

        // The least of several frames: a sound that starts, or a coin that is earned, is not a steady frame.
        long least = Enumerable.Range(0, 10).Min(_ =>
        {
            // Counts allocations of this thread, the one that runs the frames.
            long before = GC.GetAllocatedBytesForCurrentThread();
            RunFrames();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, least);
    }

    static Vector2 ToScreen(Vector2 local) => Camera.Main.WorldToScreen(new Vector3(local, 0));

    void StartPlaying(Action? changeServices = null)
    {
        StartAsRegular(changeServices);
        RunSeconds(2); // The splash takes the touches until it has faded.
    }

    void Swipe(long finger, Vector2 from, Vector2 to)
    {
        const int Frames = 12;
        Fingers.Press(finger, ToScreen(from));
        // Runs 13 times, so both ends are reported: the first move repeats the starting point and
        // the last lands exactly on the target.
        for (int frame = 0; frame <= Frames; frame++)
        {
            Fingers.Move(finger, ToScreen(Maths.Lerp(from, to, frame / (float)Frames)));
            RunFrames();
        }
    }
}

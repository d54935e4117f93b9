namespace Blorvane.Playtest;

/// <summary>The game on a simulated clock and a recorded machine, moved on frame by frame by the commands.</summary>
sealed class Player : IDisposable
{
    public const float PatienceSeconds = 10;

    readonly List<string> earlyLinks = [];
    GlWindow? window;
    RunningGame? game;

    public Player(Options options, RunState state)
    {
        (Options, State) = (options, state);
        Log = new LogWatch(state.AllowedErrors);
        Machine = new RecordedMachine(state, Path.Combine(options.Out, "Pictures"));
        Host.Clock = Clock = new SimulatedClock(state.LocalTime);
        Host.Files = new FillableDisk(state);
        Host.DataFolder = Directory.CreateDirectory(state.DataFolder).FullName;
        Prefs.Open(state.DataFolder);

        // The same seed after a restart would hand out the same identifiers again.
        Rng.Seed(unchecked(options.Seed + state.NextLine * 1_000_003));
    }

    public Options Options { get; }

    public RunState State { get; }

    public SimulatedClock Clock { get; }

    public LogWatch Log { get; }

    public EventWatch Events { get; } = new();

    public RecordedMachine Machine { get; }

    public bool HasStarted => game is not null;

    public bool HasQuit { get; private set; }

    /// <summary>The length of all frames run. A jump of the clock is no part of it.</summary>
    public double SecondsPlayed { get; private set; }

    public RunningGame Game => RequireStarted();

    public static float FrameSeconds => 1f / Time.TargetFrameRate;

    public RunningGame RequireStarted() => game ?? throw new ScriptFailure("the game has not been started");

    public void Boot()
    {
        if (HasStarted) throw new ScriptFailure("the game is already running");
        var (width, height) = Options.Size ?? Options.ParseSize(State.Size);
        window = Options.HasWindow ? GlWindow.OpenFixed(width, height) : GlWindow.OpenOffscreen(width, height);
        game = new RunningGame(window, Machine, State.IsDeveloper);
        game.Services.Journal.Recorded += Events.Add;
        game.Services.Notifications.Activated += () => Stage.SetBackground(false);
        earlyLinks.ForEach(OfferLink);
    }

    /// <summary>Before the start it stands for a link on the command line.</summary>
    public void OfferLink(string message)
    {
        if (game is null) earlyLinks.Add(message);
        else game.Services.Links.Offer(message);
    }

    public void RunFrames(int count = 1)
    {
        for (int frame = 0; frame < count; frame++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            SecondsPlayed += FrameSeconds;
            Game.RunFrame(FrameSeconds);
            if (Options.HasWindow) Show();
            Log.FailOnError();
        }
    }

    public void DrawFrames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            RunFrames();
            Game.Draw();
            Graphics.Finish();
        }
    }

    public void Wait(float seconds)
    {
        for (float left = seconds; left > FrameSeconds / 2; left -= FrameSeconds) RunFrames();
    }

    /// <summary>Runs frames until the condition holds, and answers whether it came to that in time.</summary>
    public bool WaitFor(Func<bool> condition, float seconds = PatienceSeconds)
    {
        for (float left = seconds; !condition(); left -= FrameSeconds)
        {
            if (left <= 0 || !HasStarted) return false;
            RunFrames();
        }
        return true;
    }

    public void Expect(Func<bool> condition, Func<string> whyNot)
    {
        if (!WaitFor(condition)) throw new ScriptFailure(whyNot());
    }

    public Node WaitForVisible(string path)
    {
        Node? node = null;
        Expect(() => (node = NodePath.FindVisible(path)) is not null, () => NodePath.WhyNotVisible(path));
        return node!;
    }

    public string OutFile(string name)
    {
        string path = Path.GetFullPath(Path.Combine(Options.Out, name));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }

    /// <summary>The rest of the script, if there is any, runs in a new process.</summary>
    public void Quit(bool startAgain = false)
    {
        Stage.Quit();
        (State.LocalTime, State.StartsAtOnce) = (Host.LocalNow, startAgain);
        HasQuit = true;
    }

    public void Dispose()
    {
        game?.Dispose();
        window?.Dispose();
    }

    void Show()
    {
        Game.Draw();
        window!.Present();
        SDL.SDL3.SDL_PumpEvents();
    }
}

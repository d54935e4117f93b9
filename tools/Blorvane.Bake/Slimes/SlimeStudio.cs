namespace Blorvane.Bake;

/// <summary>The real game with no display, on a clock of its own and with its screens out of the way: only the slime is left.</summary>
public sealed class SlimeStudio : IDisposable
{
    const float FrameSeconds = 1 / 30f;
    const int StartUpFrames = 10, FingerId = 1;

    readonly SimulatedClock clock = new(new DateTime(2026, 1, 1));
    readonly GlWindow window = GlWindow.OpenOffscreen(540, 960);
    readonly RunningGame game;
    readonly List<string> errors = [];

    /// <param name="keepsScreens">Leaves the whole game running, for those who time its screens.</param>
    public SlimeStudio(bool keepsScreens = false)
    {
        Host.Clock = clock;
        Host.DataFolder = Directory.CreateTempSubdirectory("blorvane-studio-").FullName;
        Prefs.Open(null);
        game = new RunningGame(window, new SystemMachine(window), isDeveloper: false);
        RunFrames(StartUpFrames);
        Log.Written += NoteError;
        if (keepsScreens) return;
        GameUtils.canvas.Hide();
        Slimer.Instance.StopAllRoutines();
    }

    /// <summary>Its pieces and bubbles fall in the same places every time.</summary>
    public void Load(string name)
    {
        Rng.Seed(1);
        SlimeStorage.Load(name, Slimer.Instance);
    }

    /// <summary>Draws a finger along a path, given from 0 to 1 in the slime's units, and leaves it resting at the end.</summary>
    public void Drag(Func<float, Vector2> path, int frames)
    {
        Fingers.Press(FingerId, ToScreen(path(0)));
        for (int frame = 0; frame <= frames; frame++)
        {
            Fingers.Move(FingerId, ToScreen(path((float)frame / frames)));
            RunFrames(1);
        }
    }

    public void Lift()
    {
        Fingers.Release(FingerId, Fingers.PointerPosition);
        RunFrames(2);
    }

    public void RunFrames(int count)
    {
        for (int frame = 0; frame < count; frame++)
        {
            clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            game.RunFrame(FrameSeconds);
        }
        if (errors.Count > 0) throw new InvalidOperationException(errors[0]);
    }

    public void DrawToTheEnd()
    {
        game.Draw();
        Graphics.Finish();
    }

    public void Dispose()
    {
        Log.Written -= NoteError;
        Stage.Reset();
        game.Dispose();
        window.Dispose();
        Directory.Delete(Host.DataFolder, recursive: true);
    }

    static Vector2 ToScreen(Vector2 point) => Camera.Main.WorldToScreen(new Vector3(point, 0));

    void NoteError(LogLevel level, string message)
    {
        if (level == LogLevel.Error) errors.Add(message);
    }
}

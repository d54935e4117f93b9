// The stage, the host and the game's managers are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Blorvane.Tests;

/// <summary>Gives a test an empty stage, a clock of its own, a fresh data folder and the log.</summary>
public abstract class GameTest : IDisposable
{
    protected GameTest()
    {
        Host.Clock = Clock;
        Host.Files = new DiskFileStore();
        Host.DataFolder = Directory.CreateTempSubdirectory("blorvane-test-").FullName;
        Host.RemoveServices();
        Stage.Reset();
        Screen.Resize(540, 960);
        Prefs.Open(null);
        Rng.Seed(1);
        Log.Written += Record;
    }

    protected SimulatedClock Clock { get; } = new(new DateTime(2026, 3, 2, 10, 0, 0));

    protected List<(LogLevel Level, string Message)> Logged { get; } = [];

    protected IEnumerable<string> Errors => Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public virtual void Dispose()
    {
        Stage.Reset();
        Log.Written -= Record;
        Directory.Delete(Host.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts the component on the stage, on a node of its own.</summary>
    protected static T Spawn<T>(T component) where T : Component
    {
        Stage.Add(new Node(typeof(T).Name).With(component));
        return component;
    }

    protected void Tap(Node node)
    {
        Fingers.Press(0, node.ScreenRect().Center);
        Fingers.Release(0, node.ScreenRect().Center);
        RunFrames(3);
    }

    /// <summary>Runs frames at 30 a second.</summary>
    protected void RunFrames(int count = 1)
    {
        for (int frame = 0; frame < count; frame++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1 / 30.0));
            Stage.RunFrame(1 / 30f);
        }
    }

    protected void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds * 30));

    void Record(LogLevel level, string message) => Logged.Add((level, message));
}

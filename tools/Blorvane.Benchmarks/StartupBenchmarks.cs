using System.Diagnostics;
using BenchmarkDotNet.Attributes;

namespace Blorvane.Benchmarks;

/// <summary>From starting the built program until the game is the player's. It should stay under a second and a half.</summary>
public class StartupBenchmarks
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("blorvane-startup-");

    /// <summary>A big collection may add at most 0.2 s.</summary>
    [Params(0, BigCollection.Size)]
    public int SavedSlimes { get; set; }

    [GlobalSetup]
    public void Collect() => BigCollection.Write(data.FullName, SavedSlimes);

    [Benchmark]
    public void StartUntilReady()
    {
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Blorvane"), ["--data", data.FullName])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "offscreen", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        using var game = Process.Start(start)!;
        try
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line.Contains("InitTimeout")) throw new InvalidOperationException("The start-up wait ran out");
                if (line.Contains("Slimer.Ready")) return;
            }
            throw new InvalidOperationException("The game ended before it was ready: " + game.StandardError.ReadToEnd());
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    [GlobalCleanup]
    public void RemoveData() => data.Delete(recursive: true);
}

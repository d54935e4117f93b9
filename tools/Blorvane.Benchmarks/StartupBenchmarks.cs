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

    /// <summary>
    /// BLORVANE_GAME names the program to start, such as the one that ./play publishes to out/game, which is compiled ahead of
    /// time. Otherwise it is the everyday build beside these benchmarks, which compiles as it goes and starts more slowly.
    /// </summary>
    static string Program => Environment.GetEnvironmentVariable("BLORVANE_GAME") is { Length: > 0 } game
        ? Path.GetFullPath(game)
        : Path.Combine(AppContext.BaseDirectory, "Blorvane");

    [GlobalSetup]
    public void Collect() => BigCollection.Write(data.FullName, SavedSlimes);

    [Benchmark]
    public void StartUntilReady()
    {
        var start = new ProcessStartInfo(Program, ["--data", data.FullName])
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

/*
 * Runs a script line by line against one Player and returns 0 if everything held, otherwise 1.
 * Prepare reads and binds the whole script first, so a bad line fails before the game starts.
 * Holds then runs each step and reports a failure with the latest log lines and a picture. When
 * the player quits part-way, the run state is handed to a new process, which continues from
 * NextLine.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Blorvane.Playtest;

/// <summary>Takes a script from its first line, or from the line after a restart, to its end or the first line that fails.</summary>
static class ScriptRun
{
    public static int Execute(Options options, string[] arguments)
    {
        var (lines, steps) = Prepare(options);

        // Only a first run without a data folder makes a temporary one. A resumed run finds its
        // folder in the state, and leaves deleting it to the process that created it.
        string? scratch = options is { Resume: null, Data: null } ? Directory.CreateTempSubdirectory("blorvane-playtest-").FullName : null;
        var state = options.Resume is { } resume
            ? JsonSerializer.Deserialize<RunState>(resume)!
            : new RunState { DataFolder = Path.GetFullPath(scratch ?? options.Data!) };
        try
        {
            using (var player = new Player(options, state))
            {
                // A start right after a restart is charged to the line before NextLine.
                if (state.StartsAtOnce && !Holds(player, lines[state.NextLine - 1], Startup.Start)) return 1;
                // NextLine moves on before HasQuit is looked at, so the next process begins after
                // the line that quit.
                for (; state.NextLine < lines.Length && !player.HasQuit; state.NextLine++)
                    if (!Holds(player, lines[state.NextLine], steps[state.NextLine])) return 1;
                // Quitting at the end is checked too, and blamed on the last line. An empty script
                // passes.
                if (!player.HasQuit) return lines is [] || Holds(player, lines[^1], last => last.Quit()) ? 0 : 1;
            }
            // The player is disposed by now, but the scratch folder remains until the new process
            // ends. The last two arguments of a resumed run are its old state and are replaced.
            return CarryOnInNewProcess(options.Resume is null ? arguments : arguments[..^2], state);
        }
        finally
        {
            if (scratch is not null) Directory.Delete(scratch, recursive: true);
        }
    }

    static (Line[] Lines, Action<Player>[] Steps) Prepare(Options options)
    {
        try
        {
            Line[] lines = [.. Script.Read(options.Script)];
            return (lines, [.. lines.Select(Commands.Bind)]);
        }
        catch (ScriptFailure)
        {
            Evidence.LeaveFailurePicture(options, hasStarted: false);
            throw;
        }
    }

    static bool Holds(Player player, Line line, Action<Player> step)
    {
        try
        {
            RunAllowing(player, step);
            // A step that returns normally still fails if it left an error in the log that
            // FailOnError rejects.
            player.Log.FailOnError();
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"FAILED {line}");
            Console.Error.WriteLine("  " + (failure is ScriptFailure or IOException or NoGraphicsException ? failure.Message : failure));
            foreach (string entry in player.Log.Lines.TakeLast(8)) Console.Error.WriteLine("  log: " + entry.Split('\n')[0]);
            Log.Guard(() => Evidence.LeaveFailurePicture(player.Options, player.HasStarted));
            return false;
        }
    }

    /// <summary>An exception that the game throws straight at a command may be allowed like one that it logs.</summary>
    static void RunAllowing(Player player, Action<Player> step)
    {
        try
        {
            step(player);
        }
        catch (Exception failure) when (failure is not ScriptFailure && player.State.AllowedErrors.Exists(failure.ToString().Contains))
        {
            // Logged, so that Holds judges it along with the other errors. A ScriptFailure never
            // gets here.
            Log.Error(failure);
        }
    }

    static int CarryOnInNewProcess(string[] arguments, RunState state)
    {
        using var next = Process.Start(Environment.ProcessPath!, [.. arguments, Options.ResumeOption, JsonSerializer.Serialize(state)]);
        next.WaitForExit();
        // Any other exit code, such as that of a crash, becomes 1.
        return next.ExitCode == 0 ? 0 : 1;
    }
}

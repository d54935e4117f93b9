using System.ComponentModel;
using System.Diagnostics;

namespace Blorvane.Desktop.Services;

/// <summary>Runs one of the desktop's own programs, with a list of arguments and never through a shell.</summary>
static class OtherProgram
{
    /// <summary>What it printed; none when it is missing or fails.</summary>
    public static async Task<string?> Run(string program, string[] arguments)
    {
        try
        {
            var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, CreateNoWindow = true };
            using var process = Process.Start(start)!;
            string printed = await process.StandardOutput.ReadToEndAsync();
            await process.WaitForExitAsync();
            return process.ExitCode == 0 ? printed.Trim() : null;
        }
        catch (Win32Exception)
        {
            return null;
        }
    }

    public static async Task<bool> Succeeds(string program, params string[] arguments) => await Run(program, arguments) is not null;

    /// <summary>The values reach the script as "item 1 of argv" and so on, so none of them is ever read as script.</summary>
    public static Task<bool> AppleScript(string statement, params string[] values) =>
        Succeeds("osascript", ["-e", "on run argv", "-e", statement, "-e", "end run", "--", .. values]);
}

/*
 * Turns the command line into the settings of a run. Parse starts from defaults and peels off one
 * option at a time, with its value if it has one, until nothing is left.
 */
using System.Globalization;

namespace Blorvane.Playtest;

sealed record Options(string Script, string? Data, string Out, (int Width, int Height)? Size, int Seed, bool HasWindow, string? Resume)
{
    public const string Usage = "usage: ./playtest SCRIPT [--data DIR] [--out DIR] [--size 540x960] [--seed N] [--window]";

    /// <summary>How a run tells the process that follows a "restart" where to carry on.</summary>
    public const string ResumeOption = "--resume";

    /// <summary>
    /// An option without its value, a seed that is no int, a second script or an unknown option
    /// matches no earlier pattern and ends in the usage failure. When an option is repeated, the
    /// last one wins.
    /// </summary>
    public static Options Parse(ReadOnlySpan<string> arguments)
    {
        var options = new Options("", null, ".", null, 1, false, null);
        while (!arguments.IsEmpty)
        {
            (options, int used) = arguments switch
            {
                ["--data", var folder, ..] => (options with { Data = folder }, 2),
                ["--out", var folder, ..] => (options with { Out = folder }, 2),
                ["--size", var size, ..] => (options with { Size = ParseSize(size) }, 2),
                ["--seed", var text, ..] when int.TryParse(text, CultureInfo.InvariantCulture, out int seed) =>
                    (options with { Seed = seed }, 2),
                ["--window", ..] => (options with { HasWindow = true }, 1),
                [ResumeOption, var state, ..] => (options with { Resume = state }, 2),
                [[not '-', ..] script, ..] when options.Script == "" => (options with { Script = script }, 1),
                _ => throw new ScriptFailure(Usage),
            };
            // The arm that matched says how many arguments it took, one or two.
            arguments = arguments[used..];
        }
        return options.Script == "" ? throw new ScriptFailure(Usage) : options;
    }

    /// <summary>
    /// "540x960" gives (540, 960). "540", "0x960" and "70000x960" fail, as each side must lie
    /// between 1 and 65535.
    /// </summary>
    public static (int Width, int Height) ParseSize(string text) =>
        text.Split('x') is [var across, var down] && ushort.TryParse(across, out var width) && ushort.TryParse(down, out var height)
        && width > 0 && height > 0
            ? (width, height)
            : throw new ScriptFailure($"{text} is not a size such as 540x960");
}

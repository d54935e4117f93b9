namespace Blorvane.Desktop.Shell;

/// <param name="Message">Every argument that is no option: a link, or a message with one in it.</param>
public sealed record CommandLine(
    string? DataFolder = null, string Message = "", bool IsDeveloper = false, bool WantsHelp = false, bool WantsVersion = false)
{
    public const string Help = """
        Blorvane, a slime to poke, stir, collect and give away.

        usage: Blorvane [OPTION]... [GIFT LINK]

          --data DIR    keep slimes and settings in DIR
          --developer   switch the developer's tools on
          --version     print the version
          --help        print this text

        Drag to play, turn the wheel to scroll, and press Left Shift to shake.
        To open a gift, paste its link with Ctrl+V or drop it on the window.
        """;

    /// <summary>None when an option is unknown or lacks its value. Whatever follows "--" is never an option.</summary>
    public static CommandLine? Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new CommandLine(),
        ["--data", [_, ..] folder, .. var rest] => Parse(rest) is { } line ? line with { DataFolder = line.DataFolder ?? folder } : null,
        ["--developer", .. var rest] => Parse(rest) is { } line ? line with { IsDeveloper = true } : null,
        ["--help" or "-h", ..] => new CommandLine(WantsHelp: true),
        ["--version", ..] => new CommandLine(WantsVersion: true),
        ["--", .. var rest] => new CommandLine(Message: string.Join(' ', rest)),
        [['-', _, ..], ..] => null,
        [var word, .. var rest] => Parse(rest) is { } line ? line with { Message = $"{word} {line.Message}".TrimEnd() } : null,
    };
}

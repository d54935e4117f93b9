namespace Blorvane.Playtest;

/// <summary>
/// A command as its usage spells it: the leading lower-case words are its name and the rest its arguments, of which one in
/// brackets may come any number of times.
/// </summary>
sealed record Command(string Usage, Action<Player, Line> Action)
{
    public string[] Name { get; } = [.. Usage.Split(' ').TakeWhile(word => word.All(char.IsAsciiLetterLower))];

    /// <summary>The line's arguments; fails when there are too many or too few.</summary>
    public Line ArgumentsOf(Line line)
    {
        int required = Usage.Split(' ').TakeWhile(word => word[0] != '[').Count();
        bool fits = line.Count == required || line.Count > required && Usage.Contains('[');
        return fits ? line.After(Name.Length) : throw new ScriptFailure($"usage: {Usage}");
    }
}

/*
 * Checks what a script claims about the screen, events, log, files and preferences. Apart from
 * NoEvent, the checks go through Player.Expect, which runs frames until the claim holds and gives
 * up after ten seconds of game time. The second lambda is called only on failure, so its text
 * tells the state at that moment.
 */
namespace Blorvane.Playtest;

static class Expectations
{
    public static void Hidden(Player player, string path) =>
        player.Expect(() => NodePath.FindVisible(path) is null, () => $"{NodePath.FindVisible(path)} is shown");

    /// <summary>
    /// One single visible text must hold the part; a phrase split over two nodes does not match.
    /// </summary>
    public static void Text(Player player, string path, string part) => player.Expect(
        () => TextsOf(path).Any(text => text.Contains(part)),
        () => NodePath.FindVisible(path) is { } node
            ? $"{node} says \"{string.Join("\", \"", TextsOf(path))}\""
            : NodePath.WhyNotVisible(path));

    public static void Event(Player player, string name, Dictionary<string, string> parameters) =>
        player.Expect(() => player.Events.Has(name, parameters), () => player.Events.Describe(name));

    public static void NoEvent(Player player, string name)
    {
        // Empty parameters match by name alone. Nothing is waited for, so an event sent later goes
        // unnoticed.
        if (player.Events.Has(name, [])) throw new ScriptFailure(player.Events.Describe(name));
    }

    public static void Logged(Player player, string part) =>
        player.Expect(() => player.Log.Lines.Any(line => line.Contains(part)), () => "no line of the log holds that");

    public static void DataFile(Player player, string name, bool exists) =>
        player.Expect(() => File.Exists(Path.Combine(Host.DataFolder, name)) == exists, () => exists ? "it is missing" : "it is there");

    /// <summary>
    /// A flag is stored as 1 or 0. A double is narrowed first, since a stored 0.1f does not equal
    /// the double 0.1.
    /// </summary>
    public static void Preference(Player player, string key, object wanted) => player.Expect(
        () => (Prefs.Peek(key), wanted) switch
        {
            (int whole, bool flag) => whole == (flag ? 1 : 0),
            (int whole, double real) => whole == real,
            (float real, int or double) => real == Convert.ToSingle(wanted),
            var (stored, _) => wanted.Equals(stored),
        },
        () => $"{key} is {Prefs.Peek(key) ?? "not set"}");

    static IEnumerable<string> TextsOf(string path) =>
        NodePath.FindVisible(path)?.Subtree().Where(node => node.IsVisible()).Select(Evidence.TextOn).OfType<string>() ?? [];
}

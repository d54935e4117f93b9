/*
 * Changes preferences, data files, pushed messages, links and notifications from outside the game,
 * and parses the times and durations that scripts give. Files are written with File directly, not
 * through Host.Files, so a disk that the script calls full does not stop them. Links and
 * notification taps go through Player to the game's services instead.
 */
using System.Globalization;
using System.Text.Json;

namespace Blorvane.Playtest;

/// <summary>What a script changes around the game. It writes to the real disk, which is full for the game alone.</summary>
static class Surroundings
{
    static int messagesPushed;

    public static void SetPreference(string key, object value)
    {
        // The stored types are those that Expectations.Preference compares: true becomes 1, and a
        // double becomes a float. Whatever is left must be a string, or the cast throws.
        switch (value)
        {
            case int whole: Prefs.SetInt(key, whole); break;
            case bool flag: Prefs.SetInt(key, flag ? 1 : 0); break;
            case double real: Prefs.SetFloat(key, (float)real); break;
            default: Prefs.SetString(key, (string)value); break;
        }
    }

    public static void SetInFile(string name, string key, object value)
    {
        string path = Path.Combine(Host.DataFolder, name);
        var values = JsonFile.ReadObject(path);
        // Only this key is replaced; the other values that were read are written back with it.
        values[key] = JsonSerializer.SerializeToNode(value);
        File.WriteAllText(path, values.ToJsonString());
    }

    /// <summary>Writes a file, named relative to the data folder.</summary>
    public static void Put(string name, byte[] bytes)
    {
        string path = Path.Combine(Host.DataFolder, name);
        // WriteAllBytes does not create folders, so a name such as "a/b.bin" needs its folder made
        // first.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }

    public static void Push(Dictionary<string, string> data)
    {
        var inbox = Directory.CreateDirectory(Path.Combine(Host.DataFolder, PushInbox.FolderName));
        // The zeros keep the order of names the same as the order of pushing: 000002.json sorts
        // before 000010.json.
        File.WriteAllText(Path.Combine(inbox.FullName, $"{++messagesPushed:D6}.json"), JsonSerializer.Serialize(data));
    }

    public static void DeliverLink(Player player, Line line) =>
        player.OfferLink(line[0] is ['@', .. var name] && !line.IsQuoted(0) ? File.ReadAllText(FileToRead(player, line, name)) : line[0]);

    public static void TapNotification(Player player, int id)
    {
        var notifications = player.Game.Services.Notifications;
        if (!notifications.Activate(id))
            throw new ScriptFailure($"it is not among those scheduled: [{string.Join(", ", notifications.Scheduled.Select(each => each.Id))}]");
    }

    /// <summary>A file is looked for beside the script, and then among those that this run wrote.</summary>
    public static string FileToRead(Player player, Line line, string name) =>
        new[] { line.Beside(name), Path.Combine(player.Options.Out, name) }.Select(Path.GetFullPath).FirstOrDefault(File.Exists)
        ?? throw new ScriptFailure($"there is no file {line.Beside(name)}");

    public static DateTime ParseTime(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : throw new ScriptFailure($"{text} is not a time");

    public static TimeSpan ParseDuration(string text)
    {
        // The last letter sets the unit, so "1.5h" is 1.5 * 3600 = 5400 seconds. An empty text or
        // an unknown unit gives 0, which stops the next test before it slices the text.
        int unitSeconds = text switch { [.., 's'] => 1, [.., 'm'] => 60, [.., 'h'] => 3600, [.., 'd'] => 86400, _ => 0 };
        return unitSeconds > 0 && double.TryParse(text[..^1], CultureInfo.InvariantCulture, out double count) && count >= 0
            ? TimeSpan.FromSeconds(count * unitSeconds)
            : throw new ScriptFailure($"{text} is not a duration such as 90m");
    }
}

namespace Blorvane.Game.Util;

/// <summary>Reads dates and versions that may be damaged. A damaged one counts as its default, and is logged once however often it is read.</summary>
public static class Forgiving
{
    static readonly HashSet<(string Key, string Text)> reported = [];

    public static DateTime PrefsDate(string key, DateTime fallback)
    {
        string text = Prefs.GetString(key);
        if (reported.Contains((key, text))) return fallback;
        try
        {
            return GameUtils.GetPrefsDate(key, fallback);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            return Report(key, text, fallback);
        }
    }

    public static Version PrefsVersion(string key, Version fallback) =>
        Prefs.HasKey(key) ? ParseVersion(key, Prefs.GetString(key), fallback) : fallback;

    /// <summary><paramref name="key"/> names where the text came from, for the log.</summary>
    public static Version ParseVersion(string key, string text, Version fallback) =>
        Version.TryParse(text, out var version) ? version : Report(key, text, fallback);

    static T Report<T>(string key, string text, T fallback)
    {
        if (reported.Add((key, text))) Log.Warning($"Unable to read {key} (\"{text}\"), using its default");
        return fallback;
    }
}

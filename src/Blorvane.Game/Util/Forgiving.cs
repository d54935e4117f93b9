namespace Blorvane.Game.Util;

/// <summary>
/// Reads dates and versions that may be damaged. A damaged one counts as its default, and is logged once however often it is
/// read.
/// </summary>
public static class Forgiving
{
    static readonly HashSet<(string Key, string Text)> damagedDates = [];
    static readonly Dictionary<(string Key, string Text), Version?> versions = [];

    static Forgiving() => Stage.WasReset += () =>
    {
        damagedDates.Clear();
        versions.Clear();
    };

    /// <summary><paramref name="complain"/> takes the place of the usual warning.</summary>
    public static DateTime PrefsDate(string key, DateTime fallback, Action<Exception>? complain = null)
    {
        string text = Prefs.GetString(key);
        if (!Prefs.HasKey(key) || damagedDates.Contains((key, text))) return fallback;
        try
        {
            return GameUtils.StrToDate(text);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            damagedDates.Add((key, text));
            if (complain is null) Warn(key, text);
            else complain(failure);
            return fallback;
        }
    }

    public static Version PrefsVersion(string key, Version fallback) =>
        Prefs.HasKey(key) ? ParseVersion(key, Prefs.GetString(key), fallback) : fallback;

    /// <summary><paramref name="key"/> names where the text came from, for the log.</summary>
    public static Version ParseVersion(string key, string text, Version fallback)
    {
        if (versions.TryGetValue((key, text), out var version)) return version ?? fallback;
        if (!Version.TryParse(text, out version)) Warn(key, text);
        return (versions[(key, text)] = version) ?? fallback;
    }

    static void Warn(string key, string text) => Log.Warning($"Unable to read {key} (\"{text}\"), using its default");
}

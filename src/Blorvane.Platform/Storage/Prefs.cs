namespace Blorvane.Platform.Storage;

/// <summary>The player's preferences: whole numbers, real numbers and texts by key. A value of another kind reads as the default.</summary>
public static class Prefs
{
    const float AutosaveSeconds = 2;

    static Dictionary<string, object> values = [];
    static PreferenceFile? file;
    static float? unsavedSince;

    /// <summary>Reads the preferences of a data folder; with none they live in memory only.</summary>
    public static void Open(string? folder)
    {
        file = folder is null ? null : new PreferenceFile(folder);
        values = file?.Load() ?? [];
        unsavedSince = null;
    }

    public static bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>The stored value, of whichever kind it is; none when the key is not set.</summary>
    public static object? Peek(string key) => values.GetValueOrDefault(key);

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : 0f);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key)
    {
        if (values.Remove(key)) MarkUnsaved();
    }

    public static void DeleteAll()
    {
        values.Clear();
        MarkUnsaved();
    }

    /// <summary>Writes what changed. When the disk refuses, the values stay in memory and are tried again shortly.</summary>
    public static void Save()
    {
        if (unsavedSince is null) return;
        try
        {
            file?.Save(values);
            unsavedSince = null;
        }
        catch (IOException failure)
        {
            Log.Warning("Unable to save the preferences: " + failure.Message);
            unsavedSince = Time.RealSinceStart;
        }
    }

    internal static void Autosave()
    {
        if (Time.RealSinceStart - unsavedSince >= AutosaveSeconds) Save();
    }

    static void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        values[key] = value;
        MarkUnsaved();
    }

    static void MarkUnsaved() => unsavedSince ??= Time.RealSinceStart;
}

using System.Globalization;

namespace Blorvane.Platform.Services;

/// <summary>Remote values travel as texts. One that is absent, or cannot be read as the kind asked for, gives the default.</summary>
public sealed class RemoteValues(IReadOnlyDictionary<string, string> texts)
{
    static readonly HashSet<string> yes = new(["1", "true", "t", "yes", "y", "on"], StringComparer.OrdinalIgnoreCase);
    static readonly HashSet<string> no = new(["0", "false", "f", "no", "n", "off", ""], StringComparer.OrdinalIgnoreCase);

    public static RemoteValues None { get; } = new(new Dictionary<string, string>());

    public bool HasKey(string key) => texts.ContainsKey(key);

    public string GetString(string key, string defaultValue) => texts.GetValueOrDefault(key, defaultValue);

    public bool GetBool(string key, bool defaultValue) =>
        texts.TryGetValue(key, out string? text) ? yes.Contains(text) || (defaultValue && !no.Contains(text)) : defaultValue;

    public float GetFloat(string key, float defaultValue) =>
        float.TryParse(texts.GetValueOrDefault(key), NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
        && float.IsFinite(value) ? value : defaultValue;

    /// <summary>Whole numbers travel in 64 bits, of which this keeps the low 32.</summary>
    public int GetInt(string key, int defaultValue) =>
        long.TryParse(texts.GetValueOrDefault(key), NumberStyles.Float, CultureInfo.InvariantCulture, out long value)
            ? unchecked((int)value) : defaultValue;
}

/*
 * Keeps a dictionary of int, float and string values as JSON in two copies. Load takes the main
 * file, then the last good copy, then an empty dictionary. A number's spelling alone carries its
 * kind, so WithDecimalPoint and ValueOf must agree.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Blorvane.Platform.Storage;

/// <summary>"preferences.json" and its last good copy: one flat object, in which a real number always has a decimal point.</summary>
sealed class PreferenceFile(string folder)
{
    readonly string path = Path.Combine(folder, "preferences.json");
    readonly string lastGoodPath = Path.Combine(folder, "preferences.last-good.json");
    readonly string damagedPath = Path.Combine(folder, "preferences.damaged.json");

    public Dictionary<string, object> Load()
    {
        if (TryRead(path) is { } values) return values;
        // A file that exists but gave no values is moved away, so the next Save does not overwrite
        // it.
        if (Host.Files.Exists(path)) SetAside();
        return TryRead(lastGoodPath) ?? [];
    }

    public void Save(Dictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
            {
                json.WritePropertyName(key);
                if (value is int whole) json.WriteNumberValue(whole);
                else if (value is float real) json.WriteRawValue(WithDecimalPoint(real));
                else json.WriteStringValue((string)value);
            }
            json.WriteEndObject();
        }
        // The order matters: if the first write throws, the last good copy is still untouched.
        Host.Files.Write(path, buffer.WrittenSpan);
        Host.Files.Write(lastGoodPath, buffer.WrittenSpan);
    }

    void SetAside()
    {
        Log.Warning("The preferences are damaged; using the last good copy");
        try
        {
            Host.Files.Move(path, damagedPath);
        }
        catch (IOException failure)
        {
            Log.Warning("Unable to set the damaged preferences aside: " + failure.Message);
        }
    }

    static Dictionary<string, object>? TryRead(string path)
    {
        if (!Host.Files.Exists(path)) return null;
        try
        {
            using var document = JsonDocument.Parse(Host.Files.ReadText(path));
            var values = new Dictionary<string, object>();
            // A repeated key keeps its last value. One entry of an unsupported kind, such as true
            // or null, throws and so rejects the whole file.
            foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = ValueOf(entry.Value);
            return values;
        }
        catch (Exception failure) when (failure is IOException or JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// 5 reads as an int and 5.0 as a float; a whole number beyond 32 bits, such as 3000000000,
    /// also becomes a float.
    /// </summary>
    static object ValueOf(JsonElement json)
    {
        if (json.ValueKind == JsonValueKind.String) return json.GetString()!;
        if (json.TryGetInt32(out int whole)) return whole;
        return json.GetSingle() is var real && float.IsFinite(real) ? real : throw new FormatException("Not a finite number");
    }

    /// <summary>
    /// 5f prints as "5" and would come back as an int, so it becomes "5.0"; "1E+20" stays, since an
    /// exponent already keeps it from reading as an int.
    /// </summary>
    static string WithDecimalPoint(float value)
    {
        string text = value.ToString("R", CultureInfo.InvariantCulture);
        return text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0";
    }
}

using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Blorvane.Desktop.Services;

/// <summary>"events.jsonl" in the data folder: one line for everything that would have been told to a reporting service.</summary>
public sealed class EventJournal(int maxBytes = 1 << 20)
{
    public const string FileName = "events.jsonl";

    readonly string path = Path.Combine(Host.DataFolder, FileName);

    /// <summary>Tells the sink, name and parameters of everything offered, even when the disk refuses it.</summary>
    public event Action<string, string, IEnumerable<KeyValuePair<string, object>>>? Recorded;

    /// <summary>Answers whether the line was written.</summary>
    public bool Record(string sink, string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        Recorded?.Invoke(sink, name, parameters);
        try
        {
            if (Append(Format(sink, name, parameters)) > maxBytes) DropOlderHalf();
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    // Not flushed to disk as the game's other files are: events are frequent, and a lost last line harms nobody.
    long Append(ReadOnlySpan<byte> line)
    {
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        file.Write(line);
        return file.Position;
    }

    void DropOlderHalf()
    {
        var newer = Host.Files.Read(path).AsSpan()[^(maxBytes / 2)..];
        Host.Files.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }

    static ReadOnlySpan<byte> Format(string sink, string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("time", Host.UtcNow);
            json.WriteString("sink", sink);
            json.WriteString("name", name);
            json.WriteStartObject("parameters");
            foreach (var (key, value) in parameters) WriteParameter(json, key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        buffer.Write("\n"u8);
        return buffer.WrittenSpan;
    }

    static void WriteParameter(Utf8JsonWriter json, string key, object value)
    {
        switch (value)
        {
            case bool flag: json.WriteBoolean(key, flag); break;
            case int whole: json.WriteNumber(key, whole); break;
            case long whole: json.WriteNumber(key, whole); break;
            case float real when float.IsFinite(real): json.WriteNumber(key, real); break;
            case double real when double.IsFinite(real): json.WriteNumber(key, real); break;
            default: json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture)); break;
        }
    }
}

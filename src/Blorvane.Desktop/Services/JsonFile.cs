using System.Text.Json;
using System.Text.Json.Nodes;

namespace Blorvane.Desktop.Services;

/// <summary>Reads the JSON files that people edit by hand, forgiving comments and closing commas.</summary>
public static class JsonFile
{
    static readonly JsonDocumentOptions handWritten = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>An absent file is an empty object. Of two equal keys, the later holds.</summary>
    /// <exception cref="IOException">The file cannot be read or is malformed; the message names it and the line.</exception>
    public static JsonObject ReadObject(string path)
    {
        JsonObject values = [];
        if (!Host.Files.Exists(path)) return values;
        try
        {
            using var document = JsonDocument.Parse(Host.Files.ReadText(path), handWritten);
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = JsonNode.Parse(entry.Value.GetRawText(), null, handWritten);
            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            long line = (failure as JsonException)?.LineNumber + 1 ?? 1;
            throw new IOException($"{Path.GetFileName(path)} is malformed at line {line}", failure);
        }
    }

    /// <inheritdoc cref="ReadObject"/>
    public static RemoteValues ReadValues(string path) =>
        new(ReadObject(path).Where(entry => entry.Value is JsonValue).ToDictionary(entry => entry.Key, entry => entry.Value!.ToString()));
}

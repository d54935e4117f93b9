using System.Text.Json;

namespace Blorvane.Platform.Rendering;

// A material file is one JSON object: "shader", "queue", "keywords", "tiling", and the shader's properties, which begin with "_".
// A number is a float, a text that starts with "#" a colour, and any other text the name of a picture in Textures/.
public sealed partial class Material
{
    public const string FileExtension = ".mat";

    /// <summary>Reads a shipped material such as "Materials/Spot" into a new object; none when there is no such material.</summary>
    public static Material? Load(string path)
    {
        if (Assets.Read(path + FileExtension) is not { } bytes) return null;
        using var json = JsonDocument.Parse(bytes);
        string name = path[(path.LastIndexOf('/') + 1)..];
        var material = new Material(name, json.RootElement.TryGetProperty("shader", out var shader) ? shader.ToString() : StandardShader);
        foreach (var entry in json.RootElement.EnumerateObject()) material.Read(entry.Name, entry.Value);
        return material;
    }

    void Read(string key, JsonElement value)
    {
        if (key == "queue") RenderQueue = value.GetInt32();
        else if (key == "keywords") keywords.UnionWith(value.EnumerateArray().Select(keyword => keyword.ToString()));
        else if (key == "tiling") MainTextureScale = new Vector2(value.GetSingle());
        else if (key.StartsWith('_')) ReadProperty(key, value);
    }

    void ReadProperty(string property, JsonElement value)
    {
        if (value.ValueKind == JsonValueKind.Number) SetFloat(property, value.GetSingle());
        else if (value.ToString().StartsWith('#')) SetColor(property, Color.Hex(value.ToString()));
        else SetTexture(property, Texture.Load($"Textures/{value}") ?? throw new InvalidDataException($"{Name} lacks its texture {value}"));
    }
}

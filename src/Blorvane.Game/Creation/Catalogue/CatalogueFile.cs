/*
 * Turns the authored JSON into the lists that CreateData takes over and indexes. Load fetches the
 * bytes, and Parse deserializes them and then fills in button images that the JSON leaves out.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Blorvane.Game.Creation;

/// <summary>The catalogue's lists as they are authored in content/data/catalogue.json.</summary>
public sealed class CatalogueFile
{
    /// <summary>
    /// A property that matches no member makes the load throw, so a misspelt name in the JSON can't
    /// pass unnoticed. Colours and sprites are written there as plain strings, and each has its
    /// converter here.
    /// </summary>
    static readonly JsonSerializerOptions options = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new FromText<Color>(Color.Hex), new FromText<Sprite>(Sprite.Load) },
    };

    public List<CreateElementProto> protos = [];
    public List<CreateElementColor> protoColors = [];
    public List<CreateElementDeco> decos = [];
    public List<CreateElementDecoColor> decoColors = [];
    public List<CreateElementCanister> canisters = [];
    public List<CreateIngredient> ingredients = [];

    public static CatalogueFile Load() => Parse(Host.Files.Read(Assets.PathOf("Data/catalogue.json")));

    public static CatalogueFile Parse(byte[] json)
    {
        var file = JsonSerializer.Deserialize<CatalogueFile>(json, options)!;
        // Without an image of its own, a base slime named "x" gets the sprite "protos/x", so
        // renaming it also changes which picture is loaded.
        foreach (var proto in file.protos) proto.buttonImage ??= Sprite.Load("protos/" + proto.name);
        foreach (var deco in file.decos) deco.buttonImage ??= Sprite.Load("decos/" + deco.name);
        return file;
    }

    sealed class FromText<T>(Func<string, T> parse) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => parse(reader.GetString()!);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => throw new NotSupportedException();
    }
}

/*
 * Builds slime records from JSON files that can rest on one another. Build first builds the
 * parent, down to the defaults, then lays its own keys on top, and BuildDecoration does likewise
 * for each decoration. Fields does the plain copying, while sounds, tint, colours and decorations
 * are handled here because they touch several fields or need the catalogue. The recipe is written
 * last, from the finished decorations.
 */
using System.Text.Json;

namespace Blorvane.Bake;

/// <summary>Turns the definitions of content/slimes into records. The README there describes the format.</summary>
sealed class SlimeDefinitions(Kitchen kitchen)
{
    const string Defaults = "defaults";

    static readonly JsonDocumentOptions lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    readonly Recipes recipes = new(kitchen);

    /// <summary>
    /// The file name without its extension is the slime's name, so two files of the same name
    /// throw.
    /// </summary>
    readonly Dictionary<string, string> paths =
        kitchen.Sources("slimes", "*.json").ToDictionary(path => Path.GetFileNameWithoutExtension(path));

    public IEnumerable<string> Names => paths.Keys.Where(name => name != Defaults);

    /// <summary>A new record at every call, which the caller may change.</summary>
    public SlimeData Build(string name)
    {
        if (!paths.TryGetValue(name, out string? path)) throw new FormatException($"no slime is called {name}");
        var json = JsonElement.Parse(File.ReadAllBytes(path), lenient);
        // The recursion ends at the defaults, the only definition that starts from an empty
        // record.
        var slime = name == Defaults ? new SlimeData() : Build(json.Text("basedOn") ?? Defaults);

        // Comes before Fill, so that a definition can name a sound family and still replace one of
        // its clips.
        if (json.Text("sounds") is { } family) UseSounds(slime, family);
        Fields.Fill(slime, json, "basedOn", "sounds", "tint", "color", "decoData");
        if (json.Text("tint") is { } tint) (slime.overrideTextureHue, slime.textureOverrideColor) = (true, Color.Hex(tint));
        if (json.TryGetProperty("decoData", out var decorations))
            slime.decoData = [.. decorations.EnumerateArray().Select(decoration => BuildDecoration(decoration, name))];
        // Comes last because the recipe reads the decorations. It also overrides a tint, and needs
        // basedOn to name a base of the catalogue.
        if (json.Text("color") is { } color) recipes.Follow(slime, json.Text("basedOn") ?? "", color);
        return slime;
    }

    /// <summary>
    /// Changes only the clip names, so the audio records must have been inherited already.
    /// </summary>
    static void UseSounds(SlimeData slime, string family)
    {
        slime.audioMove!.clipName = family + "-move";
        slime.audioStart!.clipName = family + "-start";
        slime.audioStop!.clipName = family + "-stop";
    }

    DecoElementData BuildDecoration(JsonElement json, string slimeName)
    {
        // Takes the first decoration of a freshly built slime, so changing it leaves the parent's
        // definition as it was.
        var deco = json.Text("basedOn") is { } parent ? Build(parent).decoData![0] : new DecoElementData { decoName = slimeName };
        Fields.Fill(deco, json, "basedOn", "material", "material2", "colors");

        // Read before the materials are replaced, so a named set takes its transparency and its
        // number of colours from the inherited ones.
        Color[] colors = json.TryGetProperty("colors", out var list) ? ReadColors(list, deco) : [];
        // One material for each colour, and one if there are none. They are separate records, as
        // each is coloured on its own below.
        if (json.TryGetProperty("material", out var first)) deco.childMaterials = Repeat(first, Math.Max(colors.Length, 1));
        if (json.TryGetProperty("material2", out var second)) deco.childMaterials2 = Repeat(second, deco.childMaterials!.Length);
        foreach (var (material, color) in deco.childMaterials?.Zip(colors) ?? []) material!.color = color;
        return deco;
    }

    Color[] ReadColors(JsonElement json, DecoElementData deco) => json.ValueKind == JsonValueKind.String
        ? recipes.ColorsFor(deco, json.ToString())
        : [.. json.EnumerateArray().Select(Fields.ReadColor)];

    static MaterialData[] Repeat(JsonElement material, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Fields.ReadMaterial(material, inherited: null))];
}

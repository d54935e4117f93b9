/*
 * Looks up colours, bases and decorations in the catalogue by name, and writes the names that a
 * slime used into its recipe. ColorsFor remembers which set a decoration took, and Follow reads
 * that back, so the decorations must be built before Follow is called and with the same instance.
 */
namespace Blorvane.Bake;

/// <summary>Lets a definition use the catalogue's colours by name, and records what it used as the slime's recipe.</summary>
sealed class Recipes(Kitchen kitchen)
{
    const int Layers = 3;

    readonly CatalogueFile catalogue = CatalogueFile.Parse(File.ReadAllBytes(kitchen.Content("data/catalogue.json")));
    readonly Dictionary<DecoElementData, string> chosenSets = [];

    /// <summary>The set's colours for the decoration's materials, which keep their own transparency.</summary>
    public Color[] ColorsFor(DecoElementData deco, string setName)
    {
        chosenSets[deco] = setName;
        var set = Named(catalogue.decoColors, setName);
        // Zip stops at the shorter list: three colours for two materials give two, and a
        // decoration without materials gets none.
        return [.. set.colors.Zip(deco.childMaterials ?? [], (color, own) => color.WithAlpha(own!.color.a))];
    }

    /// <summary>
    /// Tints the slime and fills the recipe's lists side by side, where one index means the same
    /// decoration in all of them. A name that the catalogue lacks throws.
    /// </summary>
    public void Follow(SlimeData slime, string baseName, string colorName)
    {
        (slime.overrideTextureHue, slime.textureOverrideColor) = (true, Named(catalogue.protoColors, colorName).color);
        var recipe = slime.recipeData = new SlimeRecipeData { proto = Named(catalogue.protos, baseName).name, color = colorName };
        foreach (var deco in slime.decoData ?? [])
        {
            recipe.decos.Add(Named(catalogue.decos, deco.decoName).name);
            recipe.decoColors.Add(chosenSets.GetValueOrDefault(deco, "Default"));
            recipe.decoColorsReal.Add(SetOf(deco).Hex);
            recipe.decoLetters.Add(deco.letters ?? "");
        }
    }

    static CreateElementDecoColor SetOf(DecoElementData deco)
    {
        // Layers without a material are clear, so there are always three colours. The others are
        // made opaque.
        Color LayerColor(int layer) => deco.childMaterials!.ElementAtOrDefault(layer)?.color.ToColor().WithAlpha(1) ?? Color.Clear;
        return new CreateElementDecoColor { colors = [.. Enumerable.Range(0, Layers).Select(LayerColor)] };
    }

    static T Named<T>(List<T> elements, string? name) where T : CreateElement =>
        elements.Find(element => element.name == name) ?? throw new FormatException($"the catalogue has no {typeof(T).Name} {name}");
}

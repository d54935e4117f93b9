namespace Blorvane.Game.Creation;

/// <summary>Colours a decoration before its pieces are placed. Every material keeps its own alpha.</summary>
public static class DecoColours
{
    /// <summary>Paints the layers, unless the set stands for their own colours. True when they are to follow the slime.</summary>
    public static bool ApplySet(DecoElement? deco, CreateElementDeco element, CreateElementDecoColor set)
    {
        if (set.defaultColor) return element.childAutoColor;
        foreach (var (material, colour) in (deco?.childMaterials ?? []).Zip(set.colors))
            material?.Color = colour.WithAlpha(material.Color.A);
        return false;
    }

    /// <summary>Turns the first layer to the slime's hue and the others along with it, and shades them as the slime is.</summary>
    public static void ApplyAutoColor(DecoElement? deco, Color slimeColour)
    {
        var slime = slimeColour.ToHsv();
        float? firstHue = null;
        foreach (var material in (deco?.childMaterials ?? []).OfType<Material>())
        {
            var (hue, saturation, value) = material.Color.ToHsv();
            firstHue ??= hue;
            material.Color = Color.FromHsv(
                GameUtils.Mod(hue - firstHue.Value + slime.H, 1),
                Maths.Clamp01(saturation + 2 * slime.S - 1),
                Maths.Clamp01(value + 2 * slime.V - 1),
                material.Color.A);
        }
    }
}

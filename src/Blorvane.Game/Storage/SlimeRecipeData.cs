using System.Text.RegularExpressions;

namespace Blorvane.Game.Storage;

/// <summary>The catalogue elements that a slime was made of, by name. Each decoration has one item in each of the four lists.</summary>
[Serializable]
public sealed partial class SlimeRecipeData
{
    public string proto = "", color = "";
    public List<string> decos = [], decoColors = [], decoLetters = [];

    /// <summary>A decoration's three colours as "RRGGBBAA", joined by commas.</summary>
    public List<string> decoColorsReal = [];

    /// <summary>Whether the recipe can be shown. One that was read from a file may lack any of its members.</summary>
    public bool IsValid()
    {
        var catalogue = CreateData.Instance;
        return proto is not null && catalogue.allProtos.ContainsKey(proto)
            && color is not null && catalogue.allProtoColors.ContainsKey(color)
            && decos is not null && decos.TrueForAll(deco => deco is not null && catalogue.allDecos.ContainsKey(deco))
            && new[] { decoColors, decoLetters, decoColorsReal }.All(list => list?.Count == decos.Count && !list.Contains(null!))
            && decoColorsReal.TrueForAll(HexColors().IsMatch);
    }

    public List<Color> DecoColorsList(int index) => [.. decoColorsReal[index].Split(',').Select(GameUtils.HexToColor)];

    [GeneratedRegex(@"^#?[0-9A-Fa-f]{1,8}(,#?[0-9A-Fa-f]{1,8})*\z")]
    private static partial Regex HexColors();
}

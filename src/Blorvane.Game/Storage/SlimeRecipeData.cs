namespace Blorvane.Game.Storage;

/// <summary>The catalogue elements that a slime was made of, by name. Each decoration has one item in each of the four lists.</summary>
[Serializable]
public sealed class SlimeRecipeData
{
    public string proto = "", color = "";
    public List<string> decos = [], decoColors = [], decoLetters = [];

    /// <summary>A decoration's three colours as "RRGGBBAA", joined by commas.</summary>
    public List<string> decoColorsReal = [];

    public List<Color> DecoColorsList(int index) => [.. decoColorsReal[index].Split(',').Select(Color.Hex)];
}

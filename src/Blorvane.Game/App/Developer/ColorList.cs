using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Blorvane.Game.App;

/// <summary>The named colours that <see cref="ColorGraph"/> plots.</summary>
public static partial class ColorList
{
    const string FileName = "Assets/Editor/SlimeColors.colors", Unnamed = "Unknown";

    /// <summary>A draft list in the data folder, when there is one; otherwise the catalogue's slime colours.</summary>
    public static IEnumerable<(string Name, Color Color)> Load()
    {
        string draft = Path.Combine(Host.DataFolder, FileName);
        return Host.Files.Exists(draft)
            ? Parse(Encoding.UTF8.GetString(Host.Files.Read(draft)))
            : CreateData.Instance.protoColors.Select(element => (element.name, element.buttonColor));
    }

    /// <summary>A line "- m_Name: Hot Pink" names the colour of the next line "m_Color: {r: 1, g: 0.4, b: 0.7}".</summary>
    public static IEnumerable<(string Name, Color Color)> Parse(string text)
    {
        string name = Unnamed;
        foreach (string line in text.ReplaceLineEndings("\n").Split('\n'))
        {
            if (line.Contains("- m_Name:")) name = line.Split(": ").ElementAtOrDefault(1)?.Replace(" ", "") ?? "";
            if (!line.Contains("m_Color:") || Number().Matches(line) is not [var r, var g, var b, ..]) continue;
            yield return (name, new Color(Channel(r), Channel(g), Channel(b)));
            name = Unnamed;
        }
    }

    static float Channel(Match number) => float.Parse(number.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"[0-9]*\.?[0-9]+")]
    private static partial Regex Number();
}

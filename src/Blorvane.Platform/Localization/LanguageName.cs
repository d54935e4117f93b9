using System.Globalization;

namespace Blorvane.Platform.Localization;

public static class LanguageName
{
    /// <summary>
    /// The English name of a culture's language. Chinese is told apart by its script, and a system with no language speaks
    /// English.
    /// </summary>
    public static string Of(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "iv" => Loc.English,
        "zh" when culture.Name.Contains("Hans") => "ChineseSimplified",
        "zh" => culture.Name.Split('-').Intersect(["Hant", "TW", "HK", "MO"]).Any() ? "ChineseTraditional" : "ChineseSimplified",
        var code => Loc.Codes.FirstOrDefault(language => language.Value == code).Key ?? culture.EnglishName.Split(' ')[0],
    };
}

using System.Globalization;

namespace Blorvane.Game.Gifts;

/// <summary>The link that carries a gift, as it is written and as it is read. What is read comes from a stranger.</summary>
public sealed class GiftLink(string text)
{
    public const string Marker = "t=gift";

    static readonly long oldestFileVersion = SlimeStorage.VerToNum(2, 1, 0);

    readonly Dictionary<string, string> query = GameUtils.GetUriQueryParams(text);

    /// <summary>Cleaned and cut like a typed one, since it becomes part of a file's name.</summary>
    public string Label
    {
        get
        {
            string typable = string.Concat(GameUtils.ReplaceNewlinesWithSpaces(ValueOf("l")).Where(unit => !char.IsControl(unit)));
            return SlimeCreator.NormalizeLabelText(typable).Trim();
        }
    }

    public Color BoxColor => ColorOf("cb");

    public Color RibbonColor => ColorOf("cr");

    /// <summary>The packed slime file.</summary>
    public string Payload => ValueOf("d");

    public static string Compose(string webSite, string label, Color boxColor, Color ribbonColor, string payload) =>
        $"{webSite}/slime?v={SlimeStorage.VerToStr(SlimeStorage.currentVersion, ".")}&imv={GiftCreator.MIN_APP_VERSION}&{Marker}"
        + $"&l={Uri.EscapeDataString(label)}&m=&cb={RgbDigits(boxColor)}&cr={RgbDigits(ribbonColor)}&d={payload}";

    /// <summary>App versions are compared as decimal numbers, so "5.6" is later than "5.50". Raises for a gift that is too old.</summary>
    public bool NeedsLaterAppThan(string appVersion)
    {
        byte[] version = SlimeStorage.StrToVer(ValueOf("v"), ".");
        long number = SlimeStorage.VerToNum(version);
        if (number < oldestFileVersion) throw new FormatException("Invalid version: " + SlimeStorage.VerToStr(version, "."));
        if (number > SlimeStorage.VerToNum(SlimeStorage.currentVersion)) return true;
        return query.TryGetValue("imv", out string? lowest) && AsNumber(lowest) > AsNumber(appVersion);
    }

    static double AsNumber(string version) => double.Parse(version, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture);

    static string RgbDigits(Color color) => ((Color32)color).ToHexString()[..6];

    string ValueOf(string key) => query.GetValueOrDefault(key) ?? throw new FormatException("The link has no " + key);

    /// <summary>RGB, RGBA, RRGGBB or RRGGBBAA.</summary>
    Color ColorOf(string key)
    {
        string digits = ValueOf(key);
        if (digits.Length is not (3 or 4 or 6 or 8) || !digits.All(char.IsAsciiHexDigit))
            throw new FormatException($"Unable to parse {key}: {digits}");
        return Color.Hex(digits.Length > 4 ? digits : string.Concat(digits.Select(digit => $"{digit}{digit}")));
    }
}

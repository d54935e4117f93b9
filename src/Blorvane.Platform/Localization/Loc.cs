using System.Globalization;
using System.Text.Json;

namespace Blorvane.Platform.Localization;

/// <summary>
/// Translation by phrase. Each file of "Languages/" maps phrases to their texts by language code; a phrase without an English text is
/// its own. A text may hold named tokens, written {NAME}.
/// </summary>
public static class Loc
{
    public const string English = "English";

    static readonly Dictionary<string, string> tokens = [];
    static readonly HashSet<string> reportedMissing = [];
    static Dictionary<string, Dictionary<string, string>>? phrases;

    /// <summary>The languages by name, with the codes that the files use.</summary>
    public static IReadOnlyDictionary<string, string> Codes { get; } = new Dictionary<string, string>
    {
        [English] = "en",
        ["Russian"] = "ru",
        ["Portuguese"] = "pt",
        ["Spanish"] = "es",
        ["Japanese"] = "ja",
        ["ChineseSimplified"] = "zh",
        ["French"] = "fr",
    };

    /// <summary>The current language's name. One that we do not have reads as English.</summary>
    public static string Language
    {
        get;
        set
        {
            if (field != value) Version++;
            field = value;
        }
    } = English;

    /// <summary>Moves whenever translations may read differently, so that what shows them can tell.</summary>
    public static int Version { get; private set; }

    /// <summary>Every phrase with its texts by language code.</summary>
    public static IReadOnlyDictionary<string, Dictionary<string, string>> Phrases => phrases ??= Load();

    /// <summary>Translates a phrase that the language files must hold.</summary>
    public static string Get(string phrase)
    {
        if (phrase.Length > 0 && !Phrases.ContainsKey(phrase) && reportedMissing.Add(phrase)) Log.Error($"Missing phrase: {phrase}");
        return Get(phrase, phrase);
    }

    /// <summary>Translates a phrase that the language files may lack.</summary>
    public static string Get(string phrase, string fallback)
    {
        if (!Phrases.TryGetValue(phrase, out var texts)) return fallback;
        string text = texts.GetValueOrDefault(Codes.GetValueOrDefault(Language, "en")) ?? texts.GetValueOrDefault("en", phrase);
        foreach (var (token, value) in tokens) text = text.Replace(token, value);
        return text;
    }

    /// <summary>Translates a phrase with numbered places, {0} and so on; numbers are written as the player writes them.</summary>
    public static string Format(string phrase, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.CurrentCulture, Get(phrase), values);

    public static void SetToken(string name, string value)
    {
        tokens[$"{{{name}}}"] = value;
        Version++;
    }

    static Dictionary<string, Dictionary<string, string>> Load()
    {
        var table = new Dictionary<string, Dictionary<string, string>>();
        foreach (var file in Host.Files.List(Assets.PathOf("Languages"), "*.json"))
        {
            using var document = JsonDocument.Parse(Host.Files.Read(file.Path));
            foreach (var phrase in document.RootElement.EnumerateObject())
                table[phrase.Name] = phrase.Value.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.GetString() ?? "");
        }
        return table;
    }
}

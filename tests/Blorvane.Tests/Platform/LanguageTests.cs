/*
 * Checks the shipped translations and how the language is chosen. Two tests compare the loaded
 * phrase table with its own English text and with the JSON files that it comes from. The others
 * map system cultures to language names and switch the language under a live text.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Blorvane.Tests.Platform;

public class LanguageTests : GameTest
{
    [Fact]
    public void EveryPhraseHasEveryLanguageWithTheSameTokens()
    {
        // Takes only the brace and the name, so "{count:N0}" and "{count}" both give "{count".
        // Sorting and removing repeats lets a translation reorder or repeat its tokens.
        static string Tokens(string text) => string.Concat(Regex.Matches(text, @"\{\w+").Select(token => token.Value).Distinct().Order());

        var faults =
            from phrase in Loc.Phrases
            from code in Loc.Codes.Values.Except(["en"])
            let text = phrase.Value.GetValueOrDefault(code, "")
            where text.Length == 0 || Tokens(text) != Tokens(phrase.Value.GetValueOrDefault("en", phrase.Key))
            select $"{code}: {phrase.Key}";

        Assert.NotEmpty(Loc.Phrases);
        Assert.Empty(faults);
    }

    [Fact]
    public void NoPhraseIsWrittenTwice()
    {
        // The names are read from the raw files because a table holds each key once and would hide
        // a repeat. A phrase written twice, in one file or in two, appears twice here and breaks
        // the equality.
        var phrases = Directory.GetFiles(Assets.PathOf("Languages"), "*.json")
            .SelectMany(file => JsonElement.Parse(File.ReadAllText(file)).EnumerateObject(), (_, phrase) => phrase.Name);

        Assert.Equal(Loc.Phrases.Keys.Order(), phrases.Order());
    }

    /// <summary>
    /// The empty name is the invariant culture, which falls back to English. For Chinese, a script
    /// in the name outweighs the region, as zh-Hans-HK shows.
    /// </summary>
    [Theory]
    [InlineData("", "English")]
    [InlineData("pt-BR", "Portuguese")]
    [InlineData("fr-CA", "French")]
    [InlineData("de-DE", "German")]
    [InlineData("zh-CN", "ChineseSimplified")]
    [InlineData("zh-Hans-HK", "ChineseSimplified")]
    [InlineData("zh-TW", "ChineseTraditional")]
    public void ASystemsCultureNamesItsLanguage(string culture, string language) =>
        Assert.Equal(language, LanguageName.Of(CultureInfo.GetCultureInfo(culture)));

    [Fact]
    public void AShownPhraseFollowsTheLanguage()
    {
        // Picks a phrase without tokens, since one with tokens would need values before its text
        // could be compared.
        var (phrase, texts) = Loc.Phrases.First(entry => !entry.Value["ru"].Contains('{'));
        var text = new Text(TextStyles.Body) { Phrase = phrase };
        try
        {
            Loc.Language = "Russian";
            Assert.Equal(texts["ru"], text.Value);
        }
        finally
        {
            // The language is static, so it must be put back even when the assertion fails, or
            // later tests would run in Russian.
            Loc.Language = Loc.English;
        }
    }
}

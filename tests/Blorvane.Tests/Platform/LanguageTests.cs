using System.Text.RegularExpressions;

namespace Blorvane.Tests.Platform;

public class LanguageTests : GameTest
{
    [Fact]
    public void EveryPhraseHasEveryLanguageWithTheSameTokens()
    {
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
    public void AShownPhraseFollowsTheLanguage()
    {
        var (phrase, texts) = Loc.Phrases.First(entry => !entry.Value["ru"].Contains('{'));
        var text = new Text(TextStyles.Body) { Phrase = phrase };
        try
        {
            Loc.Language = "Russian";
            Assert.Equal(texts["ru"], text.Value);
        }
        finally
        {
            Loc.Language = Loc.English;
        }
    }
}

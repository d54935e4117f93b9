/*
 * Checks that the font file shipped with the build is the one in use, with its licence beside it,
 * and that text is split into runs by the face that can draw it.
 */
using Topten.RichTextKit;

namespace Blorvane.Tests.Platform;

/// <summary>The rounded face that every build carries, which text is laid in whether or not the system has it.</summary>
public sealed class FontTests
{
    [Fact]
    public void TheBuildCarriesTheRoundedFaceWithItsLicence()
    {
        string licence = Path.Combine(Path.GetDirectoryName(Fonts.CarriedFile)!, "Comfortaa-OFL.txt");

        Assert.Equal("Comfortaa", Fonts.Carried?.FamilyName);
        // Bold must be the very same typeface object, because the test below recognises the
        // carried face by reference.
        Assert.Same(Fonts.Carried, Fonts.Bold);
        Assert.Contains("SIL OPEN FONT LICENSE Version 1.1", File.ReadAllText(licence));
    }

    [Theory]
    [InlineData("Slime 400", true)]
    [InlineData("スライム", false)]
    [InlineData("史莱姆", false)]
    public void TextIsLaidInTheCarriedFaceAndScriptsThatItLacksComeFromTheSystem(string words, bool isCarried)
    {
        var block = new TextBlock { FontMapper = GameFontMapper.Instance };
        block.AddText(words, new Style { FontFamily = Fonts.Family, FontWeight = 700, FontSize = 20 });

        // Assert.All passes on an empty list, so without this line a block with no runs would
        // satisfy both checks below.
        Assert.NotEmpty(block.FontRuns);
        Assert.All(block.FontRuns, run => Assert.Equal(isCarried, ReferenceEquals(run.Typeface, Fonts.Carried)));
        // Glyph 0 is what a font gives for a character that it lacks. The Japanese and Chinese
        // rows therefore need a system font that covers them on the machine that runs the tests.
        Assert.All(block.FontRuns, run => Assert.DoesNotContain(run.Glyphs.ToArray(), glyph => glyph == 0));
    }
}

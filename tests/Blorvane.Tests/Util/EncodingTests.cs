/*
 * Checks the text forms in which dates, bytes, labels, link queries and colours are stored or
 * sent, and how text is stripped and cut. Damaged preferences have two readers: GameUtils throws
 * on them, while Forgiving returns the default and logs.
 */
namespace Blorvane.Tests.Util;

public class EncodingTests : GameTest
{
    [Fact]
    public void Dates_are_stored_in_their_binary_form()
    {
        var date = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        GameUtils.SetPrefsDate("when", date);

        // This is DateTime.ToBinary: 637134336000000000 ticks plus 2^62, the mark of UTC.
        Assert.Equal("5248820354427387904", Prefs.GetString("when"));
        // DateTime equality ignores the kind, so the kind is compared on its own.
        Assert.Equal((date, DateTimeKind.Utc), (GameUtils.GetPrefsDate("when", default), Forgiving.PrefsDate("when", default).Kind));
        Assert.Equal(date, GameUtils.GetPrefsDate("missing", date));
        Prefs.SetString("when", "abc");
        var failure = Assert.Throws<FormatException>(() => GameUtils.GetPrefsDate("when", date));
        Assert.Equal("Unable to Parse date string: abc", failure.Message);
    }

    /// <summary>
    /// The third text overflows a long. The fourth fits, but as ticks it lies beyond the last
    /// DateTime. None has the two parts a Version needs.
    /// </summary>
    [Theory]
    [InlineData("abc")]
    [InlineData("")]
    [InlineData("99999999999999999999")]
    [InlineData("4611686018427387903")]
    public void A_damaged_date_or_version_is_its_default_and_is_logged_once(string text)
    {
        Prefs.SetString("date", text);
        Prefs.SetString("version", text);
        for (int reading = 0; reading < 3; reading++)
        {
            Assert.Equal(Host.UtcNow, Forgiving.PrefsDate("date", Host.UtcNow));
            Assert.Equal(new Version(1, 2), Forgiving.PrefsVersion("version", new Version(1, 2)));
        }
        // Six readings leave two entries, one per key.
        Assert.Equal(2, Logged.Count);
    }

    /// <summary>
    /// FB is 111110 and 11, filled up to 110000: 62 and 48, written "-" and "w". The decoder has to
    /// work out the dropped padding from the length.
    /// </summary>
    [Theory]
    [InlineData("FBFF", "-_8")]
    [InlineData("FB", "-w")]
    [InlineData("FBFFFE", "-__-")]
    public void Bytes_travel_in_links_without_padding(string hex, string text)
    {
        Assert.Equal(text, GameUtils.Base64UriSafeEncode(Convert.FromHexString(hex)));
        Assert.Equal(hex, Convert.ToHexString(GameUtils.Base64UriSafeDecode(text)));
    }

    [Fact]
    public void A_label_in_a_file_name_loses_only_its_slashes()
    {
        Assert.Equal("Pz8_Pj4+YQ==", GameUtils.Base64NoSlashEncode("???>>>a"));
        Assert.Equal("???>>>a", GameUtils.Base64NoSlashDecode("Pz8_Pj4+YQ=="));
    }

    /// <summary>
    /// The first of two equal keys wins, and a second "=" ends the value. A plus is a space but %2B
    /// stays a plus, so plus signs must be replaced before the escapes are decoded.
    /// </summary>
    [Theory]
    [InlineData("x://s?a=1&b=x+y%21&a=3&c", "a:3|b:x y!|c:")]
    [InlineData("x://s?k=v=w&q=why?", "k:v|q:why?")]
    [InlineData("x://s?p=1%2B1", "p:1+1")]
    [InlineData("x://s", "")]
    public void Queries(string link, string pairs) =>
        Assert.Equal(pairs, string.Join("|", GameUtils.GetUriQueryParams(link).Select(pair => $"{pair.Key}:{pair.Value}")));

    [Theory]
    [InlineData("Cre\u0300me \u2764\uFE0F", "Cre\u0300me \u2764\uFE0F")]
    [InlineData("a\U0001F600b", "ab")]
    [InlineData("a\U0001F469\u200D\U0001F680b", "ab")]
    [InlineData("a\U0001F3C3\u200D\u2640\uFE0Fb", "ab")]
    [InlineData(null, "")]
    public void Pictographs_go_with_all_that_is_tied_to_them(string? text, string kept) => Assert.Equal(kept, GameUtils.RemoveEmojis(text));

    /// <summary>
    /// Length counts UTF-16 units; a cut inside a surrogate pair or before a combining accent moves
    /// back to drop the whole character.
    /// </summary>
    [Theory]
    [InlineData("slime", 9, "slime")]
    [InlineData("slime", 3, "sli")]
    [InlineData("ab\U0001F600", 3, "ab")]
    [InlineData("abe\u0301", 3, "ab")]
    public void A_cut_never_splits_a_character(string text, int length, string cut) =>
        Assert.Equal(cut, GameUtils.CutToLength(text, length));

    [Fact]
    public void Colours_and_lists_as_text()
    {
        // Channels are clamped to 0..1 first; 0.5 gives 127.5, which is written as 7F and not
        // rounded up.
        Assert.Equal("FF7F00FF", new Color(1, 0.5f, -1, 2).ToHexString());
        Assert.Equal("3,-12", ",".Join("3|x|| -12".SplitToInts('|')));
    }
}

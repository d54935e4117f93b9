namespace Blorvane.Tests.Platform;

public class VisualOrderTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("ABC", "ABC")]
    [InlineData("!?", "!?")]
    [InlineData("אבג", "גבא")]
    [InlineData("مرحبا", "ابحرم")]
    // The first strong letter sets the paragraph's direction; a space between the two directions goes with the paragraph.
    [InlineData("ab אב", "ab בא")]
    [InlineData("אב ab", "ab בא")]
    [InlineData("ab אב cd", "ab בא cd")]
    [InlineData("אב ab גד", "דג ab בא")]
    [InlineData("\"אב\"", "\"בא\"")]
    // Numbers read left to right inside right-to-left text, with their separators, signs and units.
    [InlineData("אב 12", "12 בא")]
    [InlineData("א 1.5", "1.5 א")]
    [InlineData("א1%", "1%א")]
    [InlineData("$5 א", "א $5")]
    [InlineData("-5 א", "א 5-")]
    [InlineData("سلام ١٢", "١٢ مالس")]
    // After an Arabic letter, European digits are Arabic numbers, which take no unit with them.
    [InlineData("ب1%", "%1ب")]
    // Digits after a left-to-right letter are part of its run.
    [InlineData("ב a 1", "a 1 ב")]
    // A tab keeps its place at the paragraph's level.
    [InlineData("a ב\tג", "a ב\tג")]
    [InlineData("a ב \tג", "a ב \tג")]
    // Brackets face the way that they are read, and a pair takes the direction of what it holds.
    [InlineData("א(ב)", "(ב)א")]
    [InlineData("א b(c)", "b(c) א")]
    [InlineData("אב (c)", "(c) בא")]
    [InlineData("א<ב", "ב>א")]
    // A direction mark sets the direction without being seen; embeddings and other invisible characters are left out.
    [InlineData("\u200Fab ג", "ג ab")]
    [InlineData("\u202Bab\u202C", "ab")]
    [InlineData("a\u00ADb", "ab")]
    // A letter keeps its points.
    [InlineData("\u05E9\u05B8\u05C1\u05DC\u05D5\u05B9\u05DD", "\u05DD\u05D5\u05B9\u05DC\u05E9\u05B8\u05C1")]
    public void TextIsPutInTheOrderInWhichItIsSeen(string logical, string visual) => Assert.Equal(visual, VisualOrder.Of(logical));
}

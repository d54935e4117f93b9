/*
 * Checks that Countdown writes its Remaining time into the Text of its GachaCountdown child, with
 * fractions of a second dropped, hours running past 24 and negative times shown as zero.
 */
using Blorvane.Scene.Theme;

namespace Blorvane.Tests.Economy;

public class CountdownTests : GameTest
{
    [Theory]
    [InlineData(0, "00:00:00")]
    [InlineData(59.9, "00:00:59")]
    [InlineData(3725, "01:02:05")]
    [InlineData(29 * 3600 + 30 * 60, "29:30:00")]
    [InlineData(-5, "00:00:00")]
    public void ShowsTheWholeHoursThatAreLeft(double seconds, string shown)
    {
        var text = new Text(TextStyles.Body);
        var countdown = new Countdown { Remaining = TimeSpan.FromSeconds(seconds) };
        Stage.Add(new Node("Counter").With(countdown).Add(new Node("GachaCountdown").With(text)));
        RunFrames();
        Assert.Equal(shown, text.Value);
    }
}

/*
 * Tests three parts of the desktop shell without starting a game: Picture, which fits the game's
 * picture into a window, FramePacer, which spaces out the frames, and CommandLine.
 */
namespace Blorvane.Tests.Desktop;

public class ShellTests
{
    /// <summary>
    /// A window that is too wide is cut to 3:4 (1080 × 3/4 = 810), one that is too tall to 9:20
    /// (360 × 20/9 = 800). 9:16 lies between and is filled.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 960)]
    [InlineData(1920, 1080, 810, 1080)]
    [InlineData(360, 1000, 360, 800)]
    public void ThePictureKeepsItsAspectAndStaysCentred(int windowWidth, int windowHeight, int width, int height)
    {
        var picture = new Picture(windowWidth, windowHeight);
        var upperLeft = new Vector2(windowWidth - width, windowHeight - height) / 2;

        Assert.Equal((width, height), (picture.Width, picture.Height));
        // Window y grows downwards and screen y upwards, so the picture's upper left corner is (0,
        // height).
        Assert.Equal(new Vector2(0, height), picture.ToScreen(upperLeft));
        Assert.Equal(upperLeft, picture.ToWindow(new(0, height)));
    }

    [Fact]
    public void ThePacerMakesUpForASmallDelayButNotForAStall()
    {
        var clock = new SimulatedClock(new DateTime(2026, 3, 2));
        // The pacer waits by advancing the simulated clock.
        var pacer = new FramePacer(clock, clock.Advance);
        // At 25 frames a second a frame lasts 40 ms. Work of 50 ms is 10 late, so the next frame
        // takes 30; after the 500 ms stall, frames take 40 again.
        int[] work = [5, 39, 50, 5, 500, 5, 5];

        var milliseconds = work.Select(spent =>
        {
            clock.Advance(TimeSpan.FromMilliseconds(spent));
            return (int)MathF.Round(1000 * pacer.WaitForFrame(25));
        });

        Assert.Equal([40, 40, 50, 30, 500, 40, 40], milliseconds);
    }

    public static TheoryData<string, CommandLine?> CommandLines => new()
    {
        { "look blorvane://slime?d=1 --data here --developer", new("here", "look blorvane://slime?d=1", IsDeveloper: true) },
        { "-- blorvane://slime?d=1 --data elsewhere", new(Message: "blorvane://slime?d=1 --data elsewhere") },
        { "--data", null },
        { "--dta here", null },
    };

    [Theory]
    [MemberData(nameof(CommandLines))]
    public void TheCommandLineTellsOptionsFromTheLink(string arguments, CommandLine? meaning) =>
        Assert.Equal(meaning, CommandLine.Parse(arguments.Split(' ')));
}

/*
 * Tests the sending of a gift: wrapping it, asking for a short link, and the tip that points
 * players to the sender. The class serves as the link shortener itself, which Play puts in place
 * at the start. StartWrapping opens the sender, and FinishWrapping picks both colours and runs the
 * frames in which the link is requested. The answer stays open until a test settles it, so
 * success, failure and lateness can be placed exactly.
 */
namespace Blorvane.Tests.Gifts;

public class GiftSenderTests : GiftTest, ILinkShortener
{
    /// <summary>
    /// Left unsettled unless a test gives a result, a failure or a cancellation.
    /// </summary>
    readonly TaskCompletionSource<ShortLink> answer = new();
    /// <summary>
    /// Null until the game has asked for a link.
    /// </summary>
    DynamicLink? requested;

    Task<ShortLink> ILinkShortener.Shorten(DynamicLink link)
    {
        requested = link;
        return answer.Task;
    }

    /// <summary>
    /// The label is percent-encoded so that its &amp; and = cannot split the query. A colour part
    /// of 0.5 is written as 80, and the box's alpha of 0.2 is left out. The part after &amp;d= must
    /// unpack to the very bytes of the saved file.
    /// </summary>
    [Fact]
    public void TheLinkHoldsTheLabelTheWrappingAndTheFile()
    {
        StartWrapping("a b&c=+ぷ");
        FinishWrapping();

        string[] halves = requested!.DeepLink.OriginalString.Split("&d=");
        Assert.Equal("https://blorvane.example/slime?v=3.4.0&imv=2.80&t=gift&l=a%20b%26c%3D%2B%E3%81%B7&m=&cb=FF0000&cr=800000", halves[0]);
        Assert.Equal(File.ReadAllBytes(SlimeStorage.GetPersistentFname(Live.slimeName)), SlimeStorage.UnpackGift(halves[1]));
    }

    /// <summary>
    /// The fault is set up before wrapping ends, so the request meets it at once. A cancelled
    /// request closes the sender silently, with neither toast nor error event.
    /// </summary>
    [Theory]
    [InlineData("unreadable file", true)]
    [InlineData("failed request", true)]
    [InlineData("cancelled request", false)]
    public void AFailureClosesTheSender(string failure, bool isReported)
    {
        StartWrapping();
        if (failure == "unreadable file") File.Delete(SlimeStorage.GetPersistentFname(Live.slimeName));
        else if (failure == "failed request") answer.SetException(new IOException("no answer"));
        else answer.SetCanceled();
        FinishWrapping();

        Assert.True(IsShown("MainCreateBtn") && !IsShown("GiftCreatePanel"));
        Assert.Equal(isReported ? "Unable to send gift. Please try again later." : "", Toast);
        Assert.Equal(isReported, Events("GiftCreateError").Any());
    }

    /// <summary>
    /// The way out is missing after some 4 seconds and there a second later. The sender is opened
    /// again before the old answer arrives, and that answer must not push the new wrapping forward.
    /// </summary>
    [Fact]
    public void ASlowRequestCanBeGivenUpAndItsAnswerIsDropped()
    {
        StartWrapping();
        FinishWrapping();
        RunSeconds(4);
        Assert.False(IsShown("BusyCloseBtn") || IsShown("CloseGiftCreateBtn"));
        RunSeconds(1);
        Click("BusyCloseBtn");
        Click("GiftButton");
        answer.SetResult(new("https://late.example", []));
        RunFrames(2);

        Assert.Empty(Events("GiftCreateReady"));
        Assert.True(IsShown("BoxColorPanel"));
    }

    [Fact]
    public void TheTipWaitsTwoHoursThenTwelveAndStopsOnceTheSenderWasOpened()
    {
        Own("Goo");
        Play();
        // Asking has an effect: a tip that is shown starts the next wait. The waits end at 119 + 1
        // = 120 and 719 + 1 = 720 minutes.
        bool IsShownAfter(int minutes)
        {
            Clock.Advance(TimeSpan.FromMinutes(minutes));
            return Live.giftTipPanel.ShowIfNeeded();
        }

        Assert.Equal([false, true, false, true], new[] { 119, 1, 719, 1 }.Select(IsShownAfter).ToArray());
        // An unreadable time shows the tip at once and writes a good one, so a minute later it
        // stays hidden.
        Prefs.SetString("GiftTipTime", "damaged");
        Assert.Equal([true, false], new[] { 1, 1 }.Select(IsShownAfter).ToArray());
        Machine.IsOnline = false;
        Live.OnCreateGift();
        // Trying to open the sender is enough to end the tips, even though the machine was
        // offline.
        Assert.False(IsShownAfter(10_000));
    }

    void StartWrapping(string label = "Goo")
    {
        Own(label);
        Play(() => Host.Provide<ILinkShortener>(this));
        Click("GiftButton");
    }

    void FinishWrapping()
    {
        GiftCreator.Instance.OnChangeBoxColor(new Image { Color = new(1, 0, 0, 0.2f) });
        Click("BoxColorNextButton");
        GiftCreator.Instance.OnChangeRibbonColor(new Image { Color = new(0.5f, 0, 0) });
        Click("RibbonColorNextButton");
        RunFrames(8);
    }
}

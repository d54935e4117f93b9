/*
 * Plays advertisements in a started game against a simulated provider and clock, and checks what
 * the player gets back: one callback, the slime, the music and the logged events. Start comes
 * first in a test's use of Ads; remote configuration has to be written before it, while the
 * provider's failures are switched on after it. Time moves only through RunSeconds, RunFrames or
 * the clock, so the limits for rewards, stale loads and retries can be met to a fraction of a
 * second.
 */
namespace Blorvane.Tests.Ads;

public class AdShowTests : SceneTest
{
    static AdManager Ads => AdManager.Instance;

    static bool IsSlimeShown => Slimer.Instance.Node.Require<SlimeRenderer>().Enabled;

    /// <summary>
    /// A null time makes the show itself fail. For QuestHint 5.1 seconds finish and 4.8 do not,
    /// while Create finishes after 2.1. Without the optional actions "ok" runs even for a skipped
    /// or failed show, so the caller still hears back.
    /// </summary>
    [Theory]
    [InlineData(AdFlow.Create, 2.1f, true, "ok", "Finished")]
    [InlineData(AdFlow.QuestHint, 5.1f, true, "ok", "Finished")]
    [InlineData(AdFlow.QuestHint, 4.8f, true, "skip", "Skipped")]
    [InlineData(AdFlow.QuestHint, 4.8f, false, "ok", "Skipped")]
    [InlineData(AdFlow.QuestHint, null, true, "error", "Failed")]
    [InlineData(AdFlow.Create, null, true, "error", "Failed")]
    [InlineData(AdFlow.Create, null, false, "ok", "Failed")]
    public void ExactlyOneActionRunsAndTheGameComesBack(AdFlow flow, float? watched, bool hasAllActions, string action, string result)
    {
        Start();
        MusicManager.Instance.FadeTo("quest-game", 0, 0);
        Providers.Ads.FailsNextShow = watched is null;
        List<string> ran = [];
        Action? Optional(string name) => hasAllActions ? () => ran.Add(name) : null;

        Assert.True(Ads.ShowIfAvailable(flow, () => ran.Add("ok"), Optional("error"), Optional("skip")));
        Assert.Equal((true, false, ""), (Ads.IsPlayingAd, IsSlimeShown, MusicManager.Instance.TrackId));
        if (watched is { } seconds)
        {
            RunSeconds(seconds);
            // Enough watching alone runs nothing; the action waits for the close button.
            Assert.Empty(ran);
            Click("AdCloseButton");
        }
        RunSeconds(1);

        Assert.Equal([action], ran);
        Assert.Equal((false, true, "quest-game"), (Ads.IsPlayingAd, IsSlimeShown, MusicManager.Instance.TrackId));
        // Other flows may log AdDone too, so the event is picked by its flow before it is counted.
        Assert.Contains($"result: {result},", Assert.Single(Events("AdDone"), sent => sent.Contains($"flow: {flow},")));
        Assert.False(IsShown("AdOverlay"));
        Assert.True(Ads.IsAdLoaded(AdType.Interstitial));
        Assert.Empty(Errors);
    }

    [Fact]
    public void TimeInTheBackgroundEarnsNoReward()
    {
        Start();
        Ads.ShowIfAvailable(AdFlow.BuyCoins);
        Stage.SetBackground(true);
        // The minute passes with the game in the background, and only one second in front of the
        // player counts, hence Skipped.
        Clock.Advance(TimeSpan.FromMinutes(1));
        Stage.SetBackground(false);
        RunSeconds(1);
        Click("AdCloseButton");
        RunSeconds(1);

        Assert.Contains(Events("AdDone"), sent => sent.Contains("result: Skipped"));
    }

    [Fact]
    public void AStaleInterstitialIsReplacedAndAFailedLoadIsTriedAgainAfterAMinute()
    {
        Start();
        Providers.Ads.IsOutOfStock = true;
        // After 8.1 minutes the loaded interstitial is stale, and its replacement fails for want
        // of stock. The retry is not due at 5.5 + 54 = 59.5 seconds, but has happened by 66.5.
        Clock.Advance(TimeSpan.FromMinutes(8.1));
        RunSeconds(5.5f);
        Providers.Ads.IsOutOfStock = false;

        RunSeconds(54);
        Assert.False(Ads.IsAdLoaded(AdType.Interstitial));
        RunSeconds(7);
        Assert.True(Ads.IsAdLoaded(AdType.Interstitial));
        Assert.Equal(2, Events("AdLoaded").Count());
    }

    [Theory]
    [InlineData("bottom", 0, 56)]
    [InlineData("TOP", 56, 0)]
    public void TheBannerKeepsItsRoomButGivesWayToAPopup(string position, int top, int bottom)
    {
        WriteJson("remote-config.json", new { BannerPosition = position });
        Start();
        Assert.Equal((true, top, bottom), (IsShown("AdBanner"), AdManager.BannerHeightTop, AdManager.BannerHeightBottom));

        Stage.Require("UpdatePanel").Show();
        // Behind a popup the banner vanishes but its height stays 56, so the layout does not move;
        // only Hide gives the room back.
        Assert.Equal((false, 56), (IsShown("AdBanner"), AdManager.BannerHeight));
        Stage.Require("UpdatePanel").Hide();
        RunFrames();
        Assert.True(IsShown("AdBanner"));

        Ads.Hide();
        Assert.Equal((false, 0), (IsShown("AdBanner"), AdManager.BannerHeight));
        Assert.Equal((2, 2), (Events("AdShowBanner").Count(), Events("AdDone").Count()));
    }

    void Start()
    {
        StartInstalledFor(TimeSpan.FromDays(1));
        RunSeconds(1);
    }
}

/*
 * Tests the packs of album cards from draw to claim. GachaManager counts the packs held and draws
 * the prizes, GachaOpenPanel leads the player through the opening, and two AlbumCards show what
 * was won. Some tests call GachaOpened directly to look at the draw; others click through the
 * panels, where an advertisement may offer a second pack. Progress such as the number of opened
 * packs lives in Prefs, so tests set it there.
 */
using ElemType = Blorvane.Game.Creation.CreateElement.ElemType;

namespace Blorvane.Tests.Economy;

public class PackTests : SceneTest
{
    static GachaManager Packs => GachaManager.Instance;

    /// <summary>
    /// The same two cards serve each opening, so they must be read before the next one replaces
    /// their contents.
    /// </summary>
    static AlbumCard[] Prizes => [Stage.Require("PrizeCard1").Require<AlbumCard>(), Stage.Require("PrizeCard2").Require<AlbumCard>()];

    [Fact]
    public void OpeningPacksAgainAndAgainCompletesTheAlbum()
    {
        StartAsRegular();
        var locked = CreateData.Instance.elements.Where(element => element.IsLockedInAlbum).ToHashSet();
        int coins = Economics.Instance.Credits;

        // Ends because each pass must yield at least one element, and Remove takes it off the set.
        // Remove returns false for an element that was already won, so a duplicate fails the test.
        while (locked.Count > 0)
        {
            Assert.Empty(Events("UnlockedAlbum"));
            OpenAndClaim();
            Assert.Contains(Prizes, card => card.Element is not null);
            Assert.All(Prizes, card => Assert.True(card.Element is null ? card.Coins > 0 : locked.Remove(card.Element)));
            coins += Prizes.Sum(card => card.Coins);
        }
        Assert.False(CreateData.Instance.AnythingLeftInAlbum());
        Assert.Equal(coins, Economics.Instance.Credits);

        // With the album complete both cards can only hold coins, and the completion events must
        // not be sent a second time.
        OpenAndClaim();
        Assert.All(Prizes, card => Assert.True(card.Coins > 0));
        Assert.Single(Events("UnlockedAlbum"));
        Assert.Single(Events("OnBoardComplete"));

        Click("GachaUnavailablePanel");
        Assert.Equal((false, true, false), (IsShown("GachaBuyPanel"), IsShown("NotificationPanel"), IsShown("GetNowText")));
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The last proto came in pack 4 and the last child in pack 6. By pack 9 color is no longer
    /// drawn, and in pack 10, six after the last proto, only proto is. Pack 7 can give a color from
    /// the gallery but not when bought.
    /// </summary>
    [Theory]
    [InlineData(1, GachaSource.Gallery, "proto")]
    [InlineData(7, GachaSource.Gallery, "proto child color")]
    [InlineData(7, GachaSource.Buy, "proto child")]
    [InlineData(8, GachaSource.Quest, "proto child color")]
    [InlineData(9, GachaSource.Gallery, "proto child")]
    [InlineData(10, GachaSource.Gallery, "proto")]
    public void BaseSlimesAndDecorationsNeverStayAwayForLong(int packNumber, GachaSource source, string kinds)
    {
        StartAsRegular();
        var drawn = new SortedSet<ElemType>();
        // The draw varies, so 40 attempts collect the kinds that can occur. The sorted set joins
        // them in the enum's order.
        for (int attempt = 0; attempt < 40; attempt++)
        {
            // Wipes what the previous attempt stored, so that each draw starts from the same
            // history.
            Prefs.DeleteAll();
            Prefs.SetInt("openedGachas", packNumber - 1);
            Prefs.SetInt("lastProtoIndex", 4);
            Prefs.SetInt("lastDecoIndex", 6);
            Packs.AddGacha();
            Packs.GachaOpened(Prizes[0], Prizes[1], source);

            var kind = Prizes[0].Element!.Type;
            drawn.Add(kind);
            // An index moves to the current pack only when its own kind was drawn; otherwise it
            // keeps the 4 or 6 set above.
            Assert.Equal(kind == ElemType.proto ? packNumber : 4, Prefs.GetInt("lastProtoIndex"));
            Assert.Equal(kind == ElemType.child ? packNumber : 6, Prefs.GetInt("lastDecoIndex"));
        }
        Assert.Equal(kinds, string.Join(' ', drawn));
    }

    /// <summary>
    /// Sums scale with price and factor and are rounded up, below 100 to tens and above to
    /// hundreds: 500 at a quarter of the price is 125 and becomes 200, and 1500 × 1.25 = 1875
    /// becomes 1900.
    /// </summary>
    [Theory]
    [InlineData(1000, 1f, new[] { 10, 20, 50, 100, 200, 500, 1000, 1500, 2000, 3000 })]
    [InlineData(1000, 1.25f, new[] { 20, 30, 70, 200, 300, 700, 1300, 1900, 2500, 3800 })]
    [InlineData(250, 1f, new[] { 10, 10, 20, 30, 50, 200, 300, 400, 500, 800 })]
    public void CoinPrizesFollowThePriceInRoundSums(int price, float factor, int[] sums) =>
        Assert.Equal(sums, CoinPrize.TableFor(price).Select(prize => prize.Scaled(factor)));

    /// <summary>
    /// The chest takes 1.5 seconds when no advertisement can be offered or one is ready. Only a
    /// late one prolongs this, up to maxDelay: 4 seconds, or just 1 in the last case.
    /// </summary>
    [Theory]
    [InlineData(4, false, "late", 1.5, "ClaimButton")]
    [InlineData(4, true, "ready", 1.5, "DoublePanel")]
    [InlineData(4, true, "late", 4, "ClaimButton")]
    [InlineData(4, true, "offline", 1.5, "ClaimButton")]
    [InlineData(1, true, "late", 1, "ClaimButton")]
    public void TheChestWaitsForAnAdvertisementOnlyAsLongAsIsUseful(float maxDelay, bool mayOffer, string ad, double seconds, string next)
    {
        WriteJson("remote-config.json", new { GachaOpenMaxDelay = maxDelay, AnotherDailyGachaByAd = mayOffer });
        Prefs.SetInt("openedGachas", 2);
        // A rewarded advertisement watched just now keeps the next one from being ready at once.
        if (ad == "late") GameUtils.SetPrefsDate("AdRewardedLastTime", Host.UtcNow);
        StartAsRegular();
        Machine.IsOnline = ad != "offline";
        Packs.AddGacha();
        GachaOpenPanel.Instance.ShowFromGallery();

        float start = Time.Now;
        Click("OpenButton");
        while (IsShown("OpenDelayPanel") && Time.Now - start < 10) RunFrames();

        // The margin covers the frames by which the loop may overshoot. Its limit of 10 seconds
        // ends the wait if the panel never closes.
        Assert.InRange(Time.Now - start, seconds, seconds + 0.11);
        Assert.True(IsShown(next));
    }

    [Fact]
    public void AQuestsDoublePackEndsInTheQuestWithTheCoinsOfBoth()
    {
        WriteJson("remote-config.json", new { AnotherDailyGachaByAd = true });
        Prefs.SetInt("openedGachas", 2);
        StartInstalledFor(TimeSpan.FromDays(1));
        int coins = Economics.Instance.Credits, returns = 0;
        foreach (var color in CreateData.Instance.protoColors) color.AlbumUnlock();
        Packs.QuestAwardGacha(5);
        GachaOpenPanel.Instance.Show(GachaSource.Quest, closeAction: () => returns++);

        Click("OpenButton");
        Click("DoubleButton");
        // Lets the advertisement play until its close button can be clicked.
        RunSeconds(6);
        Click("AdCloseButton");
        RunSeconds(1);
        Assert.True(IsShown("QuestOverlayStart"));
        Click("OpenButton");
        Click("ClaimButton");

        // The quest's closeAction runs once for both openings, not once for each, and neither pack
        // is left over.
        Assert.Equal((1, 0, false), (returns, Packs.gachaCount, IsShown("GachaInfoPanel")));
        // The balance was noted before the first opening, so the difference covers both packs.
        Assert.Equal($"+{Economics.Instance.Credits - coins}", Stage.Require("CoinsSumText").Require<Text>().Value);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ANotificationLeadsToTheAlbumAndToAPackIfOneIsHeld(int held)
    {
        StartAsRegular();
        Packs.gachaCount = held;

        Packs.FromNotification();
        RunSeconds(1);

        // A held pack opens its panel; without one the album is shown. Neither way may leave the
        // busy panel up.
        Assert.Equal((held > 0, held == 0, false), (IsShown("GachaOpenPanel"), IsShown("Tab.Album"), IsShown("BusyPanel")));
    }

    [Fact]
    public void TheCountOfPacksNeverFallsBelowNone()
    {
        StartAsRegular();

        // No pack was added, so this opening would bring the count to −1. It stays at 0, and an
        // Error event reports the refused value.
        Packs.GachaOpened(Prizes[0], Prizes[1], GachaSource.Gallery);

        Assert.Equal(0, Packs.gachaCount);
        Assert.Contains("type: gachaCount, value: -1", Events("Error").Single());
    }

    void OpenAndClaim()
    {
        // Opening takes a pack from the count, so one is added first.
        Packs.AddGacha();
        GachaOpenPanel.Instance.ShowFromGallery();
        Click("OpenButton");
        Click("ClaimButton");
        RunFrames();
    }
}

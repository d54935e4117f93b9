/*
 * Follows the special offers for album cards from the first morning to their end. Start writes the
 * interval and the first day's delay to the remote configuration before the game runs, and saved
 * offers have to be in the preferences by then too. The tests then move the clock and read Offers
 * without running a frame, so reading has to bring the list up to date.
 */
namespace Blorvane.Tests.Collection;

/// <summary>The game is first run at ten in the morning.</summary>
public class AlbumOfferTests : SceneTest
{
    static IReadOnlyList<CreateElement?> Offers => AlbumCardSpecialOffer.Instance.GetOffers();

    /// <summary>
    /// From ten o'clock, 19.98 hours lead to just before six the next morning and 0.04 more to just
    /// after, when the first offer comes. A delay of 30 brings it after half an hour: 0.49 hours
    /// are 29.4 minutes, 0.51 are 30.6. Interval 0 gives no offers, and a first wait of 100 hours
    /// still gives only one.
    /// </summary>
    [Theory]
    [InlineData(0, -1, new[] { 100.0 }, new[] { 0 })]
    [InlineData(1, -1, new[] { 19.98, 0.04, 23, 1 }, new[] { 0, 1, 1, 2 })]
    [InlineData(1, 30, new[] { 0.49, 0.02, 19, 1 }, new[] { 0, 1, 1, 2 })]
    [InlineData(1, -1, new[] { 100.0, 120 }, new[] { 1, 4 })]
    [InlineData(2, -1, new[] { 24.0, 24, 120 }, new[] { 1, 2, 4 })]
    [InlineData(-1, -1, new[] { 24.0, 120 }, new[] { 1, 2 })]
    public void OffersComeInTheMorningAndOnlyTheNewestThreeStay(int interval, int firstDelay, double[] hoursAway, int[] offeredSoFar)
    {
        Start(interval, firstDelay);
        var offered = new List<CreateElement?>();
        foreach (var (hours, expected) in hoursAway.Zip(offeredSoFar))
        {
            Clock.Advance(TimeSpan.FromHours(hours));
            // Except is lazy and reads the list being extended, so ToList finishes it before
            // AddRange changes that list.
            offered.AddRange(Offers.Except(offered).ToList());

            Assert.Equal(expected, offered.Count);
            Assert.Equal(offered.TakeLast(3), Offers);
            Assert.Equal(Offers.Count, CreateData.Instance.elements.Count(element => element.IsSpecialOffer));
        }
        Assert.Empty(Errors);
    }

    [Fact]
    public void ACardWonElsewhereLeavesAGapUntilNoOfferIsLeft()
    {
        // Saved offers are separated by semicolons, each a type and a name.
        Prefs.SetString("CardSpecialOffer", "proto,__proto_cloud;proto,__milky");
        Start();
        var before = Offers.ToList();
        Assert.False(AlbumCardSpecialOffer.Instance.IsOfferChanged(before));

        before[0]!.AlbumUnlock();
        Assert.True(AlbumCardSpecialOffer.Instance.IsOfferChanged(before));
        // The won card becomes null in its place, so the other offer does not move.
        Assert.Equal([null, before[1]], Offers);

        CreateData.Instance.UnlockAll();
        Clock.Advance(TimeSpan.FromDays(1));
        Assert.Empty(Offers);
        Assert.Equal("", Prefs.GetString("CardSpecialOffer"));
    }

    [Fact]
    public void ADamagedDateIsLoggedOnceAndOffersGoOn()
    {
        Prefs.SetString("CardSpecialOfferTime", "tomorrow");
        Start();
        Assert.Empty(Offers);

        Clock.Advance(TimeSpan.FromDays(1));

        Assert.Single(Offers);
        // The date is read more than once, yet only one error may be logged.
        Assert.StartsWith("Error generating offer data: ", Errors.Single());
    }

    [Fact]
    public void RemovingAdvertisementsEndsTheOffers()
    {
        Prefs.SetString("CardSpecialOffer", "proto,__milky");
        Start();
        var shown = Offers.ToList();

        IAPManager.Instance.BuyProduct(IAPManager.PRODUCT_NO_ADS, "test");
        Click("PurchaseConfirmButton");
        RunFrames(2);

        Assert.Empty(Offers);
        // Offers that have ended are not reported as changed, whichever list the caller still
        // holds.
        Assert.False(AlbumCardSpecialOffer.Instance.IsOfferChanged(shown));
        Assert.False(AlbumCardSpecialOffer.Instance.IsOfferChanged([]));
    }

    void Start(int interval = 1, int firstDelay = -1)
    {
        WriteJson("remote-config.json", new { AlbumSpecialOfferInterval = interval, AlbumSpecialOfferD0Delay = firstDelay });
        StartAsRegular();
    }
}

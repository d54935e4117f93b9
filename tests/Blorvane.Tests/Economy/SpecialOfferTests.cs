/*
 * Tests when SpecialOfferPanel offers ad removal at a discount, what percentage it states, and
 * whether the offer returns. Remote configuration sets the schedule and is written before the game
 * starts.
 */
namespace Blorvane.Tests.Economy;

public class SpecialOfferTests : SceneTest
{
    static SpecialOfferPanel Offer => SpecialOfferPanel.Instance;

    /// <summary>
    /// Interval 2 from day 2 gives days 2, 4 and 6; interval 0 gives the start day alone, and −1
    /// each day from the start on. Type 0 never offers.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2, new[] { 2, 4, 6 })]
    [InlineData(2, 2, 0, new[] { 2 })]
    [InlineData(2, 4, -1, new[] { 4, 5, 6 })]
    [InlineData(0, 0, -1, new int[0])]
    public void TheOfferRunsOnItsCalendarDays(int type, int start, int interval, int[] days)
    {
        WriteJson("remote-config.json", new { SpecialOfferType = type, SpecialOfferDayStart = start, SpecialOfferDayInterval = interval });
        StartAsRegular();

        // Shortly after each midnight, which is less than a whole day after the first run's hour.
        var midnight = Host.LocalNow.Date;
        // The filter runs only when ToArray enumerates it, and it moves the clock forward day by
        // day, so it must be enumerated once and in order.
        var offered = Enumerable.Range(1, 6).Where(day =>
        {
            Clock.Advance(midnight.AddDays(day).AddMinutes(1) - Host.LocalNow);
            return Offer.ActiveNoAdsID() != IAPManager.PRODUCT_NO_ADS;
        });

        Assert.Equal(days, offered.ToArray());
    }

    /// <summary>
    /// Discounts are rounded down to a multiple of 5: from 4.99 to 2.50 is 49.9 percent and is
    /// stated as 45.
    /// </summary>
    [Theory]
    [InlineData(4.99, 2.49, 50)]
    [InlineData(4.99, 3.99, 20)]
    [InlineData(4.99, 2.50, 45)]
    [InlineData(1.00, 0.90, 10)]
    public void TheDiscountIsNeverOverstated(double regular, double discounted, int percent) =>
        Assert.Equal(percent, SpecialOfferPanel.DiscountPercent((decimal)regular, (decimal)discounted));

    [Fact]
    public void ASkippedOfferMayComeLaterButAShownOneDoesNotReturn()
    {
        WriteJson("remote-config.json", new { SpecialOfferType = 1, SpecialOfferProbOnOpen = 1, SpecialOfferProbAfterAd = 0 });
        StartInstalledFor(TimeSpan.FromDays(2));
        // With these settings the offer does not appear at the start, so it is still free to come
        // after an advertisement.
        Assert.False(Offer.IsOfferPopupOn());

        Assert.True(Offer.ShowIfNeeded("ad"));
        Offer.Continue();

        Assert.False(Offer.ShowIfNeeded("ad"));
    }
}

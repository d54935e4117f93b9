/*
 * Tests purchases from IAPManager.BuyProduct through the confirmation sheet to the coins and ad
 * removal they grant. The constructor prepares Prefs and the remote configuration, starts the
 * game, and only then notes the balance from which CoinsGained counts. OnStoreUpdate reports each
 * outcome: the product's id on success, null on failure.
 */
namespace Blorvane.Tests.Economy;

public class PurchaseTests : SceneTest
{
    readonly List<string?> updates = [];
    readonly int coinsBefore;

    public PurchaseTests()
    {
        // Prefs are tied to the data folder so that a later start can read back what a purchase
        // stored.
        Prefs.Open(Host.DataFolder);
        // Must precede the start. The configured 777 is what PRODUCT_COINS_2 then grants.
        WriteJson("remote-config.json", new { PRODUCT_COINS_2 = 777 });
        StartInstalledFor(TimeSpan.FromDays(1));
        IAPManager.OnStoreUpdate += updates.Add;
        coinsBefore = Economics.Instance.Credits;
    }

    int CoinsGained => Economics.Instance.Credits - coinsBefore;

    [Theory]
    [InlineData(IAPManager.PRODUCT_NO_ADS, 0, true)]
    [InlineData(IAPManager.PRODUCT_NO_ADS_COINS, 8000, true)]
    [InlineData(IAPManager.PRODUCT_COINS_1, 5000, false)]
    [InlineData(IAPManager.PRODUCT_COINS_2, 777, false)]
    public void APurchaseIsGrantedOnceAndSurvivesAKill(string product, int coins, bool noAds)
    {
        Buy(product, "PurchaseConfirmButton");
        Assert.Equal([product], updates);
        Assert.False(IsShown("BusyPanel"));

        // Plays a kill: the stage is dropped and the game starts again from the stored Prefs. The
        // baseline stays the same, so coins that were lost or granted twice would show in
        // CoinsGained.
        Stage.Reset();
        Prefs.Open(Host.DataFolder);
        StartGame();

        Assert.Equal((coins, noAds, 1), (CoinsGained, IAPManager.NoAds, Prefs.GetInt("IAP-" + product)));
        Assert.Single(Events("IAP_PurchaseVerified"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void CoinsCanBeBoughtAgainButAdRemovalOnlyOnceCleared()
    {
        Buy(IAPManager.PRODUCT_COINS_1, "PurchaseConfirmButton");
        Buy(IAPManager.PRODUCT_COINS_1, "PurchaseConfirmButton");
        Buy(IAPManager.PRODUCT_NO_ADS_COINS, "PurchaseConfirmButton");
        // The product is already owned, so the purchase fails before there is a sheet to answer.
        // The sum below is 2 × 5000 + 8000, with nothing for this attempt.
        Buy(IAPManager.PRODUCT_NO_ADS_COINS, answer: null);
        Assert.Equal(18000, CoinsGained);
        Assert.Contains("error: DuplicateTransaction", Events("IAP_PurchaseFailed").Single());

        IAPManager.Instance.ClearAll();
        Assert.False(IAPManager.NoAds);
        Buy(IAPManager.PRODUCT_NO_ADS_COINS, "PurchaseConfirmButton");
        Assert.True(IAPManager.NoAds);
    }

    [Theory]
    [InlineData(true, "PurchaseCancelButton", "$4.99")]
    [InlineData(false, null, "")]
    public void ACancelledOrOfflinePurchaseGrantsNothing(bool isOnline, string? answer, string price)
    {
        Machine.IsOnline = isOnline;

        Buy(IAPManager.PRODUCT_NO_ADS_COINS, answer);

        Assert.Equal([null], updates);
        Assert.Equal((0, false, false, false), (CoinsGained, IAPManager.NoAds, IsShown("BusyPanel"), IsShown("PurchaseSheet")));
        Assert.Equal(price, IAPManager.Instance.GetPrice(IAPManager.PRODUCT_NO_ADS_COINS));
    }

    /// <summary>
    /// A null answer means that no sheet is expected, as when offline. Otherwise the busy panel
    /// must be up while the sheet waits.
    /// </summary>
    void Buy(string product, string? answer)
    {
        IAPManager.Instance.BuyProduct(product, "test");
        if (answer is not null)
        {
            Assert.True(IsShown("BusyPanel"));
            Click(answer);
        }
        RunFrames(2);
    }
}

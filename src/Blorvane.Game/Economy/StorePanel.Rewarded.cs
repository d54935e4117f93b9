/*
 * Pays coins for a watched advertisement and keeps the store's rewarded row up to date.
 * BuyCoinsRewardedAd puts up the busy panel and asks for an ad; its reward runs RewardCR,
 * otherwise GiveUp is called, and both take the busy panel down again. Step looks about once a
 * second whether an ad is ready, and LoadingRV shows while none is.
 */
namespace Blorvane.Game.Economy;

// Coins for watching an advertisement.
public sealed partial class StorePanel
{
    const float VerifySeconds = 1, CoinFlightSeconds = 2;

    Node LoadingRV = null!;
    int StoreRewardedAdCoins;
    /// <summary>
    /// Far enough back for the first Step to check at once.
    /// </summary>
    float lastVerifyTime = -10;

    void InitRewarded() => LoadingRV = Node.Require("LoadingRV");

    /// <param name="row">The rewarded row that was tapped: the panel's, or the gallery's.</param>
    public void BuyCoinsRewardedAd(Node row)
    {
        var slimer = Slimer.Instance;
        slimer.BusyPanelShow(false);

        // The slime runs the reward, since this panel is hidden while the gallery sells.
        if (AdManager.Instance.ShowIfAvailable(AdFlow.BuyCoins, () => slimer.StartRoutine(RewardCR(row)), GiveUp, GiveUp)) return;
        slimer.NoAdMessage();
        slimer.BusyPanelHide();

        void GiveUp()
        {
            slimer.BusyPanelHide();
            if (!AdManager.Instance.IsAvailable(AdFlow.BuyCoins)) row.Hide();
        }
    }

    protected override void Step()
    {
        if (Time.Now - lastVerifyTime > VerifySeconds) VerifyAd();
    }

    IEnumerable<Wait> RewardCR(Node row)
    {
        yield return Wait.Frames(2);
        Economics.Instance.AddCredits(StoreRewardedAdCoins, "RewardedAd", false);
        CoinCollector.Instance.Fly(row, StoreRewardedAdCoins);
        yield return Wait.Seconds(CoinFlightSeconds);

        Slimer.Instance.BusyPanelHide();
        // A caller waiting on IAPSuccessCallback gets control back as soon as the wallet covers
        // GachaPrice: at a price of 100, 90 credits keep the store open and 100 close it.
        if (IAPSuccessCallback is not null && Economics.Instance.Credits >= Economics.Instance.GachaPrice) CloseWithSuccess();
        else VerifyAd();
    }

    void RefreshRewarded(Node row)
    {
        StoreRewardedAdCoins = RemoteConfigHelper.GetInt("StoreRewardedAdCoins", 0);
        row.SetActive(StoreRewardedAdCoins > 0 && !IAPManager.NoAds);
        row.Require<Text>("CoinNum").Value = Digits(StoreRewardedAdCoins);
    }

    void VerifyAd()
    {
        lastVerifyTime = Time.Now;
        LoadingRV.SetActive(!AdManager.Instance.IsAvailable(AdFlow.BuyCoins));
    }
}

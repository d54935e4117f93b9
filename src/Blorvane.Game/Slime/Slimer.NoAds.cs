namespace Blorvane.Game.Slime;

// The button that removes advertisements, and what a purchase changes on the main screens.
public sealed partial class Slimer
{
    Node NoAdsButtonPanel = null!;

    /// <summary>The present screen shows the button whenever there is something to sell.</summary>
    bool screenRequiresNoAds;

    public void ShowNoAds()
    {
        screenRequiresNoAds = true;
        bool isOffered = GetOnboardState() > OnboardState.BeforeCreate
            && RemoteABTester.Instance.Get(RemoteABTest.NoAdsIAP)
            && IAPManager.Instance.Ready
            && !IAPManager.NoAds;
        NoAdsButtonPanel.SetActive(isOffered);
        if (isOffered) NoAdsButtonPanel.Require("SpecialOfferIcon").SetActive(SpecialOfferPanel.Instance.IsOfferActive());
    }

    public void HideNoAds()
    {
        screenRequiresNoAds = false;
        NoAdsButtonPanel.Hide();
    }

    public void BuyNoAds()
    {
        FingerPanel.Instance.Hide();
        CloseAllDialogs();
        IAPManager.Instance.BuyProduct(SpecialOfferPanel.Instance.ActiveNoAdsID(), appState.ToString());
    }

    void OnStoreUpdate(string? productID)
    {
        if (screenRequiresNoAds) ShowNoAds();
        SlimeGallery.Instance.UpdateSlimeUIElements();
        if (IAPManager.IsNoAdsProduct(productID)) AdManager.Instance.Hide();
    }
}

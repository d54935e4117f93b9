namespace Blorvane.Game.Ads;

// A screen requests the banner; it then shows whenever one is loaded and no pop-up is open.
public sealed partial class AdManager
{
    IAdNetwork? activeBannerNet;
    bool bannerRequested, bannerBlockedByPopup;
    AdFlow bannerFlow;

    /// <summary>The pixels that layouts keep clear for the banner.</summary>
    public static int BannerHeight =>
        Instance is { bannerRequested: true, IsRunning: true } && !IAPManager.NoAds ? Screen.BannerHeight : 0;

    public static int BannerHeightTop => BannerHeightAt(BannerPosition.Top);

    public static int BannerHeightBottom => BannerHeightAt(BannerPosition.Bottom);

    /// <summary>Withdraws the request for a banner.</summary>
    public void Hide()
    {
        bannerRequested = false;
        UpdateBannerView(byAppFlow: true);
    }

    /// <summary>Every modal panel calls this when it opens or closes.</summary>
    public void OnPopup()
    {
        if (Slimer.Instance is null) return;
        bannerBlockedByPopup = Slimer.Instance.IsModalPanelActive();
        UpdateBannerView(byAppFlow: true);
    }

    /// <summary>Has the periodic pass run in the next frame.</summary>
    public void ForceUpdateBannerView() => lastBannerUpdateTime = float.NegativeInfinity;

    // The position is kept for the run once asked for, and layouts ask before the remote configuration has arrived.
    static int BannerHeightAt(BannerPosition edge) => BannerHeight > 0 && AdManagerHelper.GetBannerPosition() == edge ? BannerHeight : 0;

    bool RequestBanner(AdFlow flow)
    {
        bannerRequested = AdManagerHelper.HoursSinceFirstRun >= AdBannerMinHours && GetAdNotAllowedReason(flow) == "";
        if (bannerRequested) bannerFlow = flow;
        UpdateBannerView(byAppFlow: true);
        return bannerRequested;
    }

    void UpdateBannerView(bool byAppFlow)
    {
        if (byAppFlow) AdManagerHelper.RefreshUI();
        if (!bannerRequested || bannerBlockedByPopup)
        {
            EndBanner();
            foreach (var network in networks) network.Hide(logError: false);
        }
        else if (activeBannerNet is null) StartBanner(sendFailureEvents: byAppFlow);
        else if (!activeBannerNet.IsReady(AdType.Banner)) EndBanner();
    }

    void StartBanner(bool sendFailureEvents)
    {
        if (GetNetworkIfAvailable(bannerFlow, performChanges: false, sendFailureEvents) is not { } network) return;
        SendShowEvents(bannerFlow, network);
        activeBannerNet = network;
        network.Show(AdType.Banner, result =>
        {
            if (result == AdResult.Failed) activeBannerNet = null;
        });
    }

    void EndBanner()
    {
        if (activeBannerNet is null) return;
        SendDoneEvent(bannerFlow, activeBannerNet, AdResult.Finished);
        activeBannerNet.Hide(logError: true);
        activeBannerNet = null;
    }
}

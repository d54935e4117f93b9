namespace Blorvane.Desktop.Services;

/// <summary>
/// Stands where a mediation service would, and raises its events as one would, but all it serves is cards about the game's own
/// activities. Nothing is downloaded and nobody is tracked, so the app key and the consent flag have no use here.
/// </summary>
public sealed class HouseAds(IMachine machine) : IAdMediation, IPolled
{
    readonly Queue<AdEvent> pending = [];
    bool isStarted, isInterstitialLoaded, isShowing;
    BannerPosition? loadedBanner;
    Node? banner;

    // The cards take turns, from a different one each day.
    int turn = Host.LocalNow.DayOfYear;

    public event Action<AdEvent>? Raised;

    /// <summary>A fault to inject: there is nothing to serve, and loads fail.</summary>
    public bool IsOutOfStock { get; set; }

    /// <summary>A fault to inject: the next full-screen advertisement fails to show.</summary>
    public bool FailsNextShow { get; set; }

    public string Name => "HouseAds";

    public bool IsInterstitialReady => isInterstitialLoaded && IsRewardedVideoAvailable;

    public bool IsRewardedVideoAvailable => CanServe && !isShowing;

    bool CanServe => isStarted && machine.IsOnline && !IsOutOfStock;

    public void Init(string appKey, params string[] adUnits) => isStarted = true;

    public void SetConsent(bool isGiven) { }

    // A card counts the frames that it was seen for, and none run in the background.
    public void SetPaused(bool isPaused) { }

    public void LoadInterstitial()
    {
        isInterstitialLoaded = CanServe;
        Raise(isInterstitialLoaded ? AdEvent.InterstitialReady : AdEvent.InterstitialLoadFailed);
    }

    public void ShowInterstitial()
    {
        bool isReady = IsInterstitialReady;
        isInterstitialLoaded = false;
        if (!BeginShow(isReady, AdEvent.InterstitialShowFailed)) return;
        Raise(AdEvent.InterstitialOpened, AdEvent.InterstitialShowSucceeded);
        HouseAdPlayer.PlayInterstitial(NextAd(), () => EndShow(AdEvent.InterstitialClosed));
    }

    public void ShowRewardedVideo()
    {
        if (!BeginShow(IsRewardedVideoAvailable, AdEvent.RewardedShowFailed)) return;
        Raise(AdEvent.RewardedOpened, AdEvent.RewardedStarted);
        HouseAdPlayer.PlayRewarded(NextAd(),
            onReward: () => Raise(AdEvent.RewardedEnded, AdEvent.RewardedRewarded),
            onClosed: () => EndShow(AdEvent.RewardedClosed));
    }

    public void LoadBanner(BannerPosition position, string placement)
    {
        loadedBanner = CanServe ? position : null;
        Raise(CanServe ? AdEvent.BannerLoaded : AdEvent.BannerLoadFailed);
    }

    public void DisplayBanner()
    {
        if (banner is not null || loadedBanner is not { } position) return;
        banner = OverlayCanvas.Open(HouseAdLayout.Banner(NextAd(), position));
        banner.SendToBack();
    }

    public void HideBanner()
    {
        if (banner is not null) OverlayCanvas.Close(banner);
        banner = null;
    }

    public void DestroyBanner()
    {
        HideBanner();
        loadedBanner = null;
    }

    public void Poll()
    {
        while (pending.TryDequeue(out var happening)) Raised?.Invoke(happening);
    }

    HouseAd NextAd() => HouseAd.All[turn++ % HouseAd.All.Length];

    bool BeginShow(bool isReady, AdEvent failure)
    {
        bool starts = isReady && !FailsNextShow;
        FailsNextShow = false;
        if (starts) isShowing = true;
        else Raise(failure);
        return starts;
    }

    void EndShow(AdEvent closed)
    {
        isShowing = false;
        Raise(closed);
    }

    void Raise(params ReadOnlySpan<AdEvent> happenings)
    {
        foreach (var happening in happenings) pending.Enqueue(happening);
    }
}

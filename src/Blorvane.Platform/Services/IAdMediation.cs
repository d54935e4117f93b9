namespace Blorvane.Platform.Services;

public enum BannerPosition { Top, Bottom }

public enum AdEvent
{
    InterstitialReady, InterstitialLoadFailed, InterstitialOpened, InterstitialShowSucceeded, InterstitialShowFailed, InterstitialClosed,
    RewardedOpened, RewardedStarted, RewardedEnded, RewardedRewarded, RewardedShowFailed, RewardedClosed,
    BannerLoaded, BannerLoadFailed,
}

/// <summary>An advertisement mediation service. It loads rewarded videos by itself, and the other kinds when asked.</summary>
public interface IAdMediation
{
    /// <summary>Never raised from within a call. Loads and rewards come on the main thread; failures and closings on any.</summary>
    event Action<AdEvent>? Raised;

    /// <summary>Reported in analytics.</summary>
    string Name { get; }

    bool IsInterstitialReady { get; }

    bool IsRewardedVideoAvailable { get; }

    /// <summary>From here on the service follows the state of the network by itself.</summary>
    void Init(string appKey, params string[] adUnits);

    void SetConsent(bool isGiven);

    void SetPaused(bool isPaused);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewardedVideo();

    void LoadBanner(BannerPosition position, string placement);

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();
}

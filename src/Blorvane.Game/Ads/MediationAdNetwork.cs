/*
 * Keeps a record for each advertisement type and updates it as the mediation service raises
 * events. Interstitial and banner loads go through BeginLoad, which puts in a fresh record and
 * passes on consent before the request. A close or a failure goes to the main thread, where a
 * routine waits, finishes the record and calls Reload. That requests interstitials again at once
 * and leaves banners to the next IsReady call, while rewarded videos are not requested here at
 * all.
 */
using System.Globalization;

namespace Blorvane.Game.Ads;

/// <summary>Drives the mediation service: it loads, shows and reloads advertisements, and brings each result to the main thread.</summary>
public sealed class MediationAdNetwork : IAdNetwork
{
    const string BANNER_ID = "ACTIVE";
    const float ConsentWaitSeconds = 10, LoadRetrySeconds = 60, SettleSeconds = 0.2f;

    readonly IAdMediation sdk = Host.Service<IAdMediation>();
    readonly AdManager adManager = AdManager.Instance;
    readonly DateTime loadTime = Host.UtcNow;
    /// <summary>
    /// Null means that nothing is loaded or loading. The rewarded slot is filled in the constructor
    /// and is not emptied afterwards.
    /// </summary>
    readonly AdData?[] adData = new AdData?[Enum.GetValues<AdType>().Length];
    bool isFinalConsentStatusSent;

    /// <param name="loadDelay">Seconds before the first interstitial is loaded.</param>
    public MediationAdNetwork(float loadDelay)
    {
        UpdateConsent();
        Record(AdType.Rewarded) = new(AdType.Rewarded) { result = AdResult.Skipped };
        sdk.Raised += OnSdkEvent;
        sdk.Init(Host.Service<IAppInfo>().Settings.AdAppKey, "interstitial", "rewardedvideo", "banner");
        GameUtils.DelayedActionInvoke(adManager, LoadInterstitial, loadDelay + SettleSeconds);
    }

    /// <summary>
    /// Ends once the status is known or ten seconds after construction. With a loadDelay of 3, the
    /// first interstitial attempt comes at about 3.2 s; if it is held back, the next comes near
    /// 13.2 s, past the limit.
    /// </summary>
    bool AwaitsConsent =>
        AdManager.GetUserEUStatus() == AdManager.EUStat.Waiting && (Host.UtcNow - loadTime).TotalSeconds < ConsentWaitSeconds;

    public bool IsReady(AdType type)
    {
        if (type == AdType.Banner)
        {
            // A record that is not ready stands for a load that is running or has failed, so a
            // check starts a load only when there is none.
            if (Record(type) is { } banner) return banner.isReady;
            LoadBanner();
            return false;
        }
        bool isReady = type == AdType.Rewarded ? sdk.IsRewardedVideoAvailable : sdk.IsInterstitialReady;
        if (isReady && Record(type) is null) Log.Error($"Missing {type} type in adData");
        return isReady;
    }

    public void Show(AdType type, Action<AdResult> callback)
    {
        if (!IsReady(type))
        {
            Log.Error("Ad not ready: " + type);
            callback(AdResult.Failed);
            return;
        }
        // A fresh record for each showing starts as Skipped, so a video closed without the reward
        // event does not count as finished.
        if (type == AdType.Rewarded) Record(type) = new(type) { isReady = true, result = AdResult.Skipped };
        var data = Record(type) ??= new(type);
        if (type != AdType.Banner) data.callback = callback;
        data.SetVisible();

        if (type == AdType.Banner) sdk.DisplayBanner();
        else if (type == AdType.Rewarded) sdk.ShowRewardedVideo();
        else sdk.ShowInterstitial();
    }

    public void Hide(bool logError)
    {
        sdk.HideBanner();
        if (Record(AdType.Banner) is { } banner) banner.isVisible = false;
        else if (logError) Log.Error("Missing Banner type in adData");
    }

    public void Refresh()
    {
        foreach (var type in (ReadOnlySpan<AdType>)[AdType.Interstitial, AdType.Banner])
        {
            if (Record(type) is not { isReady: true, isVisible: false } data) return;
            // An advertisement exactly at the limit is kept: with the default, one aged 8 minutes
            // stays and one aged 8.1 is replaced.
            if (data.Age.TotalMinutes <= RemoteConfigHelper.GetFloat("AdExpirationMinutes", 8)) continue;
            Log.Info(string.Create(CultureInfo.InvariantCulture, $"Reloading ad of type: {type}, ad Age: {data.Age.TotalMinutes:0.#}"));
            Record(type) = null;
            Reload(type);
        }
    }

    public void LoadBanner()
    {
        // Returning before BeginLoad leaves an empty slot empty, so the next readiness check tries
        // again.
        if (AwaitsConsent) return;
        BeginLoad(AdType.Banner);
        sdk.LoadBanner(AdManagerHelper.GetBannerPosition(), BANNER_ID);
    }

    public string GetName() => sdk.Name;

    public void OnApplicationPause(bool pauseStatus) => sdk.SetPaused(pauseStatus);

    public int BannerHeight() => Screen.BannerHeight;

    public string GetMediatedNetwork(AdType type) => "Unknown";

    public AdSegment GetSegment(AdType type) => Record(type)?.segment ?? AdSegment.General;

    /// <summary>
    /// Returns the slot by reference, so callers can replace the record by assigning to the call.
    /// The enum's values index the array and must run from 0 without gaps.
    /// </summary>
    ref AdData? Record(AdType type) => ref adData[(int)type];

    void LoadInterstitial()
    {
        if (AwaitsConsent)
        {
            adManager.StartRoutine(FinishAndReloadCR(AdType.Interstitial, null, ConsentWaitSeconds));
            return;
        }
        BeginLoad(AdType.Interstitial);
        sdk.LoadInterstitial();
    }

    void BeginLoad(AdType type)
    {
        Record(type) = new(type);
        UpdateConsent();
    }

    /// <summary>Consent counts as given only for players known to be outside the EEA.</summary>
    void UpdateConsent()
    {
        if (isFinalConsentStatusSent) return;
        try
        {
            var status = AdManager.GetUserEUStatus();
            sdk.SetConsent(status == AdManager.EUStat.No);
            // Set after SetConsent has returned, so a Waiting status or an exception leads to
            // another attempt at the next load.
            isFinalConsentStatusSent = status != AdManager.EUStat.Waiting;
        }
        catch (Exception failure)
        {
            Log.Error("Unable to set GDPR consent:" + failure.Message);
        }
    }

    void OnSdkEvent(AdEvent happening)
    {
        switch (happening)
        {
            case AdEvent.InterstitialReady: OnLoaded(AdType.Interstitial); break;
            case AdEvent.InterstitialLoadFailed: OnFailed(AdType.Interstitial, LoadRetrySeconds); break;
            case AdEvent.InterstitialShowFailed: OnFailed(AdType.Interstitial, 0); break;
            case AdEvent.InterstitialClosed: OnClosed(AdType.Interstitial); break;
            case AdEvent.RewardedRewarded: Record(AdType.Rewarded)?.result = AdResult.Finished; break;
            case AdEvent.RewardedShowFailed: OnFailed(AdType.Rewarded, 0); break;
            case AdEvent.RewardedClosed: OnClosed(AdType.Rewarded); break;
            case AdEvent.BannerLoaded: OnLoaded(AdType.Banner); break;
            case AdEvent.BannerLoadFailed: OnFailed(AdType.Banner, LoadRetrySeconds); break;
        }
    }

    void OnLoaded(AdType type)
    {
        if (Record(type) is not { } data) return;
        data.isReady = true;
        if (type == AdType.Banner) adManager.ForceUpdateBannerView();
        else adManager.NotifyAdLoaded(data, GetName(), "unknown");
    }

    void OnFailed(AdType type, float reloadDelay)
    {
        // The record stays until the delayed Reload clears it, which keeps readiness checks from
        // starting another load during those 60 seconds.
        if (type == AdType.Banner) Record(type)?.isReady = false;
        Record(type)?.result = AdResult.Failed;
        FinishOnMainThread(type, reloadDelay);
    }

    void OnClosed(AdType type)
    {
        if (type == AdType.Interstitial) Record(type)?.result = AdResult.Finished;
        FinishOnMainThread(type, 0);
    }

    void FinishOnMainThread(AdType type, float delay)
    {
        // Taken now, so that the routine finishes the record this event belongs to, even if the
        // slot has been refilled by then.
        var data = Record(type);
        Dispatcher.RunOnMainThread(() => adManager.StartRoutine(FinishAndReloadCR(type, data, delay)));
    }

    /// <summary>
    /// With null data it just waits and reloads, which is how LoadInterstitial postpones itself.
    /// </summary>
    IEnumerable<Wait> FinishAndReloadCR(AdType type, AdData? data, float delay)
    {
        yield return Wait.NextFrame;
        if (delay > 0) yield return Wait.Seconds(delay);
        data?.Finish();
        Reload(type);
    }

    void Reload(AdType type)
    {
        if (type == AdType.Interstitial) LoadInterstitial();
        if (type != AdType.Banner) return;
        // The next readiness check loads a new one.
        sdk.DestroyBanner();
        Record(type) = null;
    }
}

/*
 * Shows an advertisement for a placement and steers the game around it. Wake claims the single
 * instance and creates the helper; FirstFrame adds the network, reads the limits and starts the
 * clocks; Step then looks after the banner and the networks every few seconds. ShowIfAvailable
 * hands banners to RequestBanner. For the other types it picks a network, stops the music and
 * heavy graphics, and leaves the rest to the closing callback, which restores them, reports the
 * result and calls the feature back.
 */
using System.Globalization;

namespace Blorvane.Game.Ads;

/// <summary>The one ad service. Features ask by placement; it shows what the pacing rules allow and reports it.</summary>
public sealed partial class AdManager : Component
{
    const float UpkeepSeconds = 5, FirstRunLoadDelay = 20, LoadDelay = 0.2f, MusicFadeSeconds = 0.5f;

    readonly List<IAdNetwork> networks = [];
    AdManagerHelper helper = null!;
    float lastBannerUpdateTime;

    public static AdManager Instance { get; private set; } = null!;

    /// <summary>A full-screen advertisement is on screen.</summary>
    public bool IsPlayingAd { get; private set; }

    /// <summary>
    /// Answers whether an advertisement starts; if none does, the caller goes on by itself. Otherwise exactly one action runs after
    /// it closes, with <paramref name="actionOk"/> standing in for a missing one. For a banner it answers whether one is requested,
    /// and no action runs.
    /// </summary>
    public bool ShowIfAvailable(AdFlow flow, Action? actionOk = null, Action? actionError = null, Action? actionSkip = null)
    {
        var type = AdTypeOf(flow);
        if (type == AdType.Banner) return RequestBanner(flow);
        if (GetNetworkIfAvailable(flow, performChanges: true, sendFailureEvents: true) is not { } network) return false;

        AdManagerHelper.DisableHeavyGraphics();
        IsPlayingAd = true;
        // Remembered before the fade replaces it, so that OnClosed can bring the same track back.
        string track = MusicManager.Instance.TrackId;
        MusicManager.Instance.FadeTo("", 0, MusicFadeSeconds);
        network.Show(type, OnClosed);
        SendShowEvents(flow, network);
        NoteAdStarted(type);
        return true;

        // The caller's action comes last, so that it finds the music, the graphics and IsPlayingAd
        // restored, and may itself ask for another advertisement.
        void OnClosed(AdResult result)
        {
            IsPlayingAd = false;
            MusicManager.Instance.FadeTo(track, 0, MusicFadeSeconds);
            AdManagerHelper.EnableHeavyGraphics();
            NoteAdEnded(type, result);
            SendDoneEvent(flow, network, result);
            (result switch { AdResult.Skipped => actionSkip, AdResult.Failed => actionError, _ => null } ?? actionOk)?.Invoke();
        }
    }

    public void NotifyAdLoaded(AdData data, string networkName, string mediatedName)
    {
        // The age is taken now, so the frame that the routine waits does not count as loading
        // time.
        StartRoutine(ReportCR(data.Age.TotalSeconds));

        IEnumerable<Wait> ReportCR(double seconds)
        {
            yield return Wait.NextFrame;
            AdManagerHelper.AnalyticsEvent("AdLoaded", new()
            {
                ["type"] = data.type.ToString(),
                ["network"] = networkName,
                ["mediated"] = mediatedName,
                ["segment"] = data.segment.ToString(),
                ["loadTimeSeconds"] = seconds.ToString(CultureInfo.InvariantCulture),
            });
        }
    }

    protected override void Wake()
    {
        // A living instance keeps its role and the newcomer is disabled without a helper; a
        // destroyed one is replaced.
        if (Instance is { Node.IsDestroyed: false })
        {
            Log.Error("Multiple AdManager objects found in: " + Node.Name);
            Enabled = false;
            return;
        }
        Instance = this;
        helper = new();
        LookUpConsentRegion();
    }

    protected override void FirstFrame()
    {
        networks.Add(new MediationAdNetwork(AdManagerHelper.IsFirstRun ? FirstRunLoadDelay : LoadDelay));
        RemoteConfigHelper.RemoteConfigUpdateAction += RemoteSettingsUpdated;
        // The clocks are set from the delays that InitAds reads, so it has to come first.
        InitAds();
        StartPacingClocks();
    }

    protected override void Step()
    {
        if (Time.Now - lastBannerUpdateTime <= UpkeepSeconds) return;
        // As this is no request by the app, a banner that is not loaded yet is not reported every
        // 5 seconds, and the panels are not laid out again.
        UpdateBannerView(byAppFlow: false);
        lastBannerUpdateTime = Time.Now;
        foreach (var network in networks) network.Refresh();
    }

    protected override void OnBackground() => networks.ForEach(network => network.OnApplicationPause(true));

    protected override void OnForeground()
    {
        // Reading the settings again also lets the helper restart its counters after a long
        // absence.
        InitAds();
        networks.ForEach(network => network.OnApplicationPause(false));
    }

    static void SendShowEvents(AdFlow flow, IAdNetwork network)
    {
        var type = AdTypeOf(flow);
        var details = Describe(flow, network);
        // Two events per show: a common one that carries the type as a field, and one with the
        // type in its name, such as AdShowRewarded.
        AdManagerHelper.AnalyticsEvent("AdShow", new([new("placement", type.ToString()), .. details]));
        AdManagerHelper.AnalyticsEvent("AdShow" + type, new(details), sendCountEvent: type != AdType.Banner);
    }

    static void SendDoneEvent(AdFlow flow, IAdNetwork network, AdResult result) => AdManagerHelper.AnalyticsEvent("AdDone",
        new([new("result", result.ToString()), new("placement", AdTypeOf(flow).ToString()), .. Describe(flow, network)]));

    static KeyValuePair<string, object>[] Describe(AdFlow flow, IAdNetwork network) =>
    [
        new("flow", flow.ToString()),
        new("network", network.GetName()),
        new("segment", network.GetSegment(AdTypeOf(flow)).ToString()),
        new("mediated", network.GetMediatedNetwork(AdTypeOf(flow))),
    ];
}

/*
 * Init starts the attribution service and asks it for the advertising id, which arrives through
 * OnAdvertisingId and is kept for the links that GetTrackerClickLink builds. TrackEvent is static
 * and needs no instance: it looks up the service on each call and does nothing if that is absent
 * or disabled.
 */
namespace Blorvane.Game.Services;

/// <summary>The facade of the attribution service: it passes on a fixed few events and builds tracked links.</summary>
public sealed class TrackingManager : Component
{
    static readonly HashSet<string> trackedEvents =
    [
        "GachaOpen", "GachaOpen5", "GachaBuy5", "AdShowInterstitial", "AdShowRewarded", "AdShowBanner",
        "QuestStartLevel", "ShareGift", "CreateStart", "iap",
    ];

    string? adIdString;

    public static TrackingManager Instance { get; private set; } = null!;

    static BuildSettings Settings => Host.Service<IAppInfo>().Settings;

    public static void TrackEvent(string name, string txId, double price, string currency)
    {
        if (Host.OptionalService<IAttribution>() is not { IsEnabled: true } attribution) return;
        // An event needs both a place in the fixed set and a token in the build settings;
        // otherwise it is dropped without a log entry.
        if (!trackedEvents.Contains(name) || !Settings.EventTokens.TryGetValue(name, out string? token)) return;
        Log.Info("Tracking the attribution event " + name);
        // With an empty currency no revenue is sent, whatever the price.
        attribution.Track(token, txId == "" ? null : txId, currency == "" ? null : new Revenue(price, currency));
    }

    public void Init()
    {
        var attribution = Host.Service<IAttribution>();
        attribution.Start(new(Settings.AttributionAppToken, Settings.AttributionEnvironment, Settings.AttributionLogLevel));
        attribution.RequestAdvertisingId(OnAdvertisingId);
    }

    /// <summary>The tracker and the campaign come from remote configuration, so they are escaped.</summary>
    public string GetTrackerClickLink(string tracker, string campaign)
    {
        // Absent parts are null and OfType drops them, so no stray "&" appears. Before the id has
        // arrived, the link carries the campaign alone.
        string?[] parts = [campaign == "" ? null : "campaign=" + Uri.EscapeDataString(campaign), adIdString];
        return $"{Settings.ClickLinkHost}/{Uri.EscapeDataString(tracker)}?{string.Join("&", parts.OfType<string>())}";
    }

    protected override void Wake()
    {
        // An instance whose node has been destroyed may be replaced; a live one may not.
        if (Instance is { Node.IsDestroyed: false }) throw new InvalidOperationException("Duplicate TrackingManager instance found");
        Instance = this;
    }

    void OnAdvertisingId(string id)
    {
        adIdString = "gps_adid=" + id;
        if (Slimer.GetDebugOption() != DebugOption.None) Log.Info("--- Google Adid: " + id);
    }
}

/*
 * Decides whether a network may be used for a placement; IsAvailable, ShowIfAvailable and the
 * start of a banner all go through GetNetworkIfAvailable. That method looks first for refusals
 * that change nothing, then for a loaded advertisement, then at the placement's counter and the
 * rewarded quota. InitAds fills the limits and must run before StartPacingClocks, which computes
 * from them. NoteAdStarted and NoteAdEnded move the clocks as advertisements come and go. The
 * clocks live in memory, while the rewarded quota is kept in the preferences.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Blorvane.Game.Ads;

// Whether a placement may show an advertisement now. A refusal is a short text that analytics reports; "" is none.
public sealed partial class AdManager
{
    const int DefaultBannerMinHours = 12;
    const float NewUserHours = 8, NewUserInitialDelayMinutes = 1 / 3f, PauseAfterFailureSeconds = 10;

    float AdDelayMinutes, AdDelayFromEndMinutes, AdInitialDelayMinutes, AdRewardedPeriodMinutes;
    int AdRewardedPerPeriod, AdBannerMinHours = DefaultBannerMinHours;
    /// <summary>
    /// Measured on Time.Now, whereas the dates below are UTC, so the two cannot be compared.
    /// </summary>
    float nextAllowedRewardedTime;
    DateTime lastAdTime, lastAdEndTime;

    public static AdType AdTypeOf(AdFlow flow) => AdManagerHelper.FlowToType(flow);

    /// <summary>Whether a button may offer the placement. It changes no counter, but reports a refusal.</summary>
    public bool IsAvailable(AdFlow flow) => GetNetworkIfAvailable(flow, performChanges: false, sendFailureEvents: true) is not null;

    public bool IsAdLoaded(AdType type) => ReadyNetwork(type) is not null;

    /// <summary>A cancelled creation does not count towards the next interstitial.</summary>
    public void Cancel(AdFlow flow) => helper.Cancel(flow);

    /// <summary>The first refusal wins, but the placement's counter is stepped in every case.</summary>
    IAdNetwork? GetNetworkIfAvailable(AdFlow flow, bool performChanges, bool sendFailureEvents)
    {
        var type = AdTypeOf(flow);
        string reason = GetAdNotAllowedReason(flow);
        var network = reason == "" ? ReadyNetwork(type) : null;
        if (sendFailureEvents && reason == "" && network is null) AdManagerHelper.AnalyticsEvent("AdNotReady", Placement(flow));

        // A missing network counts as not ready. A request that was refused above, or found
        // nothing loaded, thus still moves the count up to its threshold, but cannot set it back
        // to 0.
        string paced = helper.ModifyCountersAndVerifyAuth(flow, performChanges, isAdReady: network is not null);
        if (type == AdType.Rewarded && network is not null && !RequestAdRewarded(performChanges)) paced = "limit_rewarded";
        if (reason == "") reason = paced;
        // The network may still be null here: nothing was loaded, which was reported as AdNotReady
        // and not as a refusal.
        if (reason == "") return network;

        if (sendFailureEvents) AdManagerHelper.AnalyticsEvent("AdNotAllowed", new(Placement(flow)) { ["reason"] = reason });
        return null;
    }

    /// <summary>
    /// Changes nothing, so RequestBanner can ask it directly. Rewarded placements pass the switch;
    /// their own limit is in RequestAdRewarded.
    /// </summary>
    string GetAdNotAllowedReason(AdFlow flow)
    {
        if (!Host.Service<IAppInfo>().IsOnline) return "no_internet";
        if (IAPManager.NoAds && flow != AdFlow.BuyCoins) return "no_ads";
        return AdTypeOf(flow) switch
        {
            AdType.Banner when !IsBannerConfigured(flow) => "banner_config",
            AdType.Interstitial when MinutesSince(lastAdTime) < AdDelayMinutes => "limit_interstitial",
            AdType.Interstitial when MinutesSince(lastAdEndTime) < AdDelayFromEndMinutes => "limit_interstitial_end",
            _ => "",
        };
    }

    /// <summary>Each advertisement books its share of the period, so a pause saves up for a run of them.</summary>
    bool RequestAdRewarded(bool performChanges)
    {
        if (Time.Now < nextAllowedRewardedTime) return false;
        // The stored time is lifted to at most one period ago, which caps what a pause can save
        // up. With 10 per 10 minutes a share is 1 minute: after a long pause about ten may run in
        // a row, each moving the time on by a minute, and then about one a minute.
        var floor = Host.UtcNow.AddMinutes(-AdRewardedPeriodMinutes);
        var last = Later(floor, Forgiving.PrefsDate("AdRewardedLastTime", floor));
        float share = AdRewardedPeriodMinutes / AdRewardedPerPeriod;
        if (MinutesSince(last) <= share) return false;
        if (performChanges) GameUtils.SetPrefsDate("AdRewardedLastTime", last.AddMinutes(share));
        return true;
    }

    void InitAds()
    {
        bool isNewUser = AdManagerHelper.HoursSinceFirstRun <= NewUserHours;
        AdBannerMinHours = RemoteConfigHelper.GetInt("AdBannerMinHours", DefaultBannerMinHours);
        AdRewardedPerPeriod = RemoteConfigHelper.GetInt("AdRewardedPerPeriod", 10);
        AdRewardedPeriodMinutes = RemoteConfigHelper.GetFloat("AdRewardedPeriodMinutes", 10);
        // A zero would make the share in RequestAdRewarded infinite, and every rewarded
        // advertisement would be refused.
        if (AdRewardedPerPeriod == 0)
        {
            Log.Error("AD_REWARDED_PER_PERIOD can't be 0.  Changed to 1.");
            AdRewardedPerPeriod = 1;
        }
        AdDelayMinutes = RemoteMinutes("AdDelaySeconds", 50);
        AdDelayFromEndMinutes = RemoteMinutes("AdDelayFromEndSeconds", 0);
        AdInitialDelayMinutes = isNewUser ? NewUserInitialDelayMinutes : 0;
        helper.ReadSettings(isNewUser);
    }

    void RemoteSettingsUpdated()
    {
        // The new values must be read first, as the event reports them.
        InitAds();
        AdManagerHelper.AnalyticsEvent("AdSettings", new()
        {
            ["AD_BANNER_MIN_HOURS"] = Text(AdBannerMinHours),
            ["AD_REWARDED_PER_PERIOD"] = Text(AdRewardedPerPeriod),
            ["AD_REWARDED_PERIOD_MINUTES"] = Text(AdRewardedPeriodMinutes),
            ["AD_IGNORE_CANCELS"] = Text(helper.AdIgnoreCancels),
            ["AD_CREATE_COUNTER_MAX"] = Text(helper.AdCreateCounterMax),
            ["AD_QUEST_COUNTER_MAX"] = Text(helper.AdQuestCounterMax),
            ["AD_CHANGE_COUNTER_MAX"] = Text(helper.AdChangeCounterMax),
            ["AD_FUN_COUNTER_MAX"] = Text(helper.AdFunCounterMax),
        });

        static string Text(IConvertible value) => value.ToString(CultureInfo.InvariantCulture);
    }

    void StartPacingClocks()
    {
        // Set back so that just the initial delay is left to wait. For a new user with a delay of
        // 50 seconds, the last advertisement seems to have started 30 seconds ago, so
        // interstitials are held for 20 more.
        lastAdTime = Host.UtcNow.AddMinutes(AdInitialDelayMinutes - AdDelayMinutes);
        lastAdEndTime = Host.UtcNow.AddMinutes(-100);
    }

    void NoteAdStarted(AdType type)
    {
        float extra = type == AdType.Rewarded ? RemoteMinutes("AdDelayByRewarded", 50) - AdDelayFromEndMinutes : 0;
        lastAdTime = Later(lastAdTime, Host.UtcNow.AddMinutes(extra));
    }

    void NoteAdEnded(AdType type, AdResult result)
    {
        float extra = type == AdType.Rewarded ? RemoteMinutes("AdDelayFromEndByRewarded", 0) - AdDelayMinutes : 0;
        lastAdEndTime = Later(lastAdEndTime, Host.UtcNow.AddMinutes(extra));
        // A failure of either full-screen type holds back rewarded advertisements for 10 seconds.
        if (result == AdResult.Failed) nextAllowedRewardedTime = Time.Now + PauseAfterFailureSeconds;
    }

    /// <summary>
    /// The first ready network in the order of the list wins; null if none is ready.
    /// </summary>
    IAdNetwork? ReadyNetwork(AdType type) => networks.Find(network => network.IsReady(type));

    /// <summary>
    /// Looks for the flow's name without "Banner" as a whole word in the setting, in any case:
    /// BannerPlay matches "PLAY" but would not match "PLAYER".
    /// </summary>
    static bool IsBannerConfigured(AdFlow flow) => Regex.IsMatch(
        RemoteConfigHelper.GetString("AdBannerTypes", "PLAY, QUEST, GALLERY, CREATE, FUN"),
        $@"\b{flow.ToString().Replace("Banner", "")}\b",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    static Dictionary<string, object> Placement(AdFlow flow) =>
        new() { ["placement"] = AdTypeOf(flow).ToString(), ["flow"] = flow.ToString() };

    /// <summary>
    /// The settings are in seconds and the comparisons in minutes: 50 becomes about 0.83.
    /// </summary>
    static float RemoteMinutes(string secondsKey, float defaultSeconds) => RemoteConfigHelper.GetFloat(secondsKey, defaultSeconds) / 60;

    static double MinutesSince(DateTime time) => (Host.UtcNow - time).TotalMinutes;

    static DateTime Later(DateTime a, DateTime b) => a > b ? a : b;
}

/*
 * Sorts placements into types and keeps the counters that space out interstitials. AdManager
 * creates one helper and calls ReadSettings, which sets the thresholds and, where needed, the
 * starting counts; this must come before the first request, because the thresholds are 0 until
 * then. Each request then reaches its counter through ModifyCountersAndVerifyAuth, and Cancel can
 * take a step back. The counts are stored in the preferences and outlive the run, while the banner
 * position is held just in memory. The static methods pass calls on to the game's own objects.
 */
namespace Blorvane.Game.Ads;

/// <summary>The ad service's knowledge of this game: its placements, their counters, and what gives way to an advertisement.</summary>
public sealed class AdManagerHelper
{
    /// <summary>
    /// These are preference keys as well as names: changing one abandons the count stored under it.
    /// </summary>
    const string AD_CREATE_COUNTER_KEYNAME = "AdCreateCounter", AD_QUEST_COUNTER_KEYNAME = "AdQuestCounter";
    const string AD_CHANGE_COUNTER_KEYNAME = "AdChangeCounter", AD_FUN_COUNTER_KEYNAME = "AdFunCounter";
    const double CounterResetHours = 4;

    static BannerPosition? bannerPosition;

    readonly AdCounter create = new(AD_CREATE_COUNTER_KEYNAME, "counter_create");
    readonly AdCounter quest = new(AD_QUEST_COUNTER_KEYNAME, "counter_create");
    readonly AdCounter change = new(AD_CHANGE_COUNTER_KEYNAME, "counter_change");
    readonly AdCounter fun = new(AD_FUN_COUNTER_KEYNAME, "counter_fun");

    /// <summary>
    /// The position is static and would outlast its manager; clearing it makes a new helper read
    /// the setting afresh.
    /// </summary>
    public AdManagerHelper() => bannerPosition = null;

    public bool AdIgnoreCancels { get; private set; } = true;

    public int AdCreateCounterMax => create.Max;

    public int AdQuestCounterMax => quest.Max;

    public int AdChangeCounterMax => change.Max;

    public int AdFunCounterMax => fun.Max;

    public static bool IsFirstRun => Slimer.Instance.IsFirstRun;

    public static double HoursSinceFirstRun => (Host.UtcNow - Slimer.Instance.firstRunTime).TotalHours;

    static int QuestDisplayLevel => QuestManager.Instance.GetCurrentDisplayLevel();

    /// <summary>
    /// Each placement needs a place here. One that is left out throws as soon as it is requested,
    /// before any counter or network is touched.
    /// </summary>
    public static AdType FlowToType(AdFlow flow) => flow switch
    {
        AdFlow.Create or AdFlow.CreateEnd or AdFlow.Change or AdFlow.Quest or AdFlow.Greenscreen or AdFlow.Colorize
            or AdFlow.GetEnergyBackup => AdType.Interstitial,
        AdFlow.BuySlime or AdFlow.Guess or AdFlow.GetEnergy or AdFlow.BuyCoins or AdFlow.DoubleGacha or AdFlow.QuestHint
            or AdFlow.QuestSolve or AdFlow.CardSpecialOffer => AdType.Rewarded,
        AdFlow.BannerPlay or AdFlow.BannerGallery or AdFlow.BannerQuest or AdFlow.BannerCreate or AdFlow.BannerFun => AdType.Banner,
        _ => throw new ArgumentOutOfRangeException(nameof(flow)),
    };

    /// <summary>Read once, so that the banner and the layouts never disagree.</summary>
    public static BannerPosition GetBannerPosition() => bannerPosition ??=
        RemoteConfigHelper.GetString("BannerPosition", "bottom").Equals("top", StringComparison.OrdinalIgnoreCase)
            ? BannerPosition.Top : BannerPosition.Bottom;

    public static void RefreshUI()
    {
        Slimer.Instance.ResizePanels();
        FingerPanel.Instance.BannerUpdated();
    }

    public static void DisableHeavyGraphics() => Slimer.Instance.DisableSlimeGraphics();

    public static void EnableHeavyGraphics() => Slimer.Instance.EnableSlimeGraphics();

    public static void AnalyticsEvent(string name, Dictionary<string, object> eventData, bool sendCountEvent = false) =>
        Slimer.AnalyticsEvent(name, eventData, sendCountEvent);

    /// <summary>Reads the counters' settings, and starts them anew after a long absence.</summary>
    public void ReadSettings(bool isNewUser)
    {
        AdIgnoreCancels = RemoteConfigHelper.GetBool("AdIgnoreCancels", true);
        // The thresholds go first, since Reset computes the count from Max. A stored count is
        // shifted along when a threshold changes during the run.
        create.SetMax(RemoteConfigHelper.GetInt("AdCreateCounterMax", 3));
        quest.SetMax(RemoteConfigHelper.GetInt("AdQuestCounterMax", 3));
        change.SetMax(RemoteConfigHelper.GetInt("AdChangeCounterMax", 4));
        fun.SetMax(RemoteConfigHelper.GetInt("AdFunCounterMax", 3));

        var away = Host.UtcNow - Forgiving.PrefsDate("lastSessionTime", Host.UtcNow);
        // The create counter stands for all of them: if it has never been stored, they are all
        // started, however short the absence.
        if (away.TotalHours <= CounterResetHours && create.IsStored) return;
        // The argument is the number of requests that pass without an advertisement. With a
        // threshold of 3, Reset(1) stores 1: the first request raises it to 2 and is refused, the
        // second may show. Reset(0) stores 2, so the very next one may show.
        create.Reset(isNewUser ? RemoteConfigHelper.GetInt("AdD1CreateBeforeAd", 1) : 0);
        quest.Reset(0);
        change.Reset(isNewUser ? RemoteConfigHelper.GetInt("AdD1ChangeBeforeAd", 2) : 0);
        fun.Reset(isNewUser ? RemoteConfigHelper.GetInt("AdD1FunBeforeAd", 1) : 0);
    }

    /// <summary>Answers why the placement's counter refuses, or "".</summary>
    public string ModifyCountersAndVerifyAuth(AdFlow flow, bool performChanges, bool isAdReady) => flow switch
    {
        AdFlow.Create or AdFlow.CreateEnd => create.Request(performChanges, isAdReady),
        AdFlow.Change => change.Request(performChanges, isAdReady),
        AdFlow.Greenscreen or AdFlow.Colorize => fun.Request(performChanges, isAdReady),
        AdFlow.Quest => RequestQuest(performChanges, isAdReady),
        _ => "",
    };

    public void Cancel(AdFlow flow)
    {
        // Undoes the step that the request made, for example from 2 back to 1. CreateEnd shares
        // this counter but is not undone here.
        if (flow == AdFlow.Create && AdIgnoreCancels) create.StepBack();
    }

    string RequestQuest(bool performChanges, bool isAdReady)
    {
        bool isTooEarly = QuestDisplayLevel < RemoteConfigHelper.GetInt("AdFirstQuestLevel", 4);
        // Below the level the advertisement is passed as not ready. The count then climbs to the
        // threshold and waits there instead of returning to 0, so an interstitial can show soon
        // after the level is reached.
        string refusal = quest.Request(performChanges, isAdReady && !isTooEarly);
        // The level outranks the counter as the reported reason, even when both refuse.
        return isTooEarly ? "low_quest_level" : refusal;
    }
}

using System.Globalization;

namespace Blorvane.Game.Services;

/// <summary>
/// Leaves notifications behind whenever the player goes, takes them all back on their return, and acts on the one that was tapped.
/// So nothing is scheduled during play, and what is scheduled always tells of the moment of leaving.
/// </summary>
public sealed partial class NotifHelper(Sprite energyNotificationPic, IReadOnlyList<Sprite> gachaNotificationPic) : Component
{
    const string CHANNEL_ID = "NTCH", NOTIFICATIONS_IDS_KEY = "NotificationIDs";
    const string EnergyType = "energy", GachaType = "gacha";

    static readonly NotificationChannel channel = new(CHANNEL_ID, "Slime Notification");

    readonly HashSet<string> handledUniqueIds = [];
    List<int> notificationIds = [];
    bool LONGLOCK_ELEMENT_NAME = true, LONGLOCK_LARGE_ICON = true, ENERGY_NOTIFICATION = true;
    string cachedID = "", cachedType = "", cachedParam = "";

    public static NotifHelper Instance { get; private set; } = null!;

    /// <summary>A tapped notification is about to open a screen, so nothing else should.</summary>
    public bool IsPendingAction => cachedType is EnergyType or GachaType;

    /// <summary>An advertisement, a change of slime and a pack each end in a screen of their own, which would clash with ours.</summary>
    static bool MustWait =>
        !Slimer.Ready || AdManager.Instance.IsPlayingAd || Slimer.Instance.isChangeInProgress || GachaOpenPanel.Instance.Node.ActiveSelf;

    static ILocalNotifications Notifications => Host.Service<ILocalNotifications>();

    public static string Emoji(string text) => Notifications.ShowsEmoji ? text : "";

    /// <summary>Milliseconds since 1970 in UTC, by the present offset of the player's time zone.</summary>
    public static long Timestamp(DateTime when) =>
        (long)(when - Host.Clock.GetLocalNow().Offset - DateTime.UnixEpoch).TotalMilliseconds;

    public void Schedule(int id, DateTime when, string title, string message, string type, string param, Sprite? largeIcon)
    {
        if (notificationIds.Contains(id)) return;
        var data = new Dictionary<string, string>
        {
            ["id"] = id.ToString(CultureInfo.InvariantCulture),
            ["type"] = type,
            ["param"] = param,
            ["source"] = "local",
            ["uniqueID"] = GameUtils.Base64UriSafeEncode(Rng.NewGuid().ToByteArray()),
        };
        Notifications.Schedule(new(id, when, title, message, data)
        {
            Channel = channel,
            ShownTime = Timestamp(when),
            SmallIcon = Sprite.Load("slime_notification_icon"),
            LargeIcon = largeIcon,
        });
        notificationIds.Add(id);
    }

    protected override void Wake()
    {
        Instance = this;
        Host.Service<IRemoteSettings>().Updated += OnRemoteSettingsUpdate;
    }

    protected override void FirstFrame() => OnForeground();

    protected override void OnForeground()
    {
        notificationIds = Prefs.GetString(NOTIFICATIONS_IDS_KEY).SplitToInts(',');
        PickUpTapped();
        CancelNotifications();
    }

    protected override void OnBackground()
    {
        notificationIds.Clear();

        // An hour or a day that is out of all range in the remote values must not cost the report.
        Log.Guard(ScheduleEnergy);
        Log.Guard(SchedulePacks);
        ReportPause();
        Prefs.SetString(NOTIFICATIONS_IDS_KEY, ",".Join(notificationIds));
        Prefs.Save();
    }

    protected override void OnQuit() => OnBackground();

    protected override void Step()
    {
        if (cachedID == "" || MustWait) return;

        // Forgotten first, so that a failure on the way is not repeated in every frame.
        var (id, type, param) = (cachedID, cachedType, cachedParam);
        cachedID = cachedType = cachedParam = "";
        Log.Info("(<: User CLICKED Notification:" + id);
        Slimer.AnalyticsEvent("LocalNotifClick", new() { ["id"] = id, ["type"] = type, ["param"] = param });
        if (type == EnergyType) QuestManager.Instance.OnPlayFromNotification();
        if (type == GachaType) GachaManager.Instance.FromNotification();
    }

    void OnRemoteSettingsUpdate()
    {
        var settings = Host.Service<IRemoteSettings>();
        LONGLOCK_ELEMENT_NAME = settings.GetBool("LONGLOCK_ELEMENT_NAME", LONGLOCK_ELEMENT_NAME);
        LONGLOCK_LARGE_ICON = settings.GetBool("LONGLOCK_LARGE_ICON", LONGLOCK_LARGE_ICON);
        ENERGY_NOTIFICATION = settings.GetBool("ENERGY_NOTIFICATION", ENERGY_NOTIFICATION);
        Slimer.AnalyticsEvent("NotifSettings", new()
        {
            ["LONGLOCK_ELEMENT_NAME"] = LONGLOCK_ELEMENT_NAME.ToString(),
            ["LONGLOCK_LARGE_ICON"] = LONGLOCK_LARGE_ICON.ToString(),
        });
    }

    void ReportPause()
    {
        Economics.Instance.FlushAggregatedCreditAnalytics(force: true);
        Slimer.AnalyticsEvent("Pause", new()
        {
            ["Notifications"] = notificationIds.Count,
            ["appState"] = Slimer.Instance.appState.ToString(),
            ["questLevel"] = QuestManager.Instance.CurrentLevelIndex,
            ["credits"] = Economics.Instance.Credits,
            ["energy"] = Economics.Instance.Energy,
            ["notificationsEnabled"] = Notifications.AreAllowed,
            ["IsPlayingAd"] = AdManager.Instance.IsPlayingAd,
        });
    }

    void PickUpTapped()
    {
        if (Notifications.OpenedWith is not { } data) return;
        string Read(string key) => data.GetValueOrDefault(key, "");
        if (Read("uniqueID") != "" && !handledUniqueIds.Add(Read("uniqueID"))) return;

        if (!int.TryParse(Read("id"), CultureInfo.InvariantCulture, out int id) || !notificationIds.Contains(id))
            Log.Error(FormattableString.Invariant($"Received Notification with unknown id: {id}"));
        (cachedID, cachedType, cachedParam) = (Read("id"), Read("type"), Read("param"));
    }

    void CancelNotifications()
    {
        try
        {
            notificationIds.ForEach(Notifications.Cancel);
            Notifications.CancelAll();
        }
        catch (Exception failure)
        {
            Log.Error("CancelNotifications error: " + failure.Message);
        }
        notificationIds.Clear();
    }
}

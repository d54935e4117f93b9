/*
 * Runs the controller's life cycle. Wake publishes the instance, subscribes to remote services and
 * finds the cameras and the bowl; FirstFrame then starts the slime, loads the stored one, starts
 * the InitApp routine and handles a change of version. Later calls deal with leaving the screen,
 * coming back and destruction. Steps that touch folders, the backend or the stored slime catch
 * their failures, so that start-up can go on.
 */
namespace Blorvane.Game.Slime;

public enum RenderQuality { Low = 10, High = 100 }

// What happens when the scene wakes, on its first frame, and when the game leaves the screen and comes back.
public sealed partial class Slimer
{
    public const string DEFAULT_SLIME_NAME = "greendefault";

    const string FirstRunKey = "FirstRunTime";

    /// <summary>
    /// A static constructor runs once, so one handler serves however many Slimers are made. Without
    /// it these static fields would keep the old scene's values after a reset.
    /// </summary>
    static Slimer() => Stage.WasReset += () => (Instance, lastAnalyticsScreen) = (null!, "");

    /// <summary>
    /// Null until Wake has run and again after a stage reset, although its type says otherwise.
    /// </summary>
    public static Slimer Instance { get; private set; } = null!;

    /// <summary>Start-up has finished, and the game is the player's.</summary>
    public static bool Ready => Instance is { ready: true };

    public static RenderQuality renderQuality => RenderQuality.High;

    public static string CURRENT_VERSION => AppInfo.Version;

    /// <summary>This is the first start of a fresh installation.</summary>
    public bool IsFirstRun { get; private set; }

    public DateTime firstRunTime { get; private set; }

    public ProductTester productTester { get; private set; } = null!;

    public override int Order => -100;

    static IAppInfo AppInfo => Host.Service<IAppInfo>();

    static ISocialSdk SocialSdk => Host.Service<ISocialSdk>();

    protected override void Wake()
    {
        Log.Info("CURRENT_VERSION = " + CURRENT_VERSION);
        SplashOverlay.Instance.Show();
        if (Instance is not null) Log.Error("Muliple Slimer instances detected");
        Instance = this;

        StartRemoteServices();
        WakeSlime();
        FindWorld();
        FindPanels();
        FindFunPanels();
        StartSocialSdk();
        CreateFolders();
        ReadFirstRunTime();
    }

    protected override void FirstFrame()
    {
        TrackingManager.Instance.Init();
        var stopwatch = RealtimeStopwatch.Start();
        ShowNoAds();
        IAPManager.OnStoreUpdate += OnStoreUpdate;
        SetFrameRate(isGUIMode: false);
        GameUtils.referenceFPS = PlayFrameRate;
        StartSlime();
        Log.Guard(LoadStoredSlime);
        SetAppState(AppState.Play);
        StartRoutine(InitApp());

        // Has to come before any call of VersionMigration.Upgrade, which overwrites the stored
        // version with the current one.
        prevVersion = VersionMigration.ReadPreviousVersion();
        VersionUpgrade();
        if (AppInfo.IsDeveloperMode || GetDebugOption() != DebugOption.None) DebugPanel.Show(true);
        Log.Info(FormattableString.Invariant($"........ Slimer.Start: {stopwatch.Total}"));
    }

    protected override void OnBackground()
    {
        GameUtils.SetPrefsDate("lastSessionTime", Host.UtcNow);
        ResetAnalyticsScreen();
    }

    protected override void OnForeground() => RemoteConfigHelper.RemoteConfigUpdate();

    protected override void OnDestroy()
    {
        // The service may be absent by now, and then there is nothing to unsubscribe from.
        if (Host.OptionalService<IRemoteSettings>() is { } settings) settings.Updated -= OnRemoteSettingsUpdate;
    }

    void StartRemoteServices()
    {
        new RemoteConfigHelper(this).Init(OnPushMessageReceived, OnBackendReady);
        Host.Service<IRemoteSettings>().Updated += OnRemoteSettingsUpdate;
        RemoteConfigHelper.RemoteConfigUpdateAction += OnRemoteConfigUpdate;
        productTester = new ProductTester(ProdTestType.ShowYucky, ProdTestType.Dummy);
        RemoteABTester.Instance.Update();
    }

    /// <summary>
    /// Handed to RemoteConfigHelper.Init as a callback, so a failure is logged and reported here
    /// instead of reaching the caller. If setting the user property throws, the link handler is not
    /// added.
    /// </summary>
    void OnBackendReady()
    {
        try
        {
            Host.Service<IBackend>().SetUserProperty("app_version", CURRENT_VERSION);
            if (Host.OptionalService<ILinks>() is { } links) links.Received += OnDynamicLinkReceived;
        }
        catch (Exception failure)
        {
            Log.Error("Unable to finish setting up the backend: " + failure.Message);
            AnalyticsEvent("Error", new() { ["type"] = "Backend-" + failure.Message });
        }
    }

    static void StartSocialSdk()
    {
        // An SDK that is already initialised is only activated; otherwise InitCallback does that
        // after Init. The second callback freezes game time at scale 0 while the game is hidden
        // and sets it back to 1.
        if (SocialSdk.IsInitialized) SocialSdk.ActivateApp();
        else SocialSdk.Init(InitCallback, onGameShown: isShown => Time.Scale = isShown ? 1 : 0);
    }

    static void InitCallback()
    {
        if (SocialSdk.IsInitialized) SocialSdk.ActivateApp();
        else Log.Info("The social SDK failed to initialise");
    }

    /// <summary>A full disk does not keep anyone from playing: saving a slime will say what is wrong.</summary>
    static void CreateFolders()
    {
        try
        {
            Host.Files.CreateFolder(Path.GetDirectoryName(SlimeStorage.GetPersistentFname(DEFAULT_SLIME_NAME))!);
            Host.Files.CreateFolder(Path.GetDirectoryName(SlimeStorage.GetPersistentIconFname(DEFAULT_SLIME_NAME))!);
        }
        catch (IOException failure)
        {
            Log.Warning("Unable to create the slime folders: " + failure.Message);
        }
    }

    void ReadFirstRunTime()
    {
        // Asked before the next line writes the key; afterwards a first run could not be told from
        // a later one.
        IsFirstRun = !Prefs.HasKey(FirstRunKey);
        if (IsFirstRun) GameUtils.SetPrefsDate(FirstRunKey, Host.UtcNow);

        // MinValue stands for a date that could not be had. This run then counts from now, and the
        // stored value is not replaced here.
        var stored = Forgiving.PrefsDate(FirstRunKey, DateTime.MinValue, complain: _ => Log.Error("Invalid firstRunTime"));
        firstRunTime = stored == DateTime.MinValue ? Host.UtcNow : stored;
    }

    /// <summary>Whatever is wrong with the stored slime, the game starts; the file is left as it is.</summary>
    void LoadStoredSlime()
    {
        try
        {
            // Only an existing key is rewritten, so a fresh installation does not gain a stored
            // name from this line.
            if (Prefs.HasKey(SlimeNameKey)) Prefs.SetString(SlimeNameKey, SlimeRenamer.PresentNameOf(SavedSlimeName));
            ChangeSlime(SavedSlimeName);
        }
        catch (Exception failure)
        {
            Log.Warning("Unable to load file. Loading default... " + failure.Message);
            // If the default fails too, the exception goes on to the Log.Guard around the call in
            // FirstFrame.
            ChangeSlime(DEFAULT_SLIME_NAME);
        }
    }
}

/*
 * InitApp waits for advertisements and remote configuration up to a time limit, then sets the
 * language and test group, reports the start and opens the first screen. The wait may end by
 * timeout, so the later steps must cope with services that never came up. What has arrived by then
 * decides which reports are sent and which panels greet the player. ready turns true only near the
 * end, when the screen is in place.
 */
using System.Globalization;

namespace Blorvane.Game.Slime;

// The routine that runs behind the splash, from the first frame until the game is ready.
public sealed partial class Slimer
{
    const float FirstRunWaitSeconds = 5, LaterRunWaitSeconds = 3;

    bool ready;

    /// <summary>The long-lock test group, fixed on the first run.</summary>
    public bool IsLongLock { get; private set; }

    static bool IsRemoteConfigReady =>
        SocialSdk.IsInitialized && RemoteConfigHelper.isInitialized && RemoteConfigHelper.isRemoteConfigReady;

    IEnumerable<Wait> InitApp()
    {
        // Taken before the first yield, so the frames spent here count towards the limit in
        // WaitForServices.
        float startTime = Time.Now;
        yield return Wait.NextFrame;
        // Has to be read before the wait, during which the settings may still arrive;
        // ReportTimeout needs to know how things stood at the start.
        bool wasSettingMissing = RemoteABTester.Instance.IsSettingsMissing();
        yield return Wait.NextFrame;
        yield return Wait.For(WaitForServices(startTime, wasSettingMissing));
        yield return Wait.NextFrame;

        ApplyLanguage();
        // Comes after the wait, so that the remote value has had its chance to arrive. Later runs
        // only read the stored group, so a changed remote value does not move a player between
        // groups.
        if (IsFirstRun) Prefs.SetInt("TestLongLock", RemoteABTester.Instance.Get(RemoteABTest.LongLock) ? 1 : 0);
        IsLongLock = Prefs.GetInt("TestLongLock") == 1;
        GachaManager.Instance.OnAppInit();
        ShowNoAds();
        ReportMissingServices();
        ReportStart();
        (MaximizeSocialButtonCG.Alpha, MaximizeSocialButtonCG.Interactable) = (1, true);
        yield return Wait.NextFrame;

        OpenFirstScreen();
    }

    IEnumerable<Wait> WaitForServices(float startTime, bool wasSettingMissing)
    {
        float limit = IsFirstRun ? FirstRunWaitSeconds : LaterRunWaitSeconds;
        bool adsReady = false;
        SplashOverlay.Instance.LoadPanelSetActive(true);
        while (true)
        {
            // Once true, this stays true, so an advertisement that is lost again does not prolong
            // the wait. The configuration is checked afresh each frame.
            adsReady = adsReady || AreAdsReady();
            if (adsReady && IsRemoteConfigReady) break;
            // Readiness is tested first, so services that are ready in the very frame the limit
            // passes are not reported as a timeout.
            if (Time.Now - startTime > limit)
            {
                ReportTimeout(wasSettingMissing, adsReady);
                break;
            }
            yield return Wait.NextFrame;
        }
        SplashOverlay.Instance.LoadPanelSetActive(false);
    }

    bool AreAdsReady()
    {
        // On a first run, offline or with advertisements removed, there is nothing to wait for.
        // Otherwise both kinds must be loaded in the same frame.
        if (IsFirstRun || !AppInfo.IsOnline || IAPManager.NoAds) return true;
        return AdManager.Instance.IsAdLoaded(AdType.Interstitial) && AdManager.Instance.IsAdLoaded(AdType.Rewarded);
    }

    /// <summary>
    /// The remoteconfig entry is false whenever backend or socialsdk is, because
    /// IsRemoteConfigReady includes both. The engineremotesettings entry is false only if the
    /// settings were missing at the start and have not been updated since.
    /// </summary>
    void ReportTimeout(bool wasSettingMissing, bool adsReady) => AnalyticsEvent("InitTimeout", new()
    {
        ["backend"] = RemoteConfigHelper.isInitialized,
        ["socialsdk"] = SocialSdk.IsInitialized,
        ["engineremotesettings"] = !wasSettingMissing || isRemoteSettingsUpdated,
        ["remoteconfig"] = IsRemoteConfigReady,
        ["adready"] = adsReady,
    });

    void ApplyLanguage()
    {
        var (culture, uiCulture) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        Log.Info($"systemLanguage: <{SystemLanguage}> /  CurrentCulture: <{culture}> /  CurrentUICulture: <{uiCulture}>");
        string language = UserLanguage;
        if (IsFirstRun)
        {
            // The reports have always been keyed by this spelling.
            AnalyticsEvent("DetectedLanguage", new() { ["langugae"] = language });
            if (language != Loc.English) AnalyticsEvent("DetectedNotEnglish");
        }
        Loc.Language = language;
    }

    /// <summary>
    /// Judges the services as they stand after the wait; one that comes up later still counts as
    /// missing.
    /// </summary>
    static void ReportMissingServices()
    {
        if (!SocialSdk.IsInitialized) Log.Warning("The social SDK did not initialise");
        if (RemoteConfigHelper.isInitialized) return;
        Log.Error("The backend did not initialise");
        AnalyticsEvent("Error", new() { ["type"] = "BackendInitialization" });
    }

    void ReportStart()
    {
        // Must come before the new date is stored, or daysFromLast would measure the time since
        // this very start.
        var appInit = DescribeStart();
        GameUtils.SetPrefsDate("lastInitTime", Host.UtcNow);

        if (IsFirstRun) AnalyticsEvent("FirstInit", DescribeDevice());
        Log.Info("Product test summary: " + GetTestSummary());
        AnalyticsEvent("AppInit", appInit, sendCountEvent: true);
        // Test and group become part of the event's name, so each pair is counted as an event of
        // its own.
        foreach (var test in productTester.ActiveTests) AnalyticsEvent($"AppInitTest{test}{productTester.Test(test)}");
        if (!IsLastUsageVersionBefore(CURRENT_VERSION)) return;
        AnalyticsEvent("AppUpdate", new()
        {
            ["first"] = Prefs.GetString(FIRST_VER_KEY),
            ["from"] = prevVersion.ToString(),
            ["to"] = CURRENT_VERSION,
        });
    }

    Dictionary<string, object> DescribeStart()
    {
        // One reading of the clock serves both sides of the subtraction: if now itself comes back
        // as the stored date, daysFromLast is exactly 0.
        var now = Host.UtcNow;
        return new()
        {
            ["shareCount"] = Prefs.GetInt("ShareCount"),
            ["daysFromLast"] = (now - Forgiving.PrefsDate("lastInitTime", now)).TotalDays,
            ["version"] = CURRENT_VERSION,
            ["credits"] = Economics.Instance.Credits,
            ["internet"] = AppInfo.Reachability.ToString(),
            ["tests"] = GetTestSummary(),
            ["startupTime"] = AppInfo.SecondsSinceLaunch,
        };
    }

    static Dictionary<string, object> DescribeDevice() => new()
    {
        ["activeTier"] = AppInfo.GraphicsTier,
        ["shaderLevel"] = AppInfo.ShaderLevel,
        ["devModel"] = AppInfo.DeviceModel,
        ["graphicsDevName"] = AppInfo.GraphicsDeviceName,
        ["appVersion"] = CURRENT_VERSION,
        ["isDetailed"] = IsDetailedAnalyticsUser() ? 1 : 0,
    };

    void OpenFirstScreen()
    {
        Economics.Instance.AddCredits(0, "other", true);
        Economics.Instance.InfoPanelShow(true, true, true, false);
        var onboarding = GetOnboardState();
        // If the remote settings have not arrived, the social panel, gift tip, cards and offer are
        // all passed over at this opening.
        if (isRemoteSettingsUpdated) ShowWhatWaits(onboarding);
        // A player still in onboarding starts in the menu instead of in play, and up to
        // BeforeCreate without the info bar too.
        if (onboarding != OnboardState.Done)
        {
            if (onboarding <= OnboardState.BeforeCreate) HideInfoBar();
            PlayPanel.Hide();
            SetMenuState();
        }

        canvas.Require<GatePanel>("GatePanel").ShowIfNeeded();
        SplashOverlay.Instance.FadeOut();
        ready = true;
        Log.Info(FormattableString.Invariant($"........ Slimer.Ready: {MustInit.timer.Total}"));
        // Read only now, because the steps above may have led away from play. An open offer popup
        // holds back the banner.
        if (appState == AppState.Play)
        {
            if (!SpecialOfferPanel.Instance.IsOfferPopupOn()) AdManager.Instance.ShowIfAvailable(AdFlow.BannerPlay);
            SetAnalyticsScreen("Play", "Play");
        }
        FingerPanel.Instance.Set();
    }

    /// <summary>A tapped notification, a gift and the gift tip each come before waiting cards and the special offer.</summary>
    void ShowWhatWaits(OnboardState onboarding)
    {
        // Stands before the early returns, so the social panel is brought up whatever else is
        // waiting.
        OnSocialPanelShow();
        if (NotifHelper.Instance.IsPendingAction) return;
        if (GiftReceiver.Instance.IsActive) return;
        // This call shows the tip as well as answering, so it must stay below the two checks that
        // take precedence.
        if (giftTipPanel.ShowIfNeeded()) return;
        // Waiting cards only decide whether the gallery opens at its album; the special offer is
        // asked for either way.
        bool cardsWait = AlbumCardSpecialOffer.Instance.GetOffers().Count > 0 || GachaManager.Instance.gachaCount > 0;
        if (onboarding == OnboardState.Done && cardsWait)
        {
            ShowSlimeSelection();
            SlimeGallery.Instance.ChangeGroup(SlimeGallery.Group.Album);
        }
        SpecialOfferPanel.Instance.ShowIfNeeded("init");
    }
}

namespace Blorvane.Game.Slime;

/// <summary>The main screens: play, the gallery and the fun area.</summary>
public enum AppState { Play, Select, Fun }

// Switching between the main screens.
public sealed partial class Slimer
{
    const int PlayFrameRate = 30, GuiFrameRate = 60;
    const float CreatePulseAfterSeconds = 10;
    const string PulseFlag = "isPulsating";

    AppState stateBeforeFun;

    public AppState appState { get; private set; }

    /// <summary>The slime's physics counts frames, so it is played at the lower rate.</summary>
    public void SetFrameRate(bool isGUIMode) => Time.TargetFrameRate = isGUIMode ? GuiFrameRate : PlayFrameRate;

    public bool WasBackButtonUsed() => Prefs.GetInt("BackButtonClicked") > 0;

    /// <summary>Whether moving the slime earns coins just now.</summary>
    public bool IsPlayAddingCredit()
    {
        if (QuestManager.Instance.state == QuestManager.State.Summary) return true;
        if (!SlimeCreator.Instance.IsInactive) return false;
        return appState == AppState.Play;
    }

    public void SetAppState(AppState state)
    {
        CoinCollector.Instance.Hide();
        BackPanelShow(state == AppState.Play);
        appState = state;
        MainMenu.Show();
        SetMenuState();
        MainMenuCreateAnim.SetBool(PulseFlag, false);
        FingerPanel.Instance.Set();
    }

    /// <summary>The menu grows with a new player's first steps.</summary>
    public void SetMenuState()
    {
        var onboarding = GetOnboardState();
        if (!SlimeCreator.Instance.IsInactive) return;
        MainMenuBG.SetActive(onboarding != OnboardState.BeforePlay);
        MainCreateBtn.SetActive(onboarding != OnboardState.BeforePlay);
        if (onboarding != OnboardState.Done) BackPanelShow(onboarding == OnboardState.BeforeGacha && appState == AppState.Play);
    }

    public void InitPlayMode()
    {
        AdManager.Instance.ShowIfAvailable(AdFlow.BannerPlay);
        PlayPanel.SetActive(GetOnboardState() == OnboardState.Done);
        audioSlimeMove.Node.SetPosXY(Node.Position);
        SlimeGallery.Instance.Hide();
        FunAreaPanel.Hide(); // A bad gift link takes a player in the fun area back to play, which the fun area must not cover.
        CloseAllDialogs();
        ShowNoAds();
        (Node.Position, Node.LocalScale) = (Vector3.Zero, Vector3.One);
        SetViewMode(SlimeViewMode.FullScreen);
        SetFrameRate(isGUIMode: false);
        SetAppState(AppState.Play);
        Economics.Instance.InfoPanelShow(true, true, true, false);
        SocialPanelShow();
        SetAnalyticsScreen("Play", "Play");
    }

    public void ShowSlimeSelection()
    {
        Prefs.Save();
        Economics.Instance.ResetInfoPanelAnim();
        DisableMainUI();
        SlimeGallery.Instance.Show();
        SetAppState(AppState.Select);
        DisableSlimeGraphics();
        SetFrameRate(isGUIMode: true);
        RatingManager.Instance.HandleRating();
        FunAreaPanel.Hide();
        ShowNoAds();
    }

    /// <summary>The home button.</summary>
    public void OnClickSlimeSelection()
    {
        Prefs.SetInt("BackButtonClicked", 1);
        if (appState == AppState.Select)
        {
            SlimeGallery.Instance.ScrollToEdge();
            return;
        }
        BusyPanelShow(false);
        StartRoutine(DelayedHideBusyPanelCR());
        OnResetRecording();
        ShowSlimeSelection();
    }

    public void FunShow()
    {
        if (appState != AppState.Fun) stateBeforeFun = appState;
        DisableMainUI();
        DisableSlimeGraphics();
        SetAppState(AppState.Fun);
        Economics.Instance.InfoPanelShow(true, true, true, true);
        FunAreaPanel.Show();
        SetFrameRate(isGUIMode: true);
        QuestManager.Instance.ShowCurrentDisplayLevel(FunAreaPanel.Require<Text>("QuestLevelNumber"));
        ShowNoAds();
        SetAnalyticsScreen("FunMenu", "Fun");
    }

    public void OnFunShow(string source)
    {
        AnalyticsEvent("FunShow", new() { ["source"] = source });
        FunShow();
    }

    public void OnFunHide()
    {
        FunAreaPanel.Hide();
        SetAppState(stateBeforeFun); // Or else the fun area itself would be the screen to return to.
        RevertToPreviousState();
    }

    /// <summary>An activity hands the screen back. When a slime change has ended it, that change brings the next screen.</summary>
    public void RevertToPreviousState()
    {
        if (isChangeInProgress) return;
        switch (appState)
        {
            case AppState.Play: ChangeToSavedSlime(); break;
            case AppState.Select: ShowSlimeSelection(); break;
            case AppState.Fun: FunShow(); break;
            default: throw new ArgumentException("Unsupported state: " + appState);
        }
    }

    /// <summary>Clears the screen for an activity, or for another main screen.</summary>
    public void DisableMainUI()
    {
        FunAreaPanel.Hide();
        HideNoAds();
        PlayPanel.Hide();
        SlimeGallery.Instance.Hide();
        MainMenu.Hide();
        HideInfoBar();
        FingerPanel.Instance.Hide();
    }

    /// <summary>The create button.</summary>
    public void OnCreateStart()
    {
        DisableMainUI();
        BusyPanelShow(false);
        BackPanelShow(false);
        SlimeCreator.Instance.ScrollTo = null;
        if (SlimeCreator.IsAdOnStart() && AdManager.Instance.ShowIfAvailable(AdFlow.Create, SlimeCreator.Instance.OnCreateAfterAd)) return;
        SlimeCreator.Instance.OnCreateAfterAd();
    }

    /// <summary>The gift button.</summary>
    public void OnCreateGift()
    {
        Prefs.SetInt(GiftSendUsedKey, 1);
        GiftCreator.Instance.Init();
        giftTipPanel.OnGiftInit();
    }

    static void HideInfoBar() => Economics.Instance.InfoPanelShow(false, true, false, true);

    /// <summary>The create button calls for attention until the player has made a slime.</summary>
    void PulseCreateButton()
    {
        if (!MainMenuCreateAnim.Node.ActiveInHierarchy) return;
        bool isPulsating = (Host.UtcNow - firstRunTime).TotalSeconds > CreatePulseAfterSeconds;
        isPulsating &= !SlimeGallery.Instance.HasLocalUserSlimes;
        MainMenuCreateAnim.SetBool(PulseFlag, isPulsating);
    }
}

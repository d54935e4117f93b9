/*
 * Opens a creation with a clean recipe and screen in OnCreateAfterAd, and closes it by one of two
 * paths. Cancelling and leaving for a quest end in CreateFinalize, which reports, sets the state
 * to Inactive and puts the screen away. Finishing ends in OnCreateDoneAfterAd, which saves the
 * slime and falls back to CreateFinalize if the disk refuses. Leave wraps cancelling and
 * finishing, so that an advertisement can run first.
 */
namespace Blorvane.Game.Creation;

// How a creation begins, and how it ends: cancelled, or saved.
public sealed partial class SlimeCreator
{
    /// <summary>
    /// A value of 0 puts an advertisement at the start and none at the end. 1 puts one after a
    /// finished creation; 2 does so too, and also after a cancelled one.
    /// </summary>
    const string AdPlaceKey = "AdCreateOnDone";
    const int FinalizeFrames = 3;

    public static bool IsAdOnStart() => RemoteConfigHelper.GetInt(AdPlaceKey) == 0;

    public static bool IsAdOnCancel() => RemoteConfigHelper.GetInt(AdPlaceKey) == 2;

    public void OnCreateAfterAd()
    {
        StirDurationFactor = RemoteConfigHelper.GetFloat("StirDurationFactorCreate", StirDurationFactor);
        (recipeData, isUndo, slimer.displayLabel) = (new SlimeRecipeData(), false, "");
        beforeDecorations.Clear();
        slimer.DisableMainUI();
        Economics.Instance.InfoPanelShow(false, false, false, true);
        buttons.Populate(MainPanel);
        ResetScreen();
        InitOnboarding();

        slimer.Bowl.Show();
        slimer.SetFrameRate(isGUIMode: false);
        slimer.SetViewMode(Slimer.SlimeViewMode.CircleBowl);
        slimer.MainCamera.Node.Position = GetTranslatedCameraPos(TopMargin, BottomMargin);

        Slimer.AnalyticsEvent(CREATE_START_KEY, new() { ["credits"] = Economics.Instance.Credits }, sendCountEvent: true);
        StartRoutine(slimer.DelayedHideBusyPanelCR());
        Slimer.SetAnalyticsScreen("Create", "Create");
        AdManager.Instance.ShowIfAvailable(AdFlow.BannerCreate);
        SetState(State.ProtoSelect, forceChange: true);
    }

    /// <summary>Asks first.</summary>
    public void OnCreateCancel()
    {
        FingerPanel.Instance.Hide();
        MainPanel.Require("CreateCancelPanel").Show();
    }

    public void OnCreateCancelConfirm() => Leave(withAd: IsAdOnCancel(), then: () => CreateFinalize(slimer.RevertToPreviousState));

    /// <summary>Offered only before anything is chosen, so there is nothing to ask about. Without quests, the creation goes on.</summary>
    public void LeaveForQuest()
    {
        if (!QuestManager.Instance.TellIfNoLevels()) CreateFinalize(QuestManager.Instance.OnPlayFromDIY);
    }

    public void OnCreateDone() => Leave(withAd: !IsAdOnStart(), then: OnCreateDoneAfterAd);

    /// <summary>
    /// A creation can be left at any step, so this closes whatever may still be open and restores
    /// the Interactable that PutAway turned off.
    /// </summary>
    void ResetScreen()
    {
        foreach (var dialog in MainPanel.Require("Dialogs").Children) dialog.Hide();
        MainPanel.Require("EmptyPanel").Hide();
        ExpandCreateSelectionPanel.Node.Hide();
        stirPanel.InitStirPanel(false);
        ShowOnlyPanel(null);
        ResetLabel();
        MainPanel.Require<CanvasGroup>().Interactable = true;
        MainPanel.Show();
        buttons.NewElementsInit();
        UpdateElements(null);
    }

    /// <summary>A first creation has no way out, and its slime gets a colour.</summary>
    void InitOnboarding()
    {
        isOnboarding = slimer.GetOnboardState() <= Slimer.OnboardState.FirstCreate;
        // OnCreateLabelComplete hides these buttons, so each new creation has to set them again.
        closeButtons.ForEach(button => button.SetActive(!isOnboarding));
        MainPanel.Require("CreateQuestButton").SetActive(!isOnboarding);
        MainPanel.Require("CreateProtoColorButton-None").SetActive(!isOnboarding);
        // Fills scrollTo only when it is null, so a target that is already set wins.
        if (isOnboarding) buttons.scrollTo ??= MainPanel.Require<CreateElementButton>("CreateProtoColorButton-Red").createElement;
    }

    void Leave(bool withAd, Action then)
    {
        MainPanel.Hide();
        slimer.Bowl.Hide();
        // GoOn is handed to the advertisement as its callback, or runs at once when none is wanted
        // or ShowIfAvailable returns false.
        if (!withAd || !AdManager.Instance.ShowIfAvailable(AdFlow.CreateEnd, GoOn)) GoOn();

        // A gift that arrives during the advertisement ends the creation, and the live slime is then another one.
        void GoOn()
        {
            if (!IsInactive) then();
        }
    }

    void OnCreateDoneAfterAd()
    {
        SetState(State.Inactive);
        slimer.recipeData = recipeData;
        try
        {
            slimer.InitSlimeAndSave(createUUID: true, isLocal: true, isQuest: false);
        }
        catch (IOException)
        {
            slimer.ShowNotification("Unable to save slime. Please free some space.", animSpeed: 0.5f);
            // The player gets the previous slime back in place of the unsaved one. Exceptions
            // other than IOException are not caught here.
            CreateFinalize(slimer.RevertToPreviousState);
            return;
        }
        Report(CREATE_DONE_KEY, "label", slimer.displayLabel);
        slimer.SetViewMode(Slimer.SlimeViewMode.FullScreen);
        slimer.OnChangeSlime(slimer.slimeName, "create");
        Economics.Instance.AddCredits(0, "other", true);
    }

    /// <summary>
    /// Tells whether there was a creation to end. With a null callback, nothing is loaded
    /// afterwards.
    /// </summary>
    bool OnCreateFinalize()
    {
        if (IsInactive) return false;
        CreateFinalize(null);
        return true;
    }

    void CreateFinalize(Action? callback)
    {
        // Has to come before SetState, because the report holds the state in which the player
        // left.
        Report("CreateCancel", "state", state.ToString());
        SetState(State.Inactive);
        StartRoutine(PutAway(callback));
    }

    /// <summary>
    /// Waits only in Play; otherwise it all happens without a pause. The callback comes last, when
    /// the panel and the bowl are hidden and the view is FullScreen again, so what it brings up
    /// does not appear inside the creator.
    /// </summary>
    IEnumerable<Wait> PutAway(Action? callback)
    {
        Economics.Instance.AddCredits(0, "other", true);
        Node.Position = Vector3.Zero;
        MainPanel.Require<CanvasGroup>().Interactable = false;
        ExpandCreateSelectionPanel.Node.Hide();
        if (slimer.appState == AppState.Play)
        {
            // A running stir gives back what it borrowed before the player's own slime is loaded.
            MainPanel.Require("EmptyPanel").Show();
            slimer.DisableSlimeGraphics();
            yield return Wait.Frames(FinalizeFrames);
        }
        MainPanel.Hide();
        slimer.Bowl.Hide();
        slimer.SetViewMode(Slimer.SlimeViewMode.FullScreen);
        if (IsAdOnStart()) AdManager.Instance.Cancel(AdFlow.Create);
        callback?.Invoke();
    }

    /// <summary>
    /// Decorations that were not chosen are sent as empty strings, so the event has the same keys
    /// either way. With one decoration, deco holds its name and deco2 is empty.
    /// </summary>
    void Report(string name, string key, string value) => Slimer.AnalyticsEvent(name, new()
    {
        [key] = value,
        ["proto"] = recipeData.proto,
        ["color"] = recipeData.color,
        ["deco"] = recipeData.decos.ElementAtOrDefault(0) ?? "",
        ["decoColors"] = recipeData.decoColors.ElementAtOrDefault(0) ?? "",
        ["deco2"] = recipeData.decos.ElementAtOrDefault(1) ?? "",
        ["decoColors2"] = recipeData.decoColors.ElementAtOrDefault(1) ?? "",
        ["hasLabel"] = slimer.displayLabel != "",
    });
}

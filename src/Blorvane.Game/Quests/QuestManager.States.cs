/*
 * Turns the current state into what is on the screen, and takes the quest down when it ends.
 * SetState is the one door here: it stores the state, then lets the panels, tip button, camera,
 * hint and music derive themselves from it. Cancelling starts QuestFinalizeCR, which reports the
 * answers so far, stops the stir and gives the screen back to the slimer. Whoever adds a state
 * must check the tables and conditions that test for it.
 */
namespace Blorvane.Game.Quests;

// What each state shows, and how the quest ends.
public sealed partial class QuestManager
{
    const float TopMargin = 180, BottomMargin = 235, CameraMoveSeconds = 1;
    const int CameraDelayFrames = 2;

    Node QuestChildrenColorPanel = null!, QuestCancelPanel = null!;
    (Node Panel, State[] ShownIn)[] statePanels = [];
    MoveTransform? moveCamera;

    /// <summary>Centres the bowl between the tip button and the options.</summary>
    static Vector3 SelectionCameraPos => SlimeCreator.GetTranslatedCameraPos(TopMargin, BottomMargin);

    public void SetState(State next)
    {
        // Setting the same state again leaves the timer running, so time already counted in that
        // state is not lost.
        if (next != state) timer = 0;
        FingerPanel.Instance.Hide();
        // Assigned before the calls below, since they read the field and not the parameter.
        state = next;
        ShowStatePanels();
        ShowInfoBar();
        ShowTipButton();
        // Each change replaces the camera's move, and an inactive quest drops it so that it no
        // longer pulls at the camera.
        moveCamera = IsActive ? CameraMoveTo(IsSelecting ? SelectionCameraPos : slimer.initialCameraPos) : null;
        SetHintIfNeeded();
        SetMusic(skipDelay: false);
        UpdateMusicPanel();
    }

    /// <summary>Asks before a half-made slime is given up.</summary>
    public void OnQuestCancel()
    {
        FingerPanel.Instance.Hide();
        QuestCancelPanel.Show();
    }

    public void OnQuestCancelConfirm()
    {
        // ReportCancel, in the routine, reads the state, so what it reports depends on the routine
        // getting that far before the next line makes the quest inactive.
        StartRoutine(QuestFinalizeCR());
        SetState(State.Inactive);
    }

    /// <summary>
    /// Answers whether there was a quest to end, so it can be called at any time.
    /// </summary>
    public bool OnQuestFinalize()
    {
        if (!IsActive) return false;
        OnQuestCancelConfirm();
        RefreshCoinCounter();
        return true;
    }

    /// <summary>
    /// Adding nothing leaves the balance alone; the call is made for the display.
    /// </summary>
    internal static void RefreshCoinCounter() => Economics.Instance.AddCredits(0, "other", true);

    IEnumerable<Wait> QuestFinalizeCR()
    {
        ReportCancel();
        stir?.Stop();
        Node.Position = Vector3.Zero;
        MainPanel.Require<CanvasGroup>().Interactable = false;
        // In play, the graphics are switched off and three frames pass before the bowl goes and
        // the previous state returns. Otherwise the rest follows without a pause.
        if (slimer.appState == AppState.Play)
        {
            slimer.DisableSlimeGraphics();
            yield return Wait.Frames(3);
        }
        SetState(State.Inactive);
        slimer.Bowl.Hide();
        slimer.SetViewMode(Slimer.SlimeViewMode.FullScreen);
        slimer.RevertToPreviousState();
    }

    void ReportCancel()
    {
        var details = new Dictionary<string, object> { ["levelName"] = currentLevelData.levelName, ["state"] = state.ToString() };
        // Each part's name becomes a key, so the event shows how far the player had got.
        foreach (var part in userAnswers.Parts) details[part.Name] = part.Answer;
        (details["time"], details["previewPlayed"]) = (levelTimer, previewPlayed);
        SendEvent("QuestCancel", details);
    }

    void FindStatePanels()
    {
        QuestChildrenColorPanel = MainPanel.Require("QuestChildrenColorPanel");
        QuestCancelPanel = MainPanel.Require("QuestCancelPanel");
        stirPanel = MainPanel.Require<StirPanel>("StirSlimePanel");
        statePanels =
        [
            (MainPanel.Require("ChallengePreviewPanel"), [State.Preview, State.NoEnergy]),
            (MainPanel.Require("QuestProtoPanel"), [State.ProtoSelect]),
            (MainPanel.Require("QuestColorPanel"), [State.ColorSelect]),
            (MainPanel.Require("QuestChildrenPanel"), [State.ChildrenSelect]),
            (MainPanel.Require("QuestSummaryPanel"), [State.Summary]),
            (MainPanel.Require("QuestCompletePanel"), [State.Complete]),
        ];
    }

    void ShowStatePanels()
    {
        foreach (var (panel, shownIn) in statePanels) panel.SetActive(shownIn.Contains(state));
        // This panel has no entry in statePanels, because the decoration step appears both with
        // and without it. Here it is only closed, never opened.
        if (state != State.ChildrenSelect) QuestChildrenColorPanel.Hide();

        // A stir that is all but done ends behind the question, and the summary has nothing to give up.
        if (!IsBuilding) QuestCancelPanel.Hide();
        if (!IsActive) stirPanel.InitStirPanel(false);
        MainPanel.SetActive(IsActive);
    }

    void ShowInfoBar()
    {
        if (IsActive) Economics.Instance.InfoPanelShow(state is State.Preview or State.Summary, true, false, state != State.Preview);
    }

    MoveTransform CameraMoveTo(Vector3 position) =>
        new(slimer.MainCamera.Node, position, null, CameraMoveSeconds, CameraDelayFrames, EaseFunc.CubicEaseInOut);
}

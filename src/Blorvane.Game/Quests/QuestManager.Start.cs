/*
 * Takes the player from any entry point to the preview of the current level. The OnPlay methods
 * differ only in source, splash and advertisement. StartLevel prepares the screen and may show an
 * interstitial, and StartLevelAfterAd then loads the level, calls ShowChallenge and raises the
 * splash. A notification first ends what else is going on, behind the splash. The splash runs on
 * the shared timer, which SetState resets when the state changes.
 */
using System.Globalization;

namespace Blorvane.Game.Quests;

// Starting a level: the interstitial, then the splash.
public sealed partial class QuestManager
{
    public const float SPLASH_SHOW_TIME = 3, SPLASH_FADE_OUT_TIME = 0.6f;

    CanvasGroup QuestSplash = null!;
    bool inSplash;

    public void OnPlayFromDIY() => StartLevel(QuestStartSource.DIY, showSplash: true, skipAd: false);

    public void OnPlayFromFunArea() => StartLevel(QuestStartSource.FunArea, showSplash: true, skipAd: false);

    public void OnPlayFromGallery() => StartLevel(QuestStartSource.Gallery, showSplash: true, skipAd: false);

    public void OnPlayFromGetCoins() => StartLevel(QuestStartSource.GetCoins, showSplash: true, skipAd: false);

    public void OnPlayRetry() => StartLevel(QuestStartSource.Retry, showSplash: false, skipAd: false);

    public void OnPlayFromNotification()
    {
        if (!IsActive && !TellIfNoLevels()) StartRoutine(PlayFromNotificationCR());
    }

    /// <summary>
    /// Without levels, as when the level file could not be read, there is nothing to play: the player is told so and stays where
    /// they are. Answers whether that was the case.
    /// </summary>
    public bool TellIfNoLevels()
    {
        if (QuestData.Instance.levels.Count > 0) return false;
        slimer.ShowNotification(Loc.Get("QuestsUnavailable"));
        return true;
    }

    /// <summary>
    /// Also the way back in for a retry, the next level and a bought solution, so it first clears
    /// the hint button and the confirmation left from the previous round.
    /// </summary>
    public void StartLevel(QuestStartSource from, bool showSplash, bool skipAd)
    {
        if (TellIfNoLevels()) return;
        PopulateAllButtons();
        QuestHintConfirm.Hide();
        HideHintButton();
        StirDurationFactor = RemoteConfigHelper.GetFloat("StirDurationFactorQuest", StirDurationFactor);
        slimer.SetAppState(AppState.Select);
        slimer.BusyPanelShow(false);
        slimer.DisableMainUI();

        // Nobody is made to sit through an advertisement only to hear that there is nothing to play.
        bool wantsAd = !IsComplete && !skipAd && Economics.Instance.IsEnergyForQuestAvailable();
        // When a video is shown, its callback carries on with the level. The early return keeps
        // the level from being started twice.
        if (wantsAd && AdManager.Instance.ShowIfAvailable(AdFlow.Quest, () => StartLevelAfterAd(from, showSplash))) return;
        StartLevelAfterAd(from, showSplash);
    }

    public void SkipSplash()
    {
        // Jumps to the start of the fade, not to its end. The larger value is kept so that a tap
        // at 3.4 seconds does not set a running fade back to 3.
        if (inSplash) timer = MathF.Max(timer, SPLASH_SHOW_TIME);
    }

    IEnumerable<Wait> PlayFromNotificationCR()
    {
        slimer.BusyPanelShow(false);
        // The splash goes up before the wait, and covers the screen while the other activities are
        // wound up.
        SetSplash(true);
        yield return Wait.For(slimer.FinalizeAllActivities());
        StartLevel(QuestStartSource.Notification, showSplash: true, skipAd: true);
    }

    void StartLevelAfterAd(QuestStartSource from, bool showSplash)
    {
        slimer.BusyPanelHide();
        MainPanel.Require<CanvasGroup>().Interactable = true;
        // A stored index beyond the last level, as when the list has become shorter, falls back to
        // the last one.
        currentLevelIndex = Math.Min(StoredLevelIndex, LastIndex);
        (currentLevelData, userAnswers, levelTimer) = (QuestData.Instance.levels[currentLevelIndex], new(), 0);
        Loc.SetToken("CURRENT_LEVEL", (currentLevelIndex + 1).ToString(CultureInfo.InvariantCulture));
        slimer.DisableMainUI();
        AdManager.Instance.ShowIfAvailable(AdFlow.BannerQuest);
        ShowChallenge();
        Slimer.SetAnalyticsScreen("Quest", "Quest");
        // This must follow ShowChallenge, whose change of state sets the timer to zero. The splash
        // is timed from there.
        SetSplash(showSplash);

        var details = new Dictionary<string, object> { ["startFrom"] = from.ToString(), ["StirDurationFactor"] = StirDurationFactor };
        // With the quests complete, the preview just set is replaced at once by the completion
        // screen, and a different event is sent.
        if (IsComplete)
        {
            SetState(State.Complete);
            AudioManager.Instance.Play("Complete");
            SendEvent("QuestComplete", details);
        }
        else
        {
            (details["energy"], details["levelName"]) = (Economics.Instance.Energy, currentLevelData.levelName);
            SendEvent("QuestStartLevel", details);
        }
    }

    void SetSplash(bool isShown)
    {
        (inSplash, QuestSplash.Alpha) = (isShown, 1);
        QuestSplash.Node.SetActive(isShown);
        PlayButtonPanel.SetTrigger(isShown ? "OutOfFrame" : "Appear");
    }

    void UpdateSplash()
    {
        // Holding shift in the editor puts the timer at 6, well past the end of the fade, so the
        // splash closes in this same call.
        if (GameUtils.isEditorLeftShift) timer = 2 * SPLASH_SHOW_TIME;
        // Negative for the first 3 seconds, while the splash stands. At 3.3 it is half faded, and
        // beyond 3.6 it is taken down.
        float fading = timer - SPLASH_SHOW_TIME;
        QuestSplash.Alpha = Maths.Lerp(1, 0, fading / SPLASH_FADE_OUT_TIME);
        if (fading <= SPLASH_FADE_OUT_TIME) return;
        SetSplash(false);
        timer = 0;
    }
}

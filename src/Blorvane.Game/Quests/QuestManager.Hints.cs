/*
 * Trades a rewarded video for help with the questions of a level. SetState calls SetHintIfNeeded,
 * which notes the question on the screen in hintElement, then points at the answer if that hint is
 * already bought, or offers the hint button. A tap goes through the confirmation panel, or for a
 * plain solve straight on, to ShowRewardedAd. Its handlers record what was earned in QuestData
 * before they refresh the screen, so that help is found again whenever the question returns.
 */
namespace Blorvane.Game.Quests;

// Help for an advertisement: the answer to one question, or after a loss to all of them. What was bought stays bought.
public sealed partial class QuestManager
{
    /// <summary>The levels before this one are easy enough to need no help.</summary>
    public const int FirstHelpedIndex = 4;

    Node QuestHintConfirm = null!;
    CanvasGroup QuestHintButtonPanel = null!;

    /// <summary>The part that a hint would be for; empty for none.</summary>
    string hintElement = "";

    public enum RewardedMode { None, Hint, Solve, SolveWithConfirm }

    /// <summary>
    /// The number is cast unchecked. RewardedConfirmed takes anything but Hint for a solve, while
    /// SetHintIfNeeded gives no help for None or a negative number.
    /// </summary>
    public static RewardedMode rewardedMode => (RewardedMode)RemoteConfigHelper.GetInt("QuestRewardedMode", (int)RewardedMode.Hint);

    /// <summary>The question on the screen; none while the player stirs.</summary>
    public QuestPart? CurrentQuestion => state switch
    {
        State.ProtoSelect => currentLevelData.Proto,
        State.ColorSelect => currentLevelData.ProtoColor,
        State.ChildrenSelect when QuestChildrenColorPanel.ActiveSelf => currentLevelData.DecoColor(DecoSlot),
        State.ChildrenSelect => currentLevelData.Deco(DecoSlot),
        _ => null,
    };

    /// <summary>
    /// This guards only the offer of a new hint. One already bought is shown by SetHintIfNeeded
    /// without asking here, so it needs neither an advertisement at hand nor a level past the easy
    /// ones.
    /// </summary>
    bool CanOfferHint => !IAPManager.NoAds && rewardedMode == RewardedMode.Hint && currentLevelIndex >= FirstHelpedIndex
        && AdManager.Instance.IsAvailable(AdFlow.QuestHint);

    public void HintButtonTap()
    {
        AskBeforeAd("Watch a video, and Tiko will show you the right one!");
        SendEvent("HintButton", new() { ["hintElement"] = hintElement });
    }

    public void ShowSolutionTap()
    {
        if (rewardedMode == RewardedMode.SolveWithConfirm) AskBeforeAd("Watch a video, and Tiko will show you every step!");
        else RewardedConfirmed();
    }

    public void RewardedConfirmed()
    {
        if (rewardedMode == RewardedMode.Hint) HintTaken();
        else ShowRewardedAd(AdFlow.QuestSolve, ShowSolutionHandler);
    }

    void FindHelp()
    {
        QuestHintConfirm = MainPanel.Require("QuestHintConfirm");
        QuestHintButtonPanel = MainPanel.Require<CanvasGroup>("QuestHintButtonPanel");
        QuestOnboardPanel = MainPanel.Require("QuestOnboardPanel");
        QuestOnboardPanelOverlay = MainPanel.Require("QuestOnboardPanelOverlay");
        (QuestTipPanel, QuestTipButtonPanel) = (MainPanel.Require("QuestTipPanel"), MainPanel.Require("QuestTipButtonPanel"));
    }

    void SetHintIfNeeded()
    {
        if (!Slimer.Ready) return;
        // During a stir CurrentQuestion is null, so the name becomes empty and the branch below
        // clears both the button and the pointer left by the last question.
        hintElement = CurrentQuestion is { } question && HasRealChoice(question) ? question.Name : "";
        if (hintElement == "" || rewardedMode <= RewardedMode.None)
        {
            HideHintButton();
            HideElementHint();
        }
        else if (QuestData.ReadHint(currentLevelIndex, hintElement)) ShowElementHint();
        else if (CanOfferHint) ShowHintButton();
    }

    /// <summary>
    /// The decoration's colour panel lies over the decoration question and has its own test: at
    /// least two options, and the title that asks for a choice must be showing.
    /// </summary>
    bool HasRealChoice(QuestPart question) => QuestChildrenColorPanel.ActiveSelf
        ? question.Options.Count > 1 && QuestChildrenColorPanel.Require("TitleChoose").ActiveSelf
        : question.IsAsked;

    void ShowHintButton() => GameUtils.Enable(QuestHintButtonPanel, true);

    void HideHintButton() => GameUtils.Enable(QuestHintButtonPanel, false);

    void ShowElementHint()
    {
        HideHintButton();
        StartPointing(asElementHint: true);
    }

    void AskBeforeAd(string phrase)
    {
        QuestHintConfirm.Require<Text>("Message").Phrase = phrase;
        QuestHintConfirm.Show();
    }

    void HintTaken()
    {
        // The name is kept before the video starts, because hintElement follows the screen and may
        // differ by the time the result arrives. The player gets the hint that was paid for.
        string element = hintElement;
        ShowRewardedAd(AdFlow.QuestHint, result => HintAdHandler(result, element));
        SendEvent("HintTaken", new() { ["hintElement"] = element });
    }

    void HintAdHandler(AdResult result, string element)
    {
        if (result == AdResult.Finished)
        {
            QuestData.WriteHint(currentLevelIndex, element, true);
            // The hint is stored either way, but the pointer appears only if its question is still
            // the current one.
            if (element == hintElement) ShowElementHint();
        }
        else if (!AdManager.Instance.IsAvailable(AdFlow.QuestHint)) HideHintButton();
    }

    /// <summary>
    /// A solve is stored as one hint for each part of the level. The restart then passes through
    /// SetHintIfNeeded, which finds those hints and points at the answers with no further video. If
    /// the quest ended meanwhile, the hints are kept and nothing restarts.
    /// </summary>
    void ShowSolutionHandler(AdResult result)
    {
        if (result != AdResult.Finished) return;
        foreach (var part in currentLevelData.Parts) QuestData.WriteHint(currentLevelIndex, part.Name, true);
        SendEvent("QuestSolutionTaken");
        if (IsActive) StartLevel(QuestStartSource.AdSolve, showSplash: false, skipAd: true);
    }

    /// <summary>
    /// The handler runs only through End, once the video has finished, failed or been skipped. When
    /// no video could be shown it is not called, so the busy panel has to be hidden here as well.
    /// </summary>
    void ShowRewardedAd(AdFlow flow, Action<AdResult> handler)
    {
        QuestHintConfirm.Hide();
        slimer.BusyPanelShow(false);
        if (AdManager.Instance.ShowIfAvailable(flow, () => End(AdResult.Finished), () => End(AdResult.Failed), () => End(AdResult.Skipped)))
            return;
        slimer.NoAdMessage();
        slimer.BusyPanelHide();

        void End(AdResult result)
        {
            slimer.BusyPanelHide();
            handler(result);
        }
    }
}

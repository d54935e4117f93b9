/*
 * Plays out the result of a finished level as a small state machine that Step drives. ShowResults
 * resets the panel, fills lineup with the nodes to reveal and enters RENDER_ICON; the next Step
 * draws the player's slime and starts the lineup. From there one entry appears whenever its delay
 * has passed on the timer, which SetState zeroes. After the last entry comes IDLE, where a won
 * level waits for an active finger and then shrinks the panel. The solve button is refreshed on
 * its own clock, whatever the state.
 */
namespace Blorvane.Game.Quests;

/// <summary>One step of the result's reveal: what appears, with which sound, and how long after the step before.</summary>
public sealed record LineupData(Node obj, string audioName, float delay = 0.8f);

/// <summary>The result of a level: the two slimes side by side, the verdicts one by one, then Tiko and the way on.</summary>
public sealed class QuestSummaryPanel : Component
{
    const int UserIconSize = 256;
    const float RewardedCheckSeconds = 1;

    /// <summary>In the order of <see cref="ChallengeData.Parts"/>.</summary>
    static readonly string[] RowNames =
        ["ProtoResult", "ProtoColorResult", "DecoResult", "DecoColorResult", "DecoResult2", "DecoColorResult2"];

    readonly List<LineupData> lineup = [];
    Node ContinueButton = null!, FailPanel = null!, SolveButton = null!, TikoFail = null!;
    CanisterHolder LevelSlime = null!, UserSlime = null!;
    Animator TikoSuccess = null!, ShrinkingPanel = null!, ButtonsPanel = null!;
    string userCanister = "";
    /// <summary>
    /// Negative infinity makes the first check of the solve button due at once.
    /// </summary>
    float lastRewardedCheckTime = float.NegativeInfinity, timer;
    bool success;
    int currentLineupIndex;

    public enum State { OFF, RENDER_ICON, LINEUP_ANIMATION, IDLE, SHRINK }

    public State state { get; private set; }

    static bool CanOfferSolution => !IAPManager.NoAds && QuestManager.rewardedMode >= QuestManager.RewardedMode.Solve
        && QuestManager.Instance.CurrentLevelIndex >= QuestManager.FirstHelpedIndex && AdManager.Instance.IsAvailable(AdFlow.QuestSolve);

    public void ShowResults(ChallengeData results, Texture? levelIcon, string levelName, string levelCanister, string userCanister)
    {
        Node.Show();
        (this.userCanister, success) = (userCanister, results.levelName == QuestManager.RIGHT);
        LevelSlime.Set(levelIcon, levelName, levelCanister);
        foreach (var node in (Node[])[LevelSlime.Node, UserSlime.Node, ContinueButton, FailPanel, TikoSuccess.Node, TikoFail]) node.Hide();
        ShrinkingPanel.SetTrigger("Idle");
        ButtonsPanel.SetTrigger("Idle");

        lineup.Clear();
        foreach (var (name, part) in RowNames.Zip(results.Parts)) LineUp(Node.Require(name), part.Answer);
        // With two judged rows, these appear at about 0.8 and 1.6 seconds, Tiko in the frame after
        // the second, and the button or fail panel at about 2.4.
        lineup.Add(new(success ? TikoSuccess.Node : TikoFail, "", delay: 0));
        lineup.Add(success ? new(ContinueButton, "LevelWin") : new(FailPanel, "LevelLose"));
        SetState(State.RENDER_ICON);
    }

    protected override void Wake()
    {
        (ContinueButton, FailPanel, SolveButton) = (Node.Require("ContinueButton"), Node.Require("FailPanel"), Node.Require("SolveButton"));
        (LevelSlime, UserSlime) = (Node.Require<CanisterHolder>("LevelSlime"), Node.Require<CanisterHolder>("UserSlime"));
        (TikoSuccess, TikoFail) = (Node.Require<Animator>("TikoSuccess"), Node.Require("TikoFail"));
        (ShrinkingPanel, ButtonsPanel) = (Node.Require<Animator>("ShrinkingPanel"), Node.Require<Animator>("ButtonsPanel"));
    }

    protected override void Step()
    {
        timer += Time.Delta;
        RefreshSolveButton();
        switch (state)
        {
            case State.RENDER_ICON: ShowSlimes(); break;
            // The index stays in range: lineup holds at least Tiko and the closing entry, and
            // RevealNext leaves this state with the last one.
            case State.LINEUP_ANIMATION when timer >= lineup[currentLineupIndex].delay: RevealNext(); break;
            case State.IDLE when success && Slimer.Instance.IsFingerActive: MakeRoomToPlay(); break;
        }
    }

    void SetState(State next) => (state, timer) = (next, 0);

    void StartLineup()
    {
        currentLineupIndex = 0;
        SetState(State.LINEUP_ANIMATION);
    }

    /// <summary>A judged row takes its room at once, unseen, so that nothing shifts as the verdicts come.</summary>
    void LineUp(Node row, string verdict)
    {
        // A part that does not apply gives up its room and its turn; of the rest, whatever is not
        // RIGHT counts as wrong.
        row.SetActive(verdict != QuestManager.NOT_APPLICABLE);
        if (!row.ActiveSelf) return;
        bool isRight = verdict == QuestManager.RIGHT;
        row.Require("Right").SetActive(isRight);
        row.Require("Wrong").SetActive(!isRight);
        row.Require<CanvasGroup>().Alpha = 0;
        lineup.Add(new(row, isRight ? "ItemOk" : "ItemFail"));
    }

    void ShowSlimes()
    {
        UserSlime.Set(Slimer.Instance.RenderSlimeIcon(UserIconSize), Loc.Get("Your Slime"), userCanister);
        LevelSlime.Node.Show();
        UserSlime.Node.Show();
        StartLineup();
    }

    void RevealNext()
    {
        var (node, sound, _) = lineup[currentLineupIndex++];
        node.Show();
        // A row holds both a Right and a Wrong mark, so the filter keeps the hidden mark's
        // particles from playing.
        foreach (var particles in node.AllInChildren<ParticleSystem>().Where(each => each.Node.ActiveInHierarchy)) particles.Play();
        if (node.Get<CanvasGroup>() is { } group)
        {
            group.Alpha = 1;
            node.Get<Animator>()?.SetTrigger("Reveal");
        }
        if (sound != "") AudioManager.Instance.Play(sound);

        // Entering LINEUP_ANIMATION again zeroes the timer, so the next delay counts from this
        // reveal.
        SetState(currentLineupIndex < lineup.Count ? State.LINEUP_ANIMATION : State.IDLE);
        if (state != State.IDLE) return;
        if (success) CoinCollector.Instance.Fly(null, Economics.Instance.CreditsQuest);
        else QuestManager.RefreshCoinCounter();
    }

    void MakeRoomToPlay()
    {
        ShrinkingPanel.SetTrigger("Shrink");
        TikoSuccess.SetTrigger("Leave");
        ButtonsPanel.SetTrigger("Down");
        // Leaving IDLE makes the triggers fire once, even if the finger stays down.
        SetState(State.SHRINK);
    }

    void RefreshSolveButton()
    {
        // The time of the last check stands still while the busy panel is on, so a check that fell
        // due meanwhile runs as soon as the panel goes.
        if (Slimer.Instance.IsBusyPanelOn || Time.RealSinceStart - lastRewardedCheckTime < RewardedCheckSeconds) return;
        SolveButton.SetActive(CanOfferSolution);
        lastRewardedCheckTime = Time.RealSinceStart;
    }
}

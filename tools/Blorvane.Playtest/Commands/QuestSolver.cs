namespace Blorvane.Playtest;

/// <summary>Plays quests as a player who knows the answers would: with real taps and real stirring.</summary>
static class QuestSolver
{
    const float GiveUpSeconds = 120;

    static QuestManager Quest => QuestManager.Instance;

    /// <summary>From a level's preview to the preview of the level that many further on.</summary>
    public static void Win(Player player, int levels)
    {
        for (int level = 0; level < levels; level++)
        {
            Hand.Tap(player, "QuestPlayButton");
            Answer(player);
            Hand.Tap(player, "QuestSummaryPanel/ContinueButton");
        }
    }

    /// <summary>Answers every question that is left, up to the summary.</summary>
    public static void Answer(Player player)
    {
        player.RequireStarted();
        while (StirUntilAsked(player) is { } question)
        {
            string button = Quest.FindCorrectButton()?.Node.Name ?? throw new ScriptFailure($"no button offers {question.Answer}");
            bool isPointedAt = Stage.Require("QuestOnboardPanelOverlay").ActiveSelf;
            if (isPointedAt || NodePath.FindVisible(button) is not null) Hand.Tap(player, isPointedAt ? "Clones/" + button : button);
            if (Quest.CurrentQuestion == question) Hand.Tap(player, "DecoColorDoneButton");
        }
    }

    static QuestPart? StirUntilAsked(Player player)
    {
        for (float left = GiveUpSeconds; Quest.CurrentQuestion is null && Quest.state != QuestManager.State.Summary; left -= Player.FrameSeconds)
        {
            if (left <= 0) throw new ScriptFailure($"the quest stays in {Quest.state}");
            SlimeHand.StirOneFrame(player);
        }
        if (Hand.IsDown) Hand.Up(player);
        return Quest.CurrentQuestion;
    }
}

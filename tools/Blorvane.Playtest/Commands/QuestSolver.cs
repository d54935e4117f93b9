/*
 * Takes the quest to its summary by turns of stirring and tapping. Win adds the taps that begin
 * and end a level, and compares a description of the slime from before the first answer with one
 * from after the last. Answer loops on StirUntilAsked, which gives the next question, or null once
 * the summary is reached.
 */
using State = Blorvane.Game.Quests.QuestManager.State;

namespace Blorvane.Playtest;

/// <summary>Plays quests as a player who knows the answers would: with real taps and real stirring.</summary>
static class QuestSolver
{
    const float GiveUpSeconds = 120;

    static QuestManager Quest => QuestManager.Instance;

    /// <summary>Plays that many levels, from preview to preview. Each slime must come out like its target.</summary>
    public static void Win(Player player, int levels)
    {
        for (int level = 0; level < levels; level++)
        {
            Hand.Tap(player, "QuestPlayButton");
            // It must be read before Answer, because the answers rework this same Slimer instance.
            string target = DescribeSlime();
            Answer(player);
            if (DescribeSlime() != target)
                throw new ScriptFailure($"the target was {target}, but the right answers made {DescribeSlime()}");
            Hand.Tap(player, "QuestSummaryPanel/ContinueButton");
        }
    }

    /// <summary>Answers every question that is left, up to the summary.</summary>
    public static void Answer(Player player)
    {
        player.RequireStarted();
        while (StirUntilAsked(player) is { } question)
        {
            if (question.IsAsked) TapAnswer(player, question);
            // The tap on the answer may already have moved the quest on, so Done is tapped only
            // while the same question stands.
            if (Quest.CurrentQuestion == question) Hand.Tap(player, "DecoColorDoneButton");
        }
    }

    static void TapAnswer(Player player, QuestPart question)
    {
        string button = Quest.FindCorrectButton()?.Node.Name ?? throw new ScriptFailure($"no button offers {question.Answer}");
        Hand.Tap(player, button);
    }

    /// <summary>
    /// One text holds all that is compared, so the order of materials and decorations counts, and a
    /// mismatch can be printed as it is.
    /// </summary>
    static string DescribeSlime()
    {
        var slime = Slimer.Instance;
        var decos = slime.decoData.Select(deco => deco.childCount + string.Concat(deco.childMaterials!.Select(Describe)));
        float[] feel = [slime.physicsSpeed, slime.relativeMovementConstraint, slime.fingerPressStrength, slime.refractionLevel];
        return $"{string.Concat(slime.slimeRenderer.Materials.Select(Describe))} in {slime.textureOverrideColor.ToHexString()}"
            + $" feeling {string.Join(' ', feel)} with [{string.Join(", ", decos)}]";

        static string Describe(Material? material) => $" {material?.Name}#{material?.Color.ToHexString()}";
    }

    static QuestPart? StirUntilAsked(Player player)
    {
        // The 120 seconds begin anew for each question. StirOneFrame runs exactly one frame, which
        // keeps this countdown true.
        for (float left = GiveUpSeconds; Quest is { CurrentQuestion: null, state: not State.Summary }; left -= Player.FrameSeconds)
        {
            if (left <= 0) throw new ScriptFailure($"the quest stays in {Quest.state}");
            SlimeHand.StirOneFrame(player);
        }
        // The finger has to be up before a button is tapped. Lifting it runs a frame, so the
        // question is read only afterwards.
        if (Hand.IsDown) Hand.Up(player);
        return Quest.CurrentQuestion;
    }
}

/*
 * Shows the player which button is right by laying a copy of it over a dimmed screen.
 * StartPointing stops the routine in progress and starts InitOnboardCR, which clears old copies,
 * finds the answer's button, clones it and hands over to StandIn. That loop runs until the routine
 * is stopped, so pointing must hold the latest routine. In the tutorial's colour question the
 * arrow at the tip comes first, and the pointing waits until HideTipTimer starts it.
 */
namespace Blorvane.Game.Quests;

// Pointing at the right option, for the first level's tutorial and for a hint: a copy of its button lies over a dimmed screen.
public sealed partial class QuestManager
{
    const float ArrowDelay = 3, ArrowFadeSeconds = 0.6f;

    Node QuestOnboardPanel = null!, QuestOnboardPanelOverlay = null!;
    Routine? pointing;

    /// <summary>The button that answers the question on the screen.</summary>
    public CreateElementButton? FindCorrectButton() => MainPanel.AllInChildren<CreateElementButton>()
        .FirstOrDefault(button => button.Node.ActiveInHierarchy && button.createElement.name == CurrentQuestion?.Answer);

    static void ScrollToElement(Node scrollTo) => scrollTo.GetInParents<ScrollView>()?.Reveal(scrollTo);

    static void SetWorldPosByRectTransformCenter(Node t, Node rt)
    {
        t.BringToFront();
        t.SetPosXY(new(rt.WorldRect.Center, 0));
    }

    /// <summary>For the colour the player is first sent to the tip, to learn that the target can be seen again.</summary>
    void ShowOnboarding()
    {
        bool sendsToTip = state == State.ColorSelect;
        // Ask has just called SetState, which may have started a pointer for a bought hint. It is
        // cleared so that the tutorial's own guidance stands alone.
        HideElementHint();
        QuestOnboardPanel.Show();
        QuestOnboardPanel.Require("DescPanel").SetActive(sendsToTip);
        TipArrow.SetActive(sendsToTip);
        if (sendsToTip) SetWorldPosByRectTransformCenter(TipArrow, QuestTipButtonPanel.Require("TipButtonSlime"));
        else StartPointing(asElementHint: false);
    }

    void HideElementHint()
    {
        pointing?.Stop();
        QuestOnboardPanel.Hide();
        QuestOnboardPanelOverlay.Hide();
    }

    void StartPointing(bool asElementHint)
    {
        pointing?.Stop();
        pointing = StartRoutine(InitOnboardCR(asElementHint));
    }

    IEnumerable<Wait> InitOnboardCR(bool asElementHint)
    {
        var overlay = QuestOnboardPanelOverlay;
        // A stopped routine leaves its copy behind in the overlay, so the next one begins by
        // removing it.
        foreach (var old in overlay.Require("Clones").Children)
        {
            old.Hide();
            old.Destroy();
        }
        QuestOnboardPanel.Require("DescPanel").Hide();
        // Without a matching active button there is nothing to copy. The routine ends before it
        // shows the overlay.
        if (FindCorrectButton() is not { } correct)
        {
            Log.Error("Cant find correct button to clone.");
            yield break;
        }

        var (anchor, arrow) = (overlay.Require("ArrowAnchor"), overlay.Require<Image>("Arrow"));
        arrow.SetAlpha(0);
        QuestOnboardPanel.Show();
        overlay.Show();
        ShowDescription(asElementHint);
        yield return Wait.NextFrame;

        ScrollToElement(correct.Node);
        var clone = correct.Node.Clone(overlay.Require("Clones")).Require<CreateElementButton>();
        // The copy hangs under a different parent from the original, so it takes the scale the
        // original has within the canvas to appear the same size.
        clone.Node.LocalScale = GameUtils.LossyScaleInCanvas(correct.Node);
        clone.ShowTutorialBG = true;
        yield return Wait.For(StandIn(clone.Node, correct.Node, anchor, arrow));
    }

    /// <summary>The copy takes the original's place, and follows it when a banner or a resized window moves it.</summary>
    static IEnumerable<Wait> StandIn(Node copy, Node original, Node anchor, Image arrow)
    {
        // The original is switched off while its copy stands in for it. The loop below has no
        // exit, so the finally block is reached when the iterator is disposed or a line throws,
        // and it gives the original back.
        original.Require<CanvasGroup>().Enable(false);
        try
        {
            for (float shown = 0; ; shown += Time.Delta)
            {
                copy.Position = original.Position;
                SetWorldPosByRectTransformCenter(anchor, copy);
                // The arrow stays invisible for 3 seconds, is half visible at 3.3 and full at 3.6,
                // which leaves the player time to find the button unprompted.
                arrow.SetAlpha(Maths.Clamp01((shown - ArrowDelay) / ArrowFadeSeconds));
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            original.Require<CanvasGroup>().Enable(true);
        }
    }

    void ShowDescription(bool asElementHint)
    {
        string phrase = CurrentQuestion?.Name switch
        {
            QuestPart.ProtoColor => "What is this slime's color?",
            QuestPart.Deco or QuestPart.Deco2 => "Match the decoration",
            _ => "",
        };
        // The text panel belongs to the tutorial. A bought hint shows only the copy and its arrow,
        // and so does a question without a phrase.
        QuestOnboardPanelOverlay.Require("DescPanel").SetActive(!asElementHint && phrase != "");
        QuestOnboardPanelOverlay.Require<Text>("Description").Phrase = phrase;
    }
}

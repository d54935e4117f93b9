/*
 * Opens and closes the panel that shows the target again during the questions. ShowTip and HideTip
 * each start a routine that animates the panel, and both work from tipShowTime. HideTip may shift
 * that time to end the wait early. SetState calls ShowTipButton, which hides the tip outright in
 * states that have no use for it, and the routines stop animating once the panel is gone.
 */
namespace Blorvane.Game.Quests;

// The tip: another look at the target while the player builds it.
public sealed partial class QuestManager
{
    const float TipFadeSeconds = 0.2f, TipShrinkSeconds = 0.12f, TipOpeningScale = 0.8f;

    /// <summary>A tip that is tapped away this soon was closed by a double tap, and stays long enough to be seen.</summary>
    const float HastyTapSeconds = 0.5f, TipLeastSeconds = 2;

    Node QuestTipPanel = null!, QuestTipButtonPanel = null!;
    Routine? tipClosing;
    float tipShowTime;

    Node TipArrow => QuestTipButtonPanel.Require("ArrowAnchor");

    public void ShowTip()
    {
        QuestOnboardPanel.Require("DescPanel").Hide();
        tipClosing?.Stop();
        tipShowTime = Time.Now;
        QuestTipPanel.Show();
        StartRoutine(TipShowCR());
        TipArrow.Hide();
        SendEvent("QuestTip", new() { ["levelName"] = currentLevelData.levelName });
    }

    public void HideTip()
    {
        // A tip opened at 10 and tapped at 10.3 stays until 12. Tapped at 10.6, its start is moved
        // back to 8, so the 2 seconds are already over and it closes at once. This also cuts short
        // a wait in progress.
        if (Time.Now - tipShowTime > HastyTapSeconds) tipShowTime -= TipLeastSeconds;
        if (tipClosing is not { IsRunning: true }) tipClosing = StartRoutine(HideTipTimer());
    }

    void ShowTipButton()
    {
        QuestTipButtonPanel.SetActive(IsSelecting || state == State.ProtoStir && fastStir);
        // An open tip survives the pouring of the base slime, even where its button is hidden.
        if (IsSelecting || state == State.ProtoStir) return;
        QuestTipPanel.Hide();
        TipArrow.Hide();
    }

    IEnumerable<Wait> TipShowCR()
    {
        for (float p = 0; QuestTipPanel.ActiveSelf; p = (Time.Now - tipShowTime) / TipFadeSeconds)
        {
            // Opacity rises over the whole 0.2 seconds, but growth belongs to the second half: at
            // p = 0.75 the alpha is 0.75 and the scale 0.9.
            PoseTip(alpha: Maths.Clamp01(p), scale: Maths.Lerp(TipOpeningScale, 1, 2 * p - 1));
            if (p >= 1) break;
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> HideTipTimer()
    {
        yield return Wait.Until(() => Time.Now - tipShowTime >= TipLeastSeconds || !QuestTipPanel.ActiveSelf);
        if (!QuestTipPanel.ActiveSelf) yield break;
        for (float p = Time.Delta; p < TipFadeSeconds; p += Time.Delta)
        {
            // The panel shrinks over 0.12 seconds, ahead of the 0.2 second fade.
            PoseTip(alpha: 1 - p / TipFadeSeconds, scale: Maths.Lerp(1, 0, GameUtils.EaseSigmoid(p / TipShrinkSeconds, 1, 0.5f)));
            yield return Wait.NextFrame;
        }
        QuestTipPanel.Hide();
        // In the tutorial's colour question, closing the tip is what starts the pointing. An
        // active overlay means it has already begun.
        if (IsTutorial && state == State.ColorSelect && !QuestOnboardPanelOverlay.ActiveSelf) StartPointing(asElementHint: false);
    }

    void PoseTip(float alpha, float scale) =>
        (QuestTipPanel.Require<CanvasGroup>().Alpha, QuestTipPanel.Require("InnerPanel").LocalScale) = (alpha, new(scale));
}

/*
 * Runs a timed sequence of states from Show to Hide, advanced by Step: the white fades in, its
 * front layer fades out over the snapshot, the picture stands still, then it flies to the tip
 * button while the back layer fades. Each state lasts for its own duration, and SetState restarts
 * the timer for the next. The quest manager is told at the height of the flash, when the panel's
 * group is fully opaque.
 */
namespace Blorvane.Game.Quests;

/// <summary>The camera's flash that hides the switch from the target to the bowl. Its snapshot then flies into the tip button.</summary>
public sealed class QuestTipSnapshot : Component
{
    const float FLASH_IN_DURATION = 0.3f, FLASH_OUT_DURATION = 0.6f, STILL_DURATION = 0.2f, ZOOM_DURATION = 0.7f;

    Image WhiteBack = null!, WhiteFront = null!;
    Node Snapshot = null!, Button = null!;
    CanvasGroup cg = null!;
    /// <summary>
    /// The snapshot's resting place, read once in Wake. Show puts it back there, since ZoomFade
    /// leaves it at the button.
    /// </summary>
    Vector3 fromPos, fromScale;
    float timer;

    public enum State { Off, Delay, FlashIn, FlashOut, Still, ZoomFade }

    public State state { get; private set; }

    public void Show(float delay)
    {
        Node.Show();
        cg.Alpha = 0;
        WhiteBack.SetAlpha(1);
        WhiteFront.SetAlpha(1);
        (Snapshot.LocalPosition, Snapshot.LocalScale) = (fromPos, fromScale);
        SetState(State.FlashIn);
        // Comes after SetState, which zeroes the timer. A delay of 1 starts it at -1, where
        // Clamp01 holds the alpha at 0; the flash is then full after 1.3 seconds.
        timer = -delay;
        AudioManager.Instance.Play("Shutter");
    }

    public void Hide() => SetState(State.Off);

    protected override void Wake()
    {
        (WhiteBack, WhiteFront) = (Node.Require<Image>("WhiteBack"), Node.Require<Image>("WhiteFront"));
        (Snapshot, cg) = (Node.Require("TipSnapshotSlime"), Node.Require<CanvasGroup>());
        (fromPos, fromScale) = (Snapshot.LocalPosition, Snapshot.LocalScale);
        Button = GameUtils.canvas.Require("QuestTipButtonPanel").Require("TipButtonSlime");
    }

    protected override void Step()
    {
        timer += Time.Delta;
        switch (state)
        {
            case State.FlashIn: FlashIn(); break;
            case State.FlashOut: FlashOut(); break;
            case State.Still when timer >= STILL_DURATION: SetState(State.ZoomFade); break;
            case State.ZoomFade: ZoomFade(); break;
        }
    }

    void SetState(State next)
    {
        (state, timer) = (next, 0);
        Node.SetActive(state != State.Off);
        if (state != State.Off) Snapshot.SetActive(state != State.FlashIn);
    }

    void FlashIn()
    {
        cg.Alpha = Maths.Clamp01(timer / FLASH_IN_DURATION);
        if (timer < FLASH_IN_DURATION) return;
        SetState(State.FlashOut);
        QuestManager.Instance.OnPreviewPlayFinish();
    }

    void FlashOut()
    {
        WhiteFront.SetAlpha(Maths.Lerp(1, 0, timer / FLASH_OUT_DURATION));
        if (timer >= FLASH_OUT_DURATION) SetState(State.Still);
    }

    void ZoomFade()
    {
        // Worked out anew in each frame, so the flight still ends on the button if that moves
        // meanwhile.
        var (toPos, toScale) = (Node.ToLocal(Button.Position), Button.LocalScale);
        WhiteBack.SetAlpha(Easings.Apply(1, 0, timer, ZOOM_DURATION, EaseFunc.CubicEaseIn));
        Snapshot.LocalPosition = Easings.Apply(fromPos, toPos, timer, ZOOM_DURATION, EaseFunc.SineEaseOut);
        Snapshot.LocalScale = Easings.Apply(fromScale, toScale, timer, ZOOM_DURATION, EaseFunc.SineEaseInOut);
        if (timer >= ZOOM_DURATION) Hide();
    }
}

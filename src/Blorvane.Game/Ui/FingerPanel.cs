/*
 * Runs the hand as a small state machine. Set picks a hint from the app's state and the player's
 * progress, and each hint waits in DELAY until Step enters the stored nextState. SetState makes
 * every change of state: it restarts the timer, shows or hides FingerTarget and triggers the
 * animation. ModalPanel hides the hand when a dialog opens and calls Set when it closes. Init has
 * to run before the rest, because it finds the nodes and sets Instance.
 */
namespace Blorvane.Game.Ui;

/// <summary>The tutorial hand. After a short delay it swipes the slime, stirs the bowl or points at a button.</summary>
public sealed class FingerPanel : MustInit.Item
{
    const float HintDelay = 3;

    Node FingerTarget = null!, FingerPointer = null!, HomeButton = null!, CreateButton = null!;
    Animator FingerAnimator = null!;
    Node? PointObject, pointTo;
    bool pointDown;
    float timer, delayDuration = 1;
    State nextState;

    public enum State { OFF, DELAY, DRAG_PLAY, DRAG_STIR, POINT_BUTTON }

    public static FingerPanel Instance { get; private set; } = null!;

    public State state { get; private set; }

    /// <summary>The hand is swiping: the slime is pressed at <see cref="pointPos"/>.</summary>
    public bool isPlaying => state == State.DRAG_PLAY && FingerPointer.ActiveInHierarchy;

    /// <summary>The fingertip, in the world.</summary>
    public Vector3 pointPos => FingerPointer.Position;

    public override void Init()
    {
        Instance = this;
        FingerTarget = Node.Require("FingerTarget");
        FingerPointer = Node.Require("FingerPointer");
        FingerAnimator = Node.Require<Animator>("FingerAnimator");
        HomeButton = GameUtils.canvas.Require("BackPanel").Require("HomeButton");
        CreateButton = GameUtils.canvas.Require("MainCreateBtn");
        Hide();
    }

    /// <summary>Chooses the hint for the present screen and the player's progress.</summary>
    public void Set()
    {
        // The first match wins, so the order matters: the first gacha purchase is tested before
        // the Play check and is therefore hinted at in other states too.
        if (!Slimer.Ready) Hide();
        else if (Slimer.Instance.appState == AppState.Select) GachaInfoPanel.Instance.PointGacha();
        else if (GachaManager.Instance.IsFirstGachaBuyAvailable()) Point(HomeButton, HintDelay, down: false);
        else if (Slimer.Instance.appState != AppState.Play) Hide();
        else ShowOnboardingHint();
    }

    public void Hide() => SetState(State.OFF);

    public void HideIfObject(Node target)
    {
        // Cancels a hint that is still waiting as well, since Point stores its target before the
        // delay begins.
        if (PointObject == target) Hide();
    }

    public void PlaySample(float delay) => Demonstrate(State.DRAG_PLAY, delay);

    public void StirSample(float delay) => Demonstrate(State.DRAG_STIR, delay);

    /// <summary>Points at the target's "FingerPos", or else its middle; from above when <paramref name="down"/>.</summary>
    public void Point(Node target, float delay, bool down)
    {
        if (!target.ActiveInHierarchy) return;
        // While a dialog is open, only a target that lies inside a modal panel may be pointed at.
        if (Slimer.Instance.IsModalPanelActive() && target.GetInParents<ModalPanel>() is null) return;
        var spot = target.Find("FingerPos") ?? target;
        // Keeps the animation from restarting when the hand is already there. A repeat during
        // DELAY does pass, and starts the wait again from 0.
        if (state == State.POINT_BUTTON && pointTo == spot) return;
        (PointObject, pointTo, pointDown) = (target, spot, down);
        Delay(State.POINT_BUTTON, delay);
    }

    /// <summary>Follows a button that the banner has moved.</summary>
    public void BannerUpdated()
    {
        // Entering the same state again moves the hand and replays its animation. A waiting hint
        // needs nothing, as the position is read when pointing starts.
        if (state == State.POINT_BUTTON) SetState(State.POINT_BUTTON);
    }

    public void SetState(State next)
    {
        // This node stays shown even in OFF; only FingerTarget is hidden. ModalPanel reaches the
        // hand only while this node is active.
        Node.Show();
        (state, timer) = (next, 0);
        FingerTarget.SetActive(state is not (State.OFF or State.DELAY));
        if (!FingerTarget.ActiveSelf) return;

        // The swipe and the stir play at the local origin, so an earlier button's position must be
        // cleared first.
        FingerTarget.LocalPosition = Vector3.Zero;
        FollowTarget();
        FingerAnimator.SetTrigger(state switch
        {
            State.DRAG_PLAY => "SwipeSlime",
            State.DRAG_STIR => "StirSlime",
            _ => pointDown ? "PointDown" : "PointUp",
        });
    }

    protected override void Step()
    {
        timer += Time.Delta;
        // The timer counts from the last SetState; with a delay of 3, the gesture starts on the
        // first frame past 3 seconds.
        if (state == State.DELAY && timer > delayDuration) SetState(nextState);
        else if (state is State.DRAG_PLAY or State.DRAG_STIR && Slimer.Instance.IsFingerTouching) Hide();
    }

    /// <summary>A window can be resized while the hand points.</summary>
    protected override void LateStep() => FollowTarget();

    void FollowTarget()
    {
        // The button may be destroyed while the hand points at it; the hand then stays where it
        // was.
        if (state == State.POINT_BUTTON && pointTo is { IsDestroyed: false }) FingerTarget.Position = pointTo.Position;
    }

    void ShowOnboardingHint()
    {
        switch (Slimer.Instance.GetOnboardState())
        {
            case Slimer.OnboardState.BeforePlay:
                PlaySample(HintDelay);
                break;
            case Slimer.OnboardState.BeforeCreate:
                Point(CreateButton, HintDelay, down: true);
                break;
            case Slimer.OnboardState.BeforeGacha:
            // The condition belongs to Done alone; BeforeGacha gets this hint regardless of the
            // back button.
            case Slimer.OnboardState.Done when !Slimer.Instance.WasBackButtonUsed():
                Point(HomeButton, HintDelay, down: false);
                break;
            default:
                Hide();
                break;
        }
    }

    void Demonstrate(State gesture, float delay)
    {
        // A sample asked for while a dialog is open is dropped, not postponed.
        if (!Slimer.Instance.IsModalPanelActive()) Delay(gesture, delay);
    }

    void Delay(State next, float delay)
    {
        (nextState, delayDuration) = (next, delay);
        SetState(State.DELAY);
    }
}

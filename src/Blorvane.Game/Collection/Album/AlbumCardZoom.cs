/*
 * Animates an enlarged copy of a tapped card from its place in the list to the middle of an
 * overlay and back. ZoomIn records the starting pose and hides the list's card; Step then moves
 * through ZOOM_IN, BUTTONS_APPEAR and IDLE, driven by a timer that Enter resets. ZoomOut plays the
 * way back and ends by hiding the node, and OnDisable then resets the state and shows the list's
 * card again.
 */
namespace Blorvane.Game.Collection;

/// <summary>Lifts a tapped card out of the album, and offers to make a slime with it.</summary>
public sealed class AlbumCardZoom : MustInit.Item
{
    public enum State { OFF, ZOOM_IN, BUTTONS_APPEAR, IDLE, ZOOM_OUT }

    const float ZOOM_IN_DURATION = 0.4f, ZOOM_OUT_DURATION = 0.4f, BUTTONS_APPEAR_DURATION = 0.2f;
    const float Overshoot = 0.3f, WideScreenLift = 100, HintDelay = 3;
    const string CreatedFromCardKey = "CreateFromCard";

    AlbumCard Card = null!;
    AlbumCard? fromCard;
    Image fadedBG = null!;
    CanvasGroup MoreButtons = null!;
    Vector3 fromScale, fromPosition, origScale, origPosition;
    float timer, buttonsFromAlpha, fadeOrigAlpha;

    public static AlbumCardZoom Instance { get; private set; } = null!;

    public State state { get; private set; }

    /// <summary>The list recycles its cards, so the one that was tapped may show something else by now.</summary>
    AlbumCard? ListCard => fromCard?.Element == Card.Element ? fromCard : null;

    /// <summary>
    /// The scene's own scale, position and backdrop alpha are read before Place changes them, as
    /// they are the pose at nearness 1.
    /// </summary>
    public override void Init()
    {
        Instance = this;
        (Card, MoreButtons, fadedBG) = (Node.Require<AlbumCard>("Card"), Node.Require<CanvasGroup>("MoreButtons"), Node.Require<Image>());
        (origScale, origPosition, fadeOrigAlpha) = (Card.Node.LocalScale, Card.Node.LocalPosition, fadedBG.Color.A);
        Card.SetAsZoomed();
        Node.Hide();
    }

    public void ZoomIn(AlbumCard fromCard)
    {
        var element = fromCard.Element!;
        this.fromCard = fromCard;
        (fromScale, fromPosition) = (GameUtils.LossyScaleInCanvas(fromCard.Node), Card.Node.Parent!.ToLocal(fromCard.Node.Position));
        Card.Set(element);
        AlbumCard.Report("AlbumCardZoom", element);
        Enter(State.ZOOM_IN);
        fromCard.Hide();
        MoreButtons.Node.Hide();
        // Puts the card over the tapped one at once, without waiting for the next Step.
        Place(nearness: 0, dimness: 0);
        AudioManager.Instance.Play("Whip");
    }

    public void ZoomOut()
    {
        // Ignored while the card is still flying in or already on its way back.
        if (state is not (State.BUTTONS_APPEAR or State.IDLE)) return;
        Enter(State.ZOOM_OUT);
        // The buttons may be only half faded in. Closing 0.1 s into their 0.2 s starts the
        // fade-out from 0.5, so they do not jump to full.
        buttonsFromAlpha = MoreButtons.Alpha;
        AudioManager.Instance.Play("Whip");
        FingerPanel.Instance.Hide();
    }

    public void CreateFromCard()
    {
        var element = Card.Element!;
        Node.Hide();
        Slimer.Instance.OnCreateStart();
        SlimeCreator.Instance.ScrollTo = element;
        Prefs.SetInt(CreatedFromCardKey, 1);
        AlbumCard.Report("CreateFromCard", element);
    }

    protected override void Step()
    {
        timer += Time.Delta;
        switch (state)
        {
            case State.ZOOM_IN:
                // The card's movement is eased with an overshoot, while the backdrop darkens
                // evenly over the same time.
                Place(Easings.Apply(0, 1, timer, ZOOM_IN_DURATION, EaseFunc.BackEaseOut, Overshoot), timer / ZOOM_IN_DURATION);
                if (timer >= ZOOM_IN_DURATION) ShowButtons();
                break;
            case State.BUTTONS_APPEAR:
                MoreButtons.Alpha = Maths.Clamp01(timer / BUTTONS_APPEAR_DURATION);
                if (timer >= BUTTONS_APPEAR_DURATION) Enter(State.IDLE);
                break;
            case State.ZOOM_OUT:
                // Timed by the shorter duration, so the buttons are gone at 0.2 s, halfway through
                // the card's 0.4 s return.
                MoreButtons.Alpha = Maths.Lerp(buttonsFromAlpha, 0, timer / BUTTONS_APPEAR_DURATION);
                Place(Easings.Apply(1, 0, timer, ZOOM_OUT_DURATION, EaseFunc.SineEaseInOut), 1 - timer / ZOOM_OUT_DURATION);
                if (timer >= ZOOM_OUT_DURATION) Node.Hide();
                break;
        }
    }

    /// <summary>However the overlay comes to close, the card goes back to its place.</summary>
    protected override void OnDisable()
    {
        state = State.OFF;
        ListCard?.Show();
    }

    void Enter(State next)
    {
        (state, timer) = (next, 0);
        Node.Show();
    }

    void ShowButtons()
    {
        Enter(State.BUTTONS_APPEAR);
        MoreButtons.Alpha = 0;
        MoreButtons.Node.Show();
        // The pointing finger appears until CreateFromCard has been used once, which stores 1
        // under this key.
        if (Prefs.GetInt(CreatedFromCardKey) == 0) FingerPanel.Instance.Point(MoreButtons.Node, HintDelay, down: true);
    }

    /// <summary>At nearness 0 the card lies in the list; at 1 it is held up.</summary>
    void Place(float nearness, float dimness)
    {
        var heldUp = origPosition + Vector3.UnitY * (SlimeGallery.IsWideScreen ? WideScreenLift : 0);
        Card.Node.LocalPosition = Vector3.Lerp(fromPosition, heldUp, nearness);
        Card.Node.LocalScale = Vector3.Lerp(fromScale, origScale, nearness);
        fadedBG.Color = fadedBG.Color.WithAlpha(Maths.Lerp(0, fadeOrigAlpha, dimness));
    }
}

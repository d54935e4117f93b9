/*
 * Builds the tutorial hand as nested nodes. HandGestures moves and mirrors the whole
 * "FingerAnimator", while the poke shifts only "Hand" inside it, so the two add up instead of
 * overwriting each other.
 */
namespace Blorvane.Scene.Ui;

/// <summary>The tutorial hand. Its fingertip is at the origin of "FingerAnimator".</summary>
public static class HandLayout
{
    /// <summary>
    /// A poke goes out and back in 2 × 0.42 = 0.84 seconds, so one ripple lasts one whole poke.
    /// </summary>
    const float PokeSeconds = 0.42f, RippleSeconds = 2 * PokeSeconds;

    /// <summary>Where the fingertip is in the drawing.</summary>
    static readonly Vector2 Fingertip = new(0.31f, 0.9f);

    public static Node Build() =>
        Panel("FingerPanel",
            Group("FingerTarget",
                Group("FingerAnimator", Group("FingerPointer", Ripple()), Hand())
                    .On("PointUp", Poke())
                    .On("PointDown", Poke())
                    .With(new HandGestures()))
            .WhenShown(Fade(0, to: 1, seconds: 0.25f)))
        .With(new FingerPanel());

    /// <summary>
    /// With the pivot there, the tip stays put when HandGestures flips or enlarges the hand.
    /// </summary>
    static Node Hand() => Picture("Hand", "hand", 190).Set(hand => hand.Pivot = Fingertip);

    static Node Ripple() =>
        Shape("Ripple", Surfaces.Ring(width: 7), 110, 110)
            .WhenShown(Scale(0.2f, to: 1, RippleSeconds).Looped(), Fade(1, to: 0, RippleSeconds, EaseFunc.QuadraticEaseIn).Looped());

    static Motion Poke() => Move(Vector2.Zero, to: new(16, -38), PokeSeconds, EaseFunc.SineEaseInOut).Of("Hand").BackAndForth();
}

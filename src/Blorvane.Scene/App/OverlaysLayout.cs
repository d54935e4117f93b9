/*
 * Builds two overlays: a clear sheet that blocks touches while the game is busy, and a toast that
 * slides in, waits, fades and hides itself through animations started by being shown.
 */
namespace Blorvane.Scene.App;

/// <summary>What lies over every screen for a moment.</summary>
public static class OverlaysLayout
{
    /// <summary>
    /// Both are counted from the moment of showing: the fade starts at 2.6 seconds, and the toast
    /// is hidden at 2.9, just as the fade ends.
    /// </summary>
    const float ToastSeconds = 2.6f, ToastFadeSeconds = 0.3f;

    public static Node Busy() => Wash("BusyPanel", Color.Clear).Blocking();

    /// <summary>It takes no touches, and hides itself.</summary>
    public static Node Toast() =>
        Row("NotificationPanel",
            Picture("Image", null, 72),
            Label("Text", "", TextStyles.Bold(28)).Flexible().Set<Text>(text => text.SetsHeight = true))
        .Fixed(height: false).Sized(540, 0).Padded(new Insets(28, 24, 28, 30)).Backed(Surfaces.Card(40))
        .Pinned(Anchor.Bottom, y: MenuLayout.Height + 110)
        .On(Animator.Shown,
            Move(new(0, -50), to: Vector2.Zero, seconds: 0.35f, EaseFunc.BackEaseOut),
            Fade(0, to: 1, seconds: 0.12f),
            Fade(1, to: 0, ToastFadeSeconds).After(ToastSeconds),
            Do(toast => toast.Hide()).After(ToastSeconds + ToastFadeSeconds));
}

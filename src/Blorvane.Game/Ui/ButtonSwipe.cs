/*
 * BeginDrag arms the swipe, Drag measures the finger's whole path from its start and raises an
 * event once it leaves the button, and EndDrag or disabling disarms it.
 */
namespace Blorvane.Game.Ui;

/// <summary>Turns a finger that slides off a button, mostly upward or downward, into an event. A tap raises nothing.</summary>
public sealed class ButtonSwipe : Component, IDragHandler
{
    const float Steepness = 1.5f, SidewaysShareOfScreen = 0.1f;

    bool isSwiping;

    public event Action? OnSwipeUp, OnSwipeDown;

    bool IDragHandler.WantsDrag(Axis direction) => direction == Axis.Vertical;

    void IDragHandler.BeginDrag(Finger finger) => isSwiping = true;

    void IDragHandler.Drag(Finger finger)
    {
        var moved = finger.ScreenPosition - finger.StartScreenPosition;
        // With 100 pixels sideways, more than 150 up or down counts as steep.
        bool isSteep = MathF.Abs(moved.Y) > Steepness * MathF.Abs(moved.X);
        if (!isSteep && MathF.Abs(moved.X) > SidewaysShareOfScreen * Screen.Width) isSwiping = false;
        if (!isSwiping || Node.Rect.Contains(Node.FromScreen(finger.ScreenPosition))) return;
        // Disarmed before the event, so one drag raises at most one; leaving at a shallow angle
        // uses it up silently.
        isSwiping = false;
        if (isSteep) (moved.Y > 0 ? OnSwipeUp : OnSwipeDown)?.Invoke();
    }

    void IDragHandler.EndDrag(Finger finger) => isSwiping = false;

    protected override void OnDisable() => isSwiping = false;
}

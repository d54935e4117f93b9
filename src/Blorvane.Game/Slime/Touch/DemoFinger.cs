namespace Blorvane.Game.Slime;

/// <summary>The touch of the tutorial's hand, which moves the slime like a finger but is never taken for the player.</summary>
sealed class DemoFinger
{
    public const int Index = 99;

    Finger? finger;

    /// <summary>This frame's touch for a hand that swipes at a screen point, or has no point. A hand that stops lifts once.</summary>
    public Finger? Follow(Vector2? point)
    {
        if (finger is { Set: false }) finger = null;
        if (finger is null) return finger = point is { } start ? DownAt(start) : null;

        (finger.LastSet, finger.Set) = (true, point is not null);
        finger.Age += Time.UnscaledDelta;
        (finger.LastScreenPosition, finger.ScreenPosition) = (finger.ScreenPosition, point ?? finger.ScreenPosition);
        return finger;
    }

    static Finger DownAt(Vector2 point) =>
        new() { Index = Index, Set = true, StartScreenPosition = point, LastScreenPosition = point, ScreenPosition = point };
}

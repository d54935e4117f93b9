namespace Blorvane.Platform.Input;

/// <summary>
/// The finger tracker. The host reports touches whenever they happen; each frame turns them into <see cref="Current"/>. A touch
/// that comes and goes between two frames still gets a frame down and a frame up. One that lifts on the move first finishes its
/// way, and lifts in the next frame: a flick would otherwise lose its last and longest stretch.
/// </summary>
public static class Fingers
{
    sealed class Touch(long id, Vector2 start)
    {
        public readonly long Id = id;
        public readonly Finger Finger = new() { StartScreenPosition = start, ScreenPosition = start };
        public Vector2 Position = start;
        public bool IsReleased;

        public bool IsOver => IsReleased && (Finger.Cancelled || Position == Finger.ScreenPosition);
    }

    static readonly List<Touch> touches = [];
    static float pendingWheel;

    /// <summary>This frame's fingers. The game may add one of its own; it is dropped in the frame after it lifts.</summary>
    public static List<Finger> Current { get; } = [];

    /// <summary>Where the mouse or the latest touch is, pressed or not.</summary>
    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static void Press(long id, Vector2 position)
    {
        Held(id)?.IsReleased = true;
        PointerPosition = position;
        touches.Add(new Touch(id, position));
    }

    public static void Move(long id, Vector2 position)
    {
        PointerPosition = position;
        Held(id)?.Position = position;
    }

    public static void Release(long id, Vector2 position)
    {
        Move(id, position);
        Held(id)?.IsReleased = true;
    }

    public static void TurnWheel(Vector2 position, float notches)
    {
        PointerPosition = position;
        pendingWheel += notches;
    }

    /// <summary>The system took the touch for itself: it lifts, and is no tap.</summary>
    public static void Cancel(long id)
    {
        if (Held(id) is { } touch) touch.IsReleased = touch.Finger.Cancelled = true;
    }

    public static void CancelAll()
    {
        foreach (var touch in touches) touch.IsReleased = touch.Finger.Cancelled = true;
    }

    internal static void Update()
    {
        (Wheel, pendingWheel) = (pendingWheel, 0);
        Current.RemoveAll(static finger => !finger.Set);
        touches.RemoveAll(static touch => touch.Finger.Up);
        foreach (var touch in touches)
        {
            var finger = touch.Finger;
            finger.LastScreenPosition = finger.ScreenPosition;
            finger.LastSet = finger.Set;
            finger.Set = !finger.LastSet || !touch.IsOver;
            if (finger.Down)
            {
                finger.Index = FreeIndex();
                Current.Add(finger);
            }
            else
            {
                finger.ScreenPosition = touch.Position;
                finger.Age += Time.UnscaledDelta;
            }
        }
    }

    internal static void Reset()
    {
        touches.Clear();
        Current.Clear();
    }

    static Touch? Held(long id)
    {
        foreach (var touch in touches)
            if (touch.Id == id && !touch.IsReleased) return touch;
        return null;
    }

    static int FreeIndex() => Enumerable.Range(0, Current.Count + 1).First(index => Current.TrueForAll(finger => finger.Index != index));
}

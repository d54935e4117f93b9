namespace Blorvane.Platform.Input;

/// <summary>One touch, or the left mouse button, from the frame it goes down to the frame it lifts. Positions are screen pixels.</summary>
public sealed class Finger
{
    const float TapSeconds = 0.3f, TapReach = 0.02f;

    public int Index { get; set; }

    /// <summary>Pressed in this frame.</summary>
    public bool Set { get; set; }

    /// <summary>Pressed in the frame before.</summary>
    public bool LastSet { get; set; }

    public bool Down => Set && !LastSet;

    public bool Up => !Set && LastSet;

    /// <summary>Lifted soon after it went down, and close to where it did.</summary>
    public bool Tap => Up && !Cancelled && Age <= TapSeconds && Vector2.Distance(StartScreenPosition, ScreenPosition) <= TapReach * Screen.Width;

    /// <summary>Taken away by the system, so its lift presses nothing.</summary>
    public bool Cancelled { get; internal set; }

    public float Age { get; set; }

    public bool StartedOverGui { get; set; }

    public bool IsOverGui { get; set; }

    public Vector2 StartScreenPosition { get; set; }

    public Vector2 LastScreenPosition { get; set; }

    public Vector2 ScreenPosition { get; set; }

    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;

    public Vector3 GetWorldPosition(float distance) => Camera.Main.ScreenToWorld(ScreenPosition, distance);

    public Vector3 GetLastWorldPosition(float distance) => Camera.Main.ScreenToWorld(LastScreenPosition, distance);

    public Vector3 GetStartWorldPosition(float distance) => Camera.Main.ScreenToWorld(StartScreenPosition, distance);
}

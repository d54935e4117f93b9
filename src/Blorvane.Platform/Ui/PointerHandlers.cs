namespace Blorvane.Platform.Ui;

/// <summary>A component whose node's rectangle stops touches. Without one, touches fall through to what lies under it.</summary>
public interface IHitTarget;

/// <summary>Stops touches and does nothing with them.</summary>
public sealed class TouchBlocker : Component, IHitTarget;

/// <summary>Takes the presses on its node and on the hit targets below it, unless a nearer handler does.</summary>
public interface IPressHandler : IHitTarget
{
    void Press(Finger finger);

    /// <summary>The press is over. It was a tap when the finger lifted on the node, without being taken for a drag.</summary>
    void Release(Finger finger, bool isTap);
}

/// <summary>Takes a press that moves. The nearest handler that wants its direction gets it.</summary>
public interface IDragHandler : IHitTarget
{
    bool WantsDrag(Axis direction);

    void BeginDrag(Finger finger);

    /// <summary>Called in every frame of the drag.</summary>
    void Drag(Finger finger);

    void EndDrag(Finger finger);
}

public interface IWheelHandler : IHitTarget
{
    /// <summary>Answers false to pass the turn on to the next handler up.</summary>
    bool TurnWheel(float notches);
}

/// <summary>Tells when a finger comes down on its node, and when that press is over in whatever way.</summary>
public sealed class Hold(Action onDown, Action onUp) : Component, IPressHandler
{
    void IPressHandler.Press(Finger finger) => onDown();

    void IPressHandler.Release(Finger finger, bool isTap) => onUp();

    protected override void OnDisable() => onUp();
}

namespace Blorvane.Game.Audio;

/// <summary>Lets an animation's events run handlers that the scene chose, by their number.</summary>
public sealed class IndexedEventCaller(params Action[] events) : Component
{
    public void CallEvent(int index) => events.ElementAtOrDefault(index)?.Invoke();
}

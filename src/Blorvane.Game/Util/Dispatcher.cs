/*
 * RunOnMainThread collects actions in _backlog under the lock, and Step swaps that list with the
 * empty _actions and runs them in the order they were queued.
 */
namespace Blorvane.Game.Util;

/// <summary>Hands work from any thread to the main thread's next frame.</summary>
public sealed class Dispatcher : Component
{
    static readonly Lock gate = new();
    static Dispatcher? _instance;
    static volatile bool _queued;
    static List<Action> _backlog = new(8), _actions = new(8);

    public static void Initialize()
    {
        if (_instance is not null) return;
        _instance = new Dispatcher();
        Stage.AddLasting(new Node("Dispatcher").With(_instance));
        Log.Info("Dispatcher Loaded");
    }

    public static void RunOnMainThread(Action action)
    {
        lock (gate)
        {
            _backlog.Add(action);
            _queued = true;
        }
    }

    protected override void Step()
    {
        // Checked without the lock to keep idle frames cheap; an action missed here is found next
        // frame.
        if (!_queued) return;
        lock (gate)
        {
            (_backlog, _actions) = (_actions, _backlog);
            _queued = false;
        }
        // Outside the lock, so that an action may queue another.
        foreach (var action in _actions) Log.Guard(action);
        // The list becomes the backlog at the next swap, so anything left in it would run again.
        _actions.Clear();
    }

    protected override void OnDestroy()
    {
        _instance = null;
        lock (gate) _backlog.Clear();
    }
}

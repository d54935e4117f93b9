namespace Blorvane.Platform.Scenes;

/// <summary>
/// A piece of behaviour on a node. It wakes when its node first becomes active, is enabled, has its first frame, and then a step
/// and a late step in every frame. A failure in any of these is logged, and the frame goes on.
/// </summary>
public abstract class Component
{
    bool enabled = true, isAwake, hadFirstFrame;

    public Node Node { get; internal set; } = null!;

    /// <summary>Components with a lower order wake and step first; equal ones go in the order of the tree.</summary>
    public virtual int Order => 0;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null) Refresh();
        }
    }

    /// <summary>Enabled, on an active node.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether the stage's list of running components holds this one.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Runs the routine's first step at once. It ends when this component's node stops being active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Stage.Start(new Routine(this, steps));

    public void StopAllRoutines() => Stage.StopRoutinesOf(this);

    protected virtual void Wake() { }

    protected virtual void OnEnable() { }

    protected virtual void FirstFrame() { }

    protected virtual void Step() { }

    protected virtual void LateStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnBackground() { }

    protected virtual void OnForeground() { }

    protected virtual void OnQuit() { }

    internal void Refresh()
    {
        if (Node.ActiveInHierarchy && !isAwake)
        {
            isAwake = true;
            Log.Guard(this, static self => self.Wake());
        }
        if (!Node.ActiveInHierarchy) StopAllRoutines();

        bool running = enabled && Node.ActiveInHierarchy;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) Stage.Enlist(this);
        Log.Guard(this, running ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void RunFirstFrame()
    {
        if (hadFirstFrame) return;
        hadFirstFrame = true;
        FirstFrame();
    }

    internal void RunStep()
    {
        if (hadFirstFrame) Step();
    }

    internal void RunLateStep()
    {
        if (hadFirstFrame) LateStep();
    }

    internal void NotifyBackground() => OnBackground();

    internal void NotifyForeground() => OnForeground();

    internal void NotifyQuit() => OnQuit();

    internal void NotifyDestroyed()
    {
        if (isAwake) Log.Guard(this, static self => self.OnDestroy());
    }

    internal Component CloneAsleep(Node node)
    {
        var copy = (Component)MemberwiseClone();
        (copy.Node, copy.isAwake, copy.hadFirstFrame, copy.IsRunning, copy.IsListed) = (node, false, false, false, false);
        return copy;
    }
}

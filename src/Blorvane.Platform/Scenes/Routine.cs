namespace Blorvane.Platform.Scenes;

/// <summary>Work that spans frames. However it ends (finished, stopped or failed), its <c>finally</c> blocks run.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> stack = new();
    Wait wait;
    int dueFrame;
    float dueTime, dueClockTime;
    bool isStepping;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool WaitsForEndOfFrame => wait.IsEndOfFrame;

    bool IsDue => Time.FrameCount >= dueFrame && Time.Now >= dueTime
        && (wait.ClockSeconds <= 0 || Time.RealSinceStart >= dueClockTime)
        && wait.Condition?.Invoke() != false;

    public void Stop()
    {
        IsRunning = false;
        // A routine that stops itself is unwound when its present step returns.
        if (isStepping) return;
        while (stack.TryPop(out var steps)) Log.Guard(steps, static unfinished => unfinished.Dispose());
    }

    internal void Resume()
    {
        if (!IsRunning || isStepping) return;
        isStepping = true;
        try
        {
            while (IsRunning && IsDue && TakeStep()) { }
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            IsRunning = false;
        }
        isStepping = false;
        if (!IsRunning) Stop();
    }

    /// <summary>Runs to the next wait, and answers whether that may be over already.</summary>
    bool TakeStep()
    {
        wait = default;
        if (!stack.Peek().MoveNext())
        {
            stack.Pop().Dispose();
            return IsRunning &= stack.Count > 0;
        }

        wait = stack.Peek().Current;
        if (wait.Inner is { } inner) stack.Push(inner.GetEnumerator());
        dueFrame = Time.FrameCount + wait.FrameCount;
        dueTime = Time.Now + wait.GameSeconds;
        dueClockTime = Time.RealSinceStart + wait.ClockSeconds;
        return !wait.IsEndOfFrame;
    }
}

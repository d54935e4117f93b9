namespace Blorvane.Desktop.Shell;

/// <summary>
/// Keeps frames on an even beat. Each is due one period after the last was due, not after it ran, so small delays do not add up;
/// after a stall the beat starts afresh, so there is no rush to catch up.
/// </summary>
public sealed class FramePacer(TimeProvider clock, Action<TimeSpan> sleep)
{
    readonly long origin = clock.GetTimestamp();
    TimeSpan due, lastStart;

    TimeSpan Now => clock.GetElapsedTime(origin);

    /// <summary>Sleeps until the next frame is due, and answers the seconds since the one before began.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        var period = TimeSpan.FromSeconds(1.0 / Math.Max(1, framesPerSecond));
        due += period;
        var early = due - Now;
        if (early > TimeSpan.Zero) sleep(early);
        else if (-early > period / 2) due = Now;

        var previousStart = lastStart;
        lastStart = Now;
        return (float)(lastStart - previousStart).TotalSeconds;
    }
}

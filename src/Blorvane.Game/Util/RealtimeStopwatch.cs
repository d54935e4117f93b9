namespace Blorvane.Game.Util;

/// <summary>Times the steps of start-up and of opening a screen, in seconds of the host's clock.</summary>
public sealed class RealtimeStopwatch
{
    readonly float start = Time.RealSinceStart;
    float now = Time.RealSinceStart;

    public float Total => Time.RealSinceStart - start;

    /// <summary>The lap since the last reading; reading it starts the next.</summary>
    public float Duration
    {
        get
        {
            float lap = Time.RealSinceStart - now;
            now += lap;
            return lap;
        }
    }

    public static RealtimeStopwatch Start() => new();
}

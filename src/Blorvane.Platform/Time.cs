namespace Blorvane.Platform;

/// <summary>The frame clock, in seconds.</summary>
public static class Time
{
    /// <summary>After a stall the game moves on by no more than this, so that animations do not jump.</summary>
    public const float MaxDelta = 0.1f;

    static double now;
    static long startedAt = Host.Clock.GetTimestamp();

    /// <summary>Game time at the start of this frame.</summary>
    public static float Now => (float)now;

    /// <summary>How much game time this frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Like <see cref="Delta"/>, but it runs on while the game is paused by <see cref="Scale"/>.</summary>
    public static float UnscaledDelta { get; private set; }

    /// <summary>The host's clock since the game started; it also counts stalls and time in the background.</summary>
    public static float RealSinceStart => (float)Host.Clock.GetElapsedTime(startedAt).TotalSeconds;

    public static int FrameCount { get; private set; }

    public static float Scale { get; set; } = 1;

    /// <summary>The frames per second that the host paces the game to.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    internal static void Reset()
    {
        (now, Delta, UnscaledDelta, FrameCount, Scale, TargetFrameRate) = (0, 0, 0, 0, 1, 60);
        startedAt = Host.Clock.GetTimestamp();
    }

    internal static void Advance(float seconds)
    {
        UnscaledDelta = MathF.Min(seconds, MaxDelta);
        Delta = UnscaledDelta * Scale;
        now += Delta;
        FrameCount++;
    }
}

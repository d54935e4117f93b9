namespace Blorvane.Platform.Scenes;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    internal int FrameCount { get; private init; }

    internal float GameSeconds { get; private init; }

    internal float ClockSeconds { get; private init; }

    internal bool IsEndOfFrame { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Inner { get; private init; }

    public static Wait NextFrame => Frames(1);

    /// <summary>Goes on in this frame, after every late step.</summary>
    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    public static Wait Frames(int count) => new() { FrameCount = count };

    public static Wait Seconds(float seconds) => new() { FrameCount = 1, GameSeconds = seconds };

    /// <summary>Counts on the host's clock, which neither a pause nor the background stops.</summary>
    public static Wait RealSeconds(float seconds) => new() { FrameCount = 1, ClockSeconds = seconds };

    /// <summary>Asks once a frame; costs no frame when the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps in place, beginning at once. Their failure ends the whole routine.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Inner = steps };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

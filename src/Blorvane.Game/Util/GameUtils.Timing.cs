namespace Blorvane.Game.Util;

public static partial class GameUtils
{
    /// <summary>The frame rate at which per-frame change rates were tuned.</summary>
    public static float referenceFPS { get; set; } = 60;

    /// <summary>True while the developer panel's skip button is held: timed steps then fast-forward.</summary>
    public static bool isEditorLeftShift => DebugPanel.SkipPressed;

    /// <summary>Like <see cref="isEditorLeftShift"/>, true in every frame of the hold.</summary>
    public static bool isEditorLeftShiftDown => isEditorLeftShift;

    /// <summary>
    /// Turns a change per reference frame into the change for this frame; -1 stands for the usual rate and the frame's time.
    /// </summary>
    public static float LerpTimeFactor(float changeRate, float refFPS = -1, float deltaTime = -1)
    {
        if (changeRate is 0 or 1) return changeRate;
        float frames = (refFPS == -1 ? referenceFPS : refFPS) * (deltaTime == -1 ? Time.Delta : deltaTime);
        return 1 - MathF.Pow(1 - changeRate, frames);
    }

    /// <summary>A logistic curve, scaled to pass through (0, 0) and (1, 1).</summary>
    public static float EaseSigmoid(float t, float steepness, float centre)
    {
        float Logistic(float x) => 1 / (1 + MathF.Exp(-steepness * (x - centre)));
        return (Logistic(t) - Logistic(0)) / (Logistic(1) - Logistic(0));
    }

    /// <summary>The remainder that is never negative.</summary>
    public static float Mod(float x, float m) => (x % m + m) % m;

    /// <summary>The action is dropped if the runner's node is hidden before the time is up.</summary>
    public static Routine DelayedActionInvoke(Component runner, Action action, float delay) =>
        runner.StartRoutine(DelayedActionInvokeCR(action, delay));

    static IEnumerable<Wait> DelayedActionInvokeCR(Action action, float delay)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}

/*
 * MeasureFrameRate keeps a running average of the frame duration and logs its inverse at
 * intervals, while ReportFirstFrameRate sends it to analytics once, with details of the device.
 * Play measures at the start of a frame and reports after the simulation, so the report rests on a
 * current average.
 */
using System.Globalization;

namespace Blorvane.Game.Slime;

// How smoothly the slime plays, for the log and for analytics.
public sealed partial class Slimer
{
    const float FrameDurationKept = 0.05f, FpsLogSeconds = 10, FirstFpsPlaySeconds = 3, FirstFpsRunSeconds = 10;
    const int FullFpsBucket = 30;

    float avgFrameDuration, lastFpsCounterDisplay;
    bool isFirstTimerLogged;

    /// <summary>
    /// The cases are tried in order: 22 frames a second gives 20, 8 gives 5, and both 12 and
    /// exactly 20 fall through to 15.
    /// </summary>
    public int GetRoundedFPS() => (1 / avgFrameDuration) switch
    {
        > 25 => FullFpsBucket,
        > 20 => 20,
        < 10 => 5,
        _ => 15,
    };

    void MeasureFrameRate()
    {
        // Only 5% of the old average survives: 0.04 s followed by a frame of 0.02 s gives 0.021 s.
        avgFrameDuration = Time.Delta + (avgFrameDuration - Time.Delta) * FrameDurationKept;
        if (Time.Now - lastFpsCounterDisplay <= FpsLogSeconds) return;
        Log.Info("--- FPS: " + (1 / avgFrameDuration).ToString("##.00", CultureInfo.InvariantCulture));
        lastFpsCounterDisplay = Time.Now;
    }

    void ReportFirstFrameRate()
    {
        if (isFirstTimerLogged || !IsFingerActive || Time.Now <= FirstFpsRunSeconds) return;
        if (!IsFirstRun || Economics.Instance.slimeMoveTime <= FirstFpsPlaySeconds) return;
        // isFirstTimerLogged is still false here, so without the service the next frame tries
        // again.
        if (Host.OptionalService<IAppInfo>() is not { } device) return;
        isFirstTimerLogged = true;

        Dictionary<string, object> parameters = new()
        {
            ["fps"] = GetRoundedFPS(),
            ["slime"] = slimeName,
            ["activeTier"] = device.GraphicsTier,
            ["shaderLevel"] = device.ShaderLevel,
            ["graphicsDevType"] = Graphics.ApiName,
            ["graphicsDevName"] = device.GraphicsDeviceName,
            ["devName"] = device.DeviceName,
            ["devModel"] = device.DeviceModel,
        };
        AnalyticsEvent("FirstFPS", parameters);
        AnalyticsEvent(GetRoundedFPS() == FullFpsBucket ? "FirstFPS-Fast" : "FirstFPS-Slow", parameters);
    }
}

namespace Blorvane.Game.Slime;

/// <summary>Tells a jolt from gravity and slow tilting, which a low-pass filter follows.</summary>
sealed class ShakeDetector(Vector3 lowPassValue)
{
    const float AccelerometerUpdateInterval = 1 / 60f, LowPassKernelWidthInSeconds = 1, ShakeDetectionThreshold = 2;
    const float LowPassFilterFactor = AccelerometerUpdateInterval / LowPassKernelWidthInSeconds;

    /// <summary>Takes one frame's reading.</summary>
    public bool IsShake(Vector3 acceleration)
    {
        lowPassValue += (acceleration - lowPassValue) * LowPassFilterFactor;
        return (acceleration - lowPassValue).LengthSquared() >= ShakeDetectionThreshold * ShakeDetectionThreshold;
    }
}

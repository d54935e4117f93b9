namespace Blorvane.Bake.Sounds;

/// <summary>A value that changes over a sound's time: a loudness, a frequency, an effort.</summary>
delegate float Curve(float seconds);

static class Curves
{
    /// <summary>A sine of the time, from -1 to 1.</summary>
    public static float Wave(float hertz, float seconds) => MathF.Sin(MathF.Tau * hertz * seconds);

    /// <summary>Rises to 1 in <paramref name="attack"/> seconds, and has fallen by 60 dB after <paramref name="ring"/> more.</summary>
    public static Curve Strike(float attack, float ring) =>
        t => t < attack ? Smooth(t / attack) : MathF.Pow(0.001f, (t - attack) / ring);

    /// <summary>From 0 up to 1 at <paramref name="peak"/>, and back to 0 at <paramref name="end"/>.</summary>
    public static Curve Swell(float peak, float end) => Through((0, 0), (peak, 1), (end, 0));

    /// <summary>Eases from each point to the next, and stays at the last.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => t =>
    {
        int next = 1;
        while (next < points.Length - 1 && points[next].Time < t) next++;
        var (from, to) = (points[next - 1], points[next]);
        return float.Lerp(from.Value, to.Value, Smooth(Maths.InverseLerp(from.Time, to.Time, t)));
    };

    /// <summary>Turns a curve from 0 to 1 into frequencies, evenly as the ear hears them.</summary>
    public static Curve Hertz(this Curve curve, float low, float high) => t => low * MathF.Pow(high / low, curve(t));

    public static float Smooth(float t) => t * t * (3 - 2 * t);
}

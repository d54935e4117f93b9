using static System.MathF;

namespace Blorvane.Platform.Animation;

/// <summary>After <see cref="Linear"/> come ten families of three: in, out, in and out.</summary>
public enum EaseFunc
{
    Linear,
    QuadraticEaseIn, QuadraticEaseOut, QuadraticEaseInOut,
    CubicEaseIn, CubicEaseOut, CubicEaseInOut,
    QuarticEaseIn, QuarticEaseOut, QuarticEaseInOut,
    QuinticEaseIn, QuinticEaseOut, QuinticEaseInOut,
    SineEaseIn, SineEaseOut, SineEaseInOut,
    CircularEaseIn, CircularEaseOut, CircularEaseInOut,
    ExponentialEaseIn, ExponentialEaseOut, ExponentialEaseInOut,
    ElasticEaseIn, ElasticEaseOut, ElasticEaseInOut,
    BackEaseIn, BackEaseOut, BackEaseInOut,
    BounceEaseIn, BounceEaseOut, BounceEaseInOut,
}

/// <summary>The easing curves. Time is clamped but the result is not, so a curve may overshoot.</summary>
public static class Easings
{
    public const float PI = MathF.PI, HALFPI = PI / 2;

    /// <summary>The curve at progress <paramref name="p"/>; <paramref name="factor"/> scales the overshoot of the Back curves.</summary>
    public static float Interpolate(float p, EaseFunc func, float factor = 1)
    {
        if (func is <= EaseFunc.Linear or > EaseFunc.BounceEaseInOut) return p;

        // "Out" is "in" turned about the middle of the graph, and "in and out" is the two at half size.
        int form = ((int)func - 1) % 3;
        var family = func - form;
        return form switch
        {
            0 => EaseIn(p, family, factor),
            1 => 1 - EaseIn(1 - p, family, factor),
            _ => p < 0.5f ? EaseIn(2 * p, family, factor) / 2 : 1 - EaseIn(2 - 2 * p, family, factor) / 2,
        };
    }

    public static float Apply(float from, float to, float time, float duration, EaseFunc func, float factor = 1) =>
        from + (to - from) * At(time, duration, func, factor);

    public static Vector2 Apply(Vector2 from, Vector2 to, float time, float duration, EaseFunc func, float factor = 1) =>
        from + (to - from) * At(time, duration, func, factor);

    public static Vector3 Apply(Vector3 from, Vector3 to, float time, float duration, EaseFunc func, float factor = 1) =>
        from + (to - from) * At(time, duration, func, factor);

    public static Quaternion Apply(Quaternion from, Quaternion to, float time, float duration, EaseFunc func, float factor = 1) =>
        Quaternion.Slerp(from, to, At(time, duration, func, factor));

    static float At(float time, float duration, EaseFunc func, float factor) =>
        Interpolate(duration > 0 ? Maths.Clamp01(time / duration) : 1, func, factor);

    static float EaseIn(float p, EaseFunc family, float factor) => family switch
    {
        EaseFunc.QuadraticEaseIn => p * p,
        EaseFunc.CubicEaseIn => p * p * p,
        EaseFunc.QuarticEaseIn => p * p * p * p,
        EaseFunc.QuinticEaseIn => p * p * p * p * p,
        EaseFunc.SineEaseIn => Sin((p - 1) * HALFPI) + 1,
        EaseFunc.CircularEaseIn => 1 - Sqrt(1 - p * p),
        EaseFunc.ExponentialEaseIn => p == 0 ? 0 : Pow(2, 10 * (p - 1)),
        EaseFunc.ElasticEaseIn => Sin(13 * HALFPI * p) * Pow(2, 10 * (p - 1)),
        EaseFunc.BackEaseIn => p * p * p - factor * p * Sin(p * PI),
        _ => 1 - BounceOut(1 - p),
    };

    static float BounceOut(float p) => p switch
    {
        < 4 / 11f => 121 * p * p / 16,
        < 8 / 11f => 9.075f * p * p - 9.9f * p + 3.4f,
        < 0.9f => 12.066482f * p * p - 19.635458f * p + 8.898061f,
        _ => 10.8f * p * p - 20.52f * p + 10.72f,
    };
}

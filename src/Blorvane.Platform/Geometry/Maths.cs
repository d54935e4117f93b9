namespace Blorvane.Platform.Geometry;

/// <summary>The arithmetic that System.Numerics leaves out. Interpolation clamps; angles are in degrees.</summary>
public static class Maths
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>The nearest whole number; halves go to the even one.</summary>
    public static int Round(float value) => (int)MathF.Round(value);

    /// <summary>The rotation about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    /// <summary>The upright rotation that turns +z to <paramref name="forward"/>.</summary>
    public static Quaternion LookAlong(Vector3 forward) =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), -MathF.Asin(Vector3.Normalize(forward).Y), 0);
}

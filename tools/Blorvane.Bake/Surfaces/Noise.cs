namespace Blorvane.Bake.Surfaces;

/// <summary>The repeatable chance that pictures are made from.</summary>
static class Noise
{
    /// <summary>A number from 0 up to 1 for a lattice point.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint n = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        n = (n ^ n >> 13) * 1274126177;
        return ((n ^ n >> 16) & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>Soft hills from about -1 to 1, about one unit apart.</summary>
    public static float Hills(Vector2 p, int seed = 0)
    {
        int x = (int)MathF.Floor(p.X), y = (int)MathF.Floor(p.Y);
        var within = p - new Vector2(x, y);
        var eased = within * within * within * (within * (within * 6 - new Vector2(15)) + new Vector2(10));
        float Corner(int dx, int dy)
        {
            var (sin, cos) = float.SinCosPi(2 * Hash(x + dx, y + dy, seed));
            return cos * (within.X - dx) + sin * (within.Y - dy);
        }
        return 1.4f * float.Lerp(float.Lerp(Corner(0, 0), Corner(1, 0), eased.X), float.Lerp(Corner(0, 1), Corner(1, 1), eased.X), eased.Y);
    }

    /// <summary>The place after kneading: pushed about by hills of that frequency.</summary>
    public static Vector2 Knead(Vector2 p, float frequency, float amount, int seed = 0) =>
        p + new Vector2(Hills(p * frequency, seed + 101), Hills(p * frequency, seed + 202)) * amount;

    public static Vector2 Turn(Vector2 p, float radians) => Vector2.Transform(p, Matrix3x2.CreateRotation(radians));

    /// <summary>One point is strewn in every unit square. Folds the nine around <paramref name="p"/> into one number.</summary>
    /// <param name="fold">Is given the number so far, the way from a point to <paramref name="p"/>, and that point's own chance.</param>
    public static float Strewn(Vector2 p, int seed, float start, Func<float, Vector2, float, float> fold)
    {
        for (int y = (int)MathF.Floor(p.Y) - 1, lastY = y + 2; y <= lastY; y++)
            for (int x = (int)MathF.Floor(p.X) - 1, lastX = x + 2; x <= lastX; x++)
                start = fold(start, p - new Vector2(x + Hash(x, y, seed), y + Hash(x, y, seed + 1)), Hash(x, y, seed + 2));
        return start;
    }

    /// <summary>The size of a number, with the corner at zero rounded off.</summary>
    public static float SoftAbs(float value, float roundness) => MathF.Sqrt(value * value + roundness * roundness);

    public static float SoftMax(float a, float b, float roundness) => (a + b + SoftAbs(a - b, roundness)) / 2;

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>, which may be the smaller.</summary>
    public static float Ramp(float from, float to, float value)
    {
        float t = Maths.InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }
}

using static Blorvane.Bake.Surfaces.Noise;

namespace Blorvane.Bake.Surfaces;

/// <summary>What lies on a slime before it is stirred in. Each is a thickness, which is 0 or less where there is none.</summary>
static class Dollops
{
    /// <summary>The picture of a dollop: white, for its material to colour, with a shadow that shows it even on white glue.</summary>
    public static Texture Mask(Func<Vector2, float> thickness, float softness, float shadow) => Raster.Paint(Raster.Size, p =>
    {
        float Cover(Vector2 offset) => Ramp(0, softness, thickness(FromMiddle(p) + offset));
        float own = Cover(default), shade = shadow * Enumerable.Range(1, 5).Average(step => Cover(new Vector2(-0.005f, 0.007f) * step));
        return Color.Lerp(new Color(0.5f, 0.42f, 0.65f, shade), Color.White, shadow > 0 ? own : 1).WithAlpha(float.Lerp(shade, 1, own));
    });

    public static Texture Relief(Func<Vector2, float> thickness, float steepness) =>
        Raster.Relief(p => MathF.Sqrt(MathF.Max(thickness(FromMiddle(p)), 0) + 0.03f), steepness);

    /// <summary>A drop of dye with curling arms. Its solid heart covers the whole bowl when it is drawn at its largest.</summary>
    public static float Spot(Vector2 q) => 0.8f + 0.13f * MathF.Sin(5 * Angle(q) + 17 * q.Length()) + 0.05f * Hills(q * 5, 1) - q.Length();

    /// <summary>A spiral squeezed from a bottle.</summary>
    public static float Spiral(Vector2 q)
    {
        const float Pitch = 0.19f, Width = 0.062f, Turns = 3;
        q = Knead(q, 3, 0.025f, 2);
        float part = Angle(q) / MathF.Tau, turns = Math.Clamp(MathF.Round(q.Length() / Pitch - part) + part, 0.15f, Turns);
        return Bulge(Vector2.Distance(q, Turn(new Vector2(turns * Pitch, 0), turns * MathF.Tau)) / Width);
    }

    /// <summary>A line squirted to and fro.</summary>
    public static float Squiggle(Vector2 q)
    {
        const int Steps = 700;
        float nearest = float.MaxValue;
        for (int step = 0; step <= Steps; step++)
        {
            float t = step / (float)Steps, swing = 0.2f + 0.3f * float.SinPi(t);
            var nozzle = new Vector2(swing * float.SinPi(7 * t), t - 0.5f + 0.06f * float.CosPi(7 * t));
            nearest = MathF.Min(nearest, Vector2.Distance(q, nozzle));
        }
        return Bulge(nearest / 0.07f);
    }

    /// <summary>A puddle with drops around it.</summary>
    public static float Splash(Vector2 q) =>
        MathF.Max(Bulge(Knead(q, 4, 0.11f, 3).Length() / 0.36f), 0.45f * Heap(q, count: 5.5f, size: 0.3f, reach: 0.75f, seed: 4));

    /// <summary>A heap of puffs.</summary>
    public static float Puffs(Vector2 q) => Heap(q, count: 6.5f, size: 0.95f, reach: 0.52f, seed: 7) + 0.6f * Ramp(0.45f, 0, q.Length());

    /// <summary>Three pinched-off lumps.</summary>
    public static float Lumps(Vector2 q) => Enumerable.Range(0, 3).Max(lump =>
        Bulge(Vector2.Distance(Knead(q, 5, 0.04f, 10), Turn(new Vector2(0.29f, 0), 0.6f + lump * MathF.Tau / 3)) / (0.27f - 0.03f * lump)));

    public static float Pellets(Vector2 q) => Heap(q, count: 15, size: 0.55f, reach: 0.65f, seed: 11);

    /// <summary>A mound of powder that thins out into grains.</summary>
    public static float Powder(Vector2 q) =>
        1 - Knead(q, 4, 0.1f, 14).Length() / 0.52f + 0.1f * Hills(q * 22, 15) + 0.3f * Hills(q * 70, 16) * Ramp(-0.3f, 0.6f, q.Length());

    /// <summary>Balls that are strewn within reach of the middle.</summary>
    static float Heap(Vector2 q, float count, float size, float reach, int seed) => Strewn(q * count, seed, 0, (most, way, chance) =>
        (q - way / count).Length() > reach * (0.6f + 0.4f * chance)
            ? most
            : MathF.Max(most, Bulge(way.Length() / (size * (1 - 0.3f * chance)))));

    static float Bulge(float fromMiddle) => 1 - fromMiddle * fromMiddle;

    static float Angle(Vector2 q) => MathF.Atan2(q.Y, q.X);

    static Vector2 FromMiddle(Vector2 p) => p * 2 - Vector2.One;
}

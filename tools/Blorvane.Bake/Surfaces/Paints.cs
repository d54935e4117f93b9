using static Blorvane.Bake.Surfaces.Noise;

namespace Blorvane.Bake.Surfaces;

/// <summary>
/// The slimes' main textures. Recolouring turns the hue and adds to saturation and value, so a base's texture stays near 0.5 for
/// both, and its pattern is in how it strays from there.
/// </summary>
static class Paints
{
    const float Green = 1 / 3f;

    public static Color Plain(Vector2 p) => Stray(0.003f * Veins(p, 1), 0.02f * Veins(p, 2), 0);

    /// <summary>Cream that was stirred in with a few turns of a spoon.</summary>
    public static Color Marble(Vector2 p)
    {
        ReadOnlySpan<(Vector2 Eye, float Turn)> eddies =
            [(new(0.42f, 0.7f), 6), (new(0.6f, 0.4f), -7), (new(0.3f, 0.18f), 5), (new(0.85f, 0.8f), -4)];
        foreach (var (eye, turn) in eddies) p = eye + Turn(p - eye, turn * MathF.Exp(-8 * Vector2.Distance(p, eye)));
        float across = Knead(p, 5, 0.03f).X;
        float cream = Ramp(0.1f, 0.75f, 0.75f * MathF.Sin(across * 52) + 0.45f * Hills(new Vector2(across * 30, p.Y * 3)));
        return Stray(0, 0.07f - 0.25f * cream, 0.03f * cream);
    }

    /// <summary>Two neighbouring hues, twisted together.</summary>
    public static Color Twist(Vector2 p) => Stray(0.016f * MathF.Tanh(2 * Veins(p * 0.7f, 4)), 0.07f * Veins(p, 5), 0);

    /// <summary>The checks of a cloth under clear slime.</summary>
    public static Color Checks(Vector2 p)
    {
        var q = Turn(p, 0.3f) * 11 * MathF.Tau;
        float stripes = Ramp(-0.12f, 0.12f, MathF.Sin(q.X)) + Ramp(-0.12f, 0.12f, MathF.Sin(q.Y)) - 1;
        return Stray(0, 0.2f * stripes - 0.08f, -0.025f * stripes);
    }

    /// <summary>The net of sunlight on the floor of a pool.</summary>
    public static Color Caustics(Vector2 p)
    {
        var q = Knead(p, 11, 0.026f, 6) * 9;
        float nearest = Strewn(q, 7, 9, (least, way, _) => MathF.Min(least, way.Length()));
        float crowd = Strewn(q, 7, -1, (sum, way, _) => sum + MathF.Exp(-13 * (way.Length() - nearest)));
        crowd = MathF.Min(crowd, 1.1f);
        return Stray(0.02f * Hills(p * 4) - 0.03f * crowd, 0.1f - 0.4f * crowd, 0.06f * crowd - 0.02f);
    }

    /// <summary>The guessing game turns only the hue, so this is as strong as the answer should look.</summary>
    public static Color Vivid(Vector2 p) => Color.FromHsv(Green, 0.8f + 0.05f * Veins(p, 8), 0.96f);

    /// <summary>Colouring takes nearly all the saturation away for its blank sheet, and gives it back where the player paints.</summary>
    public static Color Bright(Vector2 p) => Color.FromHsv(Green, 0.87f + 0.02f * Veins(p, 9), 0.98f);

    /// <summary>Grey flecks for a detail map, where 0.5 changes nothing.</summary>
    public static Color Flecks(Vector2 p) => Grey(0.5f + Strewn(p * 44, 10, 0, (sum, way, chance) =>
        sum + (chance < 0.1f ? -0.08f : chance > 0.85f ? 0.07f : 0) * Ramp(0.2f, 0.08f, way.Length())));

    /// <summary>Streaks of mica for a metal map.</summary>
    public static Color Mica(Vector2 p) => Grey(0.3f * Ramp(0, 0.9f, Veins(p, 11)));

    /// <summary>What clear glue shows of the bowl under it: pale rings.</summary>
    public static Color Glue(Vector2 p) =>
        Color.Lerp(Color.Hex("#c9e6f7"), Color.Hex("#eef6fd"), Ramp(-0.3f, 0.3f, MathF.Sin(Vector2.Distance(p, new Vector2(0.5f)) * 70)));

    static float Veins(Vector2 p, int seed) => MathF.Sin(Hills(Knead(p, 3.3f, 0.25f, seed) * 2.6f, seed) * 7 + p.X * 9 + p.Y * 14);

    static Color Stray(float hue, float saturation, float value) => Color.FromHsv(Green + hue, 0.5f + saturation, 0.5f + value);

    static Color Grey(float value) => new(value, value, value);
}

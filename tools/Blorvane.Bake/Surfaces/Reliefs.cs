using static Blorvane.Bake.Surfaces.Noise;

namespace Blorvane.Bake.Surfaces;

/// <summary>The heights of the slimes' surfaces. The numbers were found by eye.</summary>
static class Reliefs
{
    /// <summary>Long, plump folds, as kneading leaves them.</summary>
    public static float Folds(Vector2 p, int seed)
    {
        var q = Knead(Knead(p, 3.4f, 0.16f, seed), 6, 0.035f, seed + 3);
        float rope = MathF.Sin(Hills(q * 3.6f, seed) * 6.5f + q.X * 17 + q.Y * 26);
        return SoftAbs(rope, 0.2f) * (0.62f + 0.42f * Hills(p * 5, seed + 1)) + 0.6f * Hills(q * 6, seed + 2);
    }

    /// <summary>Broad ribbons, as a pour lays them down.</summary>
    public static float Ribbons(Vector2 p, int seed)
    {
        var q = Knead(Knead(p, 4.2f, 0.115f, seed), 7, 0.03f, seed + 1);
        return SoftAbs(MathF.Sin(q.Y * 25 - q.X * 13), 0.35f) * (0.7f + 0.35f * Hills(p * 6, seed + 2)) + 0.5f * Hills(q * 7.5f, seed + 3);
    }

    /// <summary>Strings that were pulled up and fell back across each other.</summary>
    public static float Strands(Vector2 p)
    {
        float height = 0.5f * Hills(p * 6, 9);
        for (int layer = 0; layer < 3; layer++)
        {
            var q = Turn(Knead(p, 3, 0.09f, layer), 0.45f * layer - 0.6f);
            float off = Hills(q * new Vector2(13 + 4 * layer, 2.2f), layer) * 5.5f;
            height = SoftMax(height, 0.15f * layer - 0.4f + 1.1f / (1 + off * off), 0.16f);
        }
        return height;
    }

    /// <summary>Slow swells with hardly a crease.</summary>
    public static float Swells(Vector2 p, int seed) =>
        Hills(Knead(p, 4, 0.13f, seed) * 6, seed) + 0.22f * Hills(Knead(p, 5, 0.1f) * 13, seed + 1);

    /// <summary>Rosettes of piped cream.</summary>
    public static float Rosettes(Vector2 p) => Strewn(Knead(p, 8, 0.012f) * 4.6f, 31, -0.6f, (height, way, chance) =>
    {
        float r = way.Length(), turn = MathF.Atan2(way.Y, way.X) * 4.5f + r * (chance < 0.5f ? 17 : -17);
        return SoftMax(height, 0.9f - 1.2f * r * r - 0.7f * r + 0.13f * SoftAbs(MathF.Sin(turn), 0.25f) * Ramp(0, 0.3f, r), 0.04f);
    });

    /// <summary>Big smooth rolls, with the thumbprints of whoever folded them.</summary>
    public static float Rolls(Vector2 p)
    {
        var q = Knead(p, 2.4f, 0.2f, 41);
        float prints = Strewn(p * 4.2f, 44, 0, (sum, way, chance) =>
        {
            float r = (Turn(way, chance * 6) * new Vector2(1.35f, 1)).Length();
            return sum + Ramp(0.42f, 0.1f, r) * (0.016f * MathF.Sin(r * 110) - 0.25f);
        });
        return SoftAbs(MathF.Sin(q.Y * 19 - q.X * 9), 0.09f) + prints;
    }

    /// <summary>Rings, as rain leaves them on a pond.</summary>
    public static float Ripples(Vector2 p) => 5 * Swells(p * 0.8f, 53) + Strewn(Knead(p, 9, 0.008f) * 3.6f, 50, 0, (sum, way, chance) =>
        sum + MathF.Cos(way.Length() * (38 + 14 * chance)) * Ramp(0.95f, 0.05f, way.Length()));

    /// <summary>Scoops of a butter knife: each cuts into the last and leaves a ridge and the marks of its edge.</summary>
    public static float Smears(Vector2 p) => -Strewn(Knead(p, 5, 0.045f, 61) * 7.5f, 60, -2, (depth, way, chance) =>
    {
        var stroke = Turn(way, 1.6f * chance - 0.2f);
        stroke.Y += 0.45f * stroke.X * stroke.X;
        float marks = 0.014f * Hills(stroke * new Vector2(1, 15), (int)(chance * 99));
        float scoop = 0.25f * chance - (stroke * new Vector2(0.55f, 1.15f)).LengthSquared();
        return SoftMax(depth, scoop - 3 * Ramp(0.8f, 1.4f, way.Length()) + marks, 0.04f);
    });

    /// <summary>The open pores of a mousse.</summary>
    public static float Pores(Vector2 p)
    {
        static float Holes(Vector2 q, int seed) => Strewn(q, seed, 0, (depth, way, chance) =>
        {
            float radius = 0.12f + 0.33f * chance * chance;
            return MathF.Max(depth, radius * Ramp(radius * 1.25f, radius * 0.2f, way.Length()));
        });
        var q = Knead(p, 14, 0.008f);
        return 0.2f * Swells(p, 70) - MathF.Max(Holes(q * 21, 71), 0.45f * Holes(q * 48, 75));
    }

    /// <summary>The plump, even lobes of a turned-out jelly.</summary>
    public static float Lobes(Vector2 p)
    {
        var q = Knead(p, 3.5f, 0.03f, 81) * 62;
        float honeycomb = Enumerable.Range(0, 3).Sum(axis => MathF.Cos(Turn(q, 0.3f + axis * MathF.Tau / 3).X));
        return MathF.Sqrt(honeycomb + 1.62f);
    }

    /// <summary>Soft heaps of fibres that drizzle downwards.</summary>
    public static float Drizzle(Vector2 p)
    {
        var q = Knead(Knead(p, 5, 0.05f, 90), 30, 0.004f);
        float heaps = SoftAbs(Hills(p * 6, 91), 0.12f) + 0.45f * SoftAbs(Hills(p * 14, 92), 0.12f);
        return heaps + 0.09f * Hills(q * new Vector2(70, 14), 93)
            + 0.05f * Hills(q * new Vector2(150, 45), 94) + 0.025f * Hills(p * 210, 95);
    }

    /// <summary>Crumpled foil: flat facets between soft creases.</summary>
    public static float Foil(Vector2 p)
    {
        var q = Knead(p, 3, 0.14f, 110) * 1.35f;
        return SoftAbs(Hills(q * 4.5f, 111), 0.05f) - 0.55f * SoftAbs(Hills(Turn(q, 1) * 7, 112), 0.05f) + 0.4f * Hills(q * 3, 113);
    }

    /// <summary>Even ropes side by side, wound about a few eyes.</summary>
    public static float Coils(Vector2 p) => SoftAbs(MathF.Sin(Hills(Knead(p, 2, 0.1f, 120) * 2.7f, 121) * 14 + p.Y * 16), 0.35f);

    /// <summary>Small lumps all over, like a toad's back.</summary>
    public static float Warts(Vector2 p) => Folds(p * 0.8f, 130) + Strewn(p * 13, 131, 0, (height, way, chance) =>
        MathF.Max(height, 0.3f * chance * Ramp(1, 0, way.LengthSquared() / (0.03f + 0.2f * chance * chance))));
}

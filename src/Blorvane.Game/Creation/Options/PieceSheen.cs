namespace Blorvane.Game.Creation;

/// <summary>The light and shade of a piece as a clear picture of their own, to lay over its flat one in whatever colour.</summary>
static class PieceSheen
{
    const float DeepestShade = 0.42f, BroadShine = 0.22f, SharpShine = 0.7f;

    static readonly Color shade = new(0.25f, 0.08f, 0.35f);
    static readonly Vector3 toLight = Vector3.Normalize(new(-0.45f, 0.62f, 0.75f)), mirroring = Vector3.Normalize(toLight + Vector3.UnitZ);

    /// <summary>None for a material without a relief.</summary>
    public static Texture? Of(Material? material)
    {
        if (material?.GetTexture("_BumpMap") is not { } relief) return null;
        float gloss = material.GetFloat("_Glossiness");
        return new Texture(relief.Width, relief.Height, Array.ConvertAll(relief.Pixels, shape => (Color32)Lit(shape, gloss)));
    }

    /// <summary>Red and green are the normal; blue passes one half at the piece's edge.</summary>
    static Color Lit(Color shape, float gloss)
    {
        var slope = new Vector2(shape.R, shape.G) * 2 - Vector2.One;
        var normal = new Vector3(slope, MathF.Sqrt(MathF.Max(0, 1 - slope.LengthSquared())));
        float lit = Vector3.Dot(normal, toLight), inside = Maths.InverseLerp(0.5f, 0.58f, shape.B);
        if (lit < toLight.Z) return shade.WithAlpha(inside * DeepestShade * Maths.InverseLerp(toLight.Z, -0.1f, lit));

        float sharp = gloss * Maths.InverseLerp(0.975f, 0.995f, Vector3.Dot(normal, mirroring));
        return Color.White.WithAlpha(inside * (BroadShine * Maths.InverseLerp(toLight.Z, 1, lit) + SharpShine * sharp));
    }
}

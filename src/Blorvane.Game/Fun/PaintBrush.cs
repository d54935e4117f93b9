namespace Blorvane.Game.Fun;

/// <summary>A soft round brush. It recolours the slime's own pattern, and swells as a stroke goes on.</summary>
public sealed class PaintBrush
{
    const float MinRadius = 10, MaxRadius = 22, RadiusGrowth = 1.01f, MinAlpha = 0.15f, MaxAlpha = 0.5f, AlphaGrowth = 1.05f;

    readonly Texture texture;
    readonly (float H, float S, float V)[] baseHSVs;
    readonly float baseHue;
    float paintRadius = MaxRadius, alpha = 0.4f;

    /// <summary>The pattern is twice as wide and as tall as the texture; <paramref name="defaultHue"/> is its average hue.</summary>
    public PaintBrush(Texture texture, (float H, float S, float V)[] defaultHSVs, float defaultHue)
    {
        const int Side = FunActivity.SlimeSide;
        if (defaultHSVs.Length != Side * Side)
            throw new InvalidOperationException("defaultHSVs array size is not 512x512: " + defaultHSVs.Length);
        (this.texture, baseHue) = (texture, defaultHue);
        baseHSVs = new (float, float, float)[texture.Pixels.Length];
        for (int k = 0; k < baseHSVs.Length; k++) baseHSVs[k] = defaultHSVs[2 * (k / texture.Width * Side + k % texture.Width)];
    }

    public void BeginStroke() => (paintRadius, alpha) = (MinRadius, MinAlpha);

    public void Swell() =>
        (paintRadius, alpha) = (MathF.Min(paintRadius * RadiusGrowth, MaxRadius), MathF.Min(alpha * AlphaGrowth, MaxAlpha));

    /// <summary>Paints around a place from (0, 0) to (1, 1), with a hue and offsets of saturation and value.</summary>
    public void Dab(Vector2 place, (float H, float S, float V) paint)
    {
        int radius = (int)paintRadius;
        foreach (var (texel, depth) in new TexelDisc(texture, place, radius))
        {
            var (h, s, v) = baseHSVs[texel];
            var color = Color.FromHsv(h - baseHue + paint.H, Maths.Clamp01(s + paint.S), Maths.Clamp01(v + paint.V));
            texture.Pixels[texel] = (Color32)Color.Lerp(texture.Pixels[texel], color, alpha * depth / (radius * radius));
        }
        texture.Apply();
    }
}

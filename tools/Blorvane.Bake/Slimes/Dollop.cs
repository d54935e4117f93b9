using SkiaSharp;

namespace Blorvane.Bake;

/// <summary>
/// Cuts a photograph of slime into a plump splat with a soft shadow. Each name has an outline of its own, so that even its silhouette
/// is something to wonder about. Lengths are fractions of the picture's side.
/// </summary>
sealed class Dollop(string name)
{
    const float Radius = 0.42f;
    const int OutlinePoints = 240;

    static readonly SKColor plum = new(0x4A, 0x2A, 0x6B);

    readonly int seed = name.Sum(letter => letter);

    public void Paint(SKCanvas canvas, SKImage photo, float side)
    {
        using var outline = Outline();
        canvas.Scale(side);
        Blur(canvas, outline, new(0, 0.02f), plum.WithAlpha(70), 0.012f);

        canvas.ClipPath(outline, antialias: true);
        canvas.DrawImage(photo, SKRect.Create(1, 1), new SKSamplingOptions(SKFilterMode.Linear));

        // What lies outside the outline, shifted inwards, rounds the edge: shade from below and light from above.
        outline.FillType = SKPathFillType.InverseWinding;
        Blur(canvas, outline, new(-0.015f, -0.04f), plum.WithAlpha(150), 0.03f, SKBlendMode.Overlay);
        Blur(canvas, outline, new(-0.005f, -0.015f), plum.WithAlpha(70), 0.015f);
        Blur(canvas, outline, new(0.012f, 0.022f), SKColors.White.WithAlpha(130), 0.014f);
    }

    SKPath Outline()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. Enumerable.Range(0, OutlinePoints).Select(i => EdgeAt(MathF.Tau * i / OutlinePoints))]);
        return builder.Detach();
    }

    SKPoint EdgeAt(float angle)
    {
        // The lobes are spaced unevenly and grow toward one side; even ones would make a flower.
        float uneven = angle + 0.16f * MathF.Sin(angle + 2 * seed) + 0.06f * MathF.Sin(2 * angle + 3 * seed);
        float lobe = MathF.Sin((5 + seed % 2) * uneven + seed), depth = 0.085f + 0.035f * MathF.Sin(angle + 5 * seed);
        float reach = Radius * (1 + depth * (lobe - 0.3f * lobe * lobe) + 0.03f * MathF.Sin(3 * angle + 7 * seed));
        return new(0.5f + reach * MathF.Cos(angle), 0.49f + reach * MathF.Sin(angle));
    }

    static void Blur(SKCanvas canvas, SKPath path, SKPoint offset, SKColor color, float sigma, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        using var paint = new SKPaint { Color = color, MaskFilter = blur, BlendMode = blend, IsAntialias = true };
        canvas.Save();
        canvas.Translate(offset);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }
}

using SkiaSharp;

namespace Blorvane.Bake;

/// <summary>Cuts a photograph of slime into a plump blob with a soft shadow. Lengths are fractions of the picture's side.</summary>
static class Dollop
{
    const float Radius = 0.445f;
    const int OutlinePoints = 240;

    static readonly SKColor plum = new(0x4A, 0x2A, 0x6B);

    public static void Paint(SKCanvas canvas, SKImage photo, float side)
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

    static SKPath Outline()
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. Enumerable.Range(0, OutlinePoints).Select(i => EdgeAt(MathF.Tau * i / OutlinePoints))]);
        return builder.Detach();
    }

    static SKPoint EdgeAt(float angle)
    {
        float reach = Radius * (1 + 0.025f * MathF.Cos(2 * angle + 0.6f) + 0.028f * MathF.Sin(3 * angle + 0.5f));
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

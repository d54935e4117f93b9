/*
 * Extends SKCanvas with the rounded fills, gradients, rims, clips and stamps that Surfaces and Goo
 * paint with. Corner radii pass through Fit, so callers may give an oversized one such as
 * Surfaces.Round. Paints and filters made inside a stroke are disposed there, but the paint from
 * Gradient belongs to its caller.
 */
using SkiaSharp;

namespace Blorvane.Scene.Theme;

/// <summary>The few strokes that every painted surface is made of. Rectangles here have y down.</summary>
public static class Brush
{
    /// <summary>
    /// The blur spreads beyond the rectangle, so the sprite needs bleed around it; Surfaces.Glow
    /// reserves three times the blur.
    /// </summary>
    public static void Fill(this SKCanvas canvas, SKRect rect, float radius, Color color, float blur = 0)
    {
        using var filter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), MaskFilter = filter };
        canvas.DrawRoundRect(rect, rect.Fit(radius), rect.Fit(radius), paint);
    }

    public static void Fade(this SKCanvas canvas, SKRect rect, float radius, Color top, Color bottom)
    {
        using var paint = Gradient(rect.Top, rect.Bottom, top, bottom);
        canvas.DrawRoundRect(rect, rect.Fit(radius), rect.Fit(radius), paint);
    }

    /// <summary>A line just inside the rectangle's edge.</summary>
    public static void Rim(this SKCanvas canvas, SKRect rect, float radius, float width, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia(), IsStroke = true, StrokeWidth = width };
        // A stroke is centred on its path, so path and radius both move in by half the width. For
        // a 100 by 40 pill with a rim of 6, the path is 94 by 34 and the radius 20 - 3 = 17.
        float inner = rect.Fit(radius) - width / 2;
        canvas.DrawRoundRect(rect.Inset(width / 2), inner, inner, paint);
    }

    /// <summary>
    /// The clip lasts until the canvas state is restored, and this method does not save it first.
    /// </summary>
    public static void ClipTo(this SKCanvas canvas, SKRect rect, float radius)
    {
        using var shape = new SKRoundRect(rect, rect.Fit(radius));
        canvas.ClipRoundRect(shape, antialias: true);
    }

    /// <summary>Paints a sprite's shape in one flat colour.</summary>
    public static void Stamp(this SKCanvas canvas, Sprite sprite, SKRect rect, Color color)
    {
        // SrcIn keeps the sprite's alpha and replaces its colour. The filter acts on the whole
        // layer when Restore draws it back, so overlapping parts of the sprite do not show.
        using var filter = SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        sprite.Paint(canvas, rect);
        canvas.Restore();
    }

    /// <summary>
    /// The shader can be disposed here because the paint holds its own native reference.
    /// </summary>
    public static SKPaint Gradient(float fromY, float toY, Color top, Color bottom)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, fromY), new(0, toY), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        return new SKPaint { IsAntialias = true, IsDither = true, Shader = shader };
    }

    public static SKRect Inset(this SKRect rect, float by) => SKRect.Inflate(rect, -by, -by);

    public static SKRect Moved(this SKRect rect, float x, float y) => SKRect.Create(rect.Left + x, rect.Top + y, rect.Width, rect.Height);

    /// <summary>
    /// Caps the radius at half the shorter side: 9999 on a 200 by 60 rectangle becomes 30.
    /// </summary>
    static float Fit(this SKRect rect, float radius) => MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);
}

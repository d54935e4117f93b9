/*
 * Paints the slime band for dialog cards and drips. Outline traces the band and its drips as one
 * closed path, which Paint draws three times, as shadow, lip and face, before adding the gloss.
 * The drips table drives both the path and the highlights, so a change there moves them together.
 */
using SkiaSharp;

namespace Blorvane.Scene.Theme;

/// <summary>A glossy band of slime with drips hanging from its lower edge.</summary>
static class Goo
{
    /// <summary>How far below the band the drips and their shadow can go.</summary>
    public const float Reach = 56;

    // Where each drip hangs across the band, its half width and its length. The long ones keep to the sides, clear of what follows.
    static readonly (float At, float Radius, float Length)[] drips =
        [(0.075f, 15, 40), (0.2f, 12, 20), (0.37f, 17, 12), (0.58f, 13, 17), (0.79f, 16, 27), (0.925f, 12, 44)];

    public static void Paint(SKCanvas canvas, SKRect band, Tone tone)
    {
        using var outline = Outline(band);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
        using var shadow = new SKPaint { IsAntialias = true, Color = tone.Lip.WithAlpha(0.3f).ToSkia(), MaskFilter = blur };
        using var lip = new SKPaint { IsAntialias = true, Color = Color.Lerp(tone.Face, tone.Lip, 0.7f).ToSkia() };
        using var face = Brush.Gradient(band.Top, band.Bottom, tone.Face.Lighter(0.3f), tone.Face);
        // Goes from back to front, and each layer hides most of the one before. The longest drip,
        // 44, plus the shadow's drop of 7 reaches 51 below the band, which leaves 5 of Reach for
        // the blur.
        foreach (var (paint, drop) in new[] { (shadow, 7f), (lip, 4f), (face, 0f) })
        {
            canvas.Save();
            canvas.Translate(0, drop);
            canvas.DrawPath(outline, paint);
            canvas.Restore();
        }

        canvas.Fade(SKRect.Create(band.Left + 26, band.Top + 8, band.Width - 52, 30), 22, Color.White.WithAlpha(0.42f), Color.White.WithAlpha(0));
        // This must stay the same test as hangs in Outline, so that highlights fall on true drips
        // and not on shallow bulges. With the present table, four of the six pass.
        foreach (var (at, radius, length) in drips.Where(drip => drip.Length > drip.Radius * 1.5f))
        {
            var shine = SKRect.Create(band.Left + band.Width * at - radius * 0.6f, band.Bottom + length - radius * 1.6f, radius * 0.36f, radius * 0.9f);
            canvas.Fill(shine, Surfaces.Round, Color.White.WithAlpha(0.6f));
        }
    }

    /// <summary>
    /// Runs down the left side and along the lower edge to the right, so the drips must stay sorted
    /// by At. The caller disposes the path.
    /// </summary>
    static SKPath Outline(SKRect band)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(band.Left, band.Top - 8);
        path.LineTo(band.Left, band.Bottom);
        foreach (var (at, radius, length) in drips)
        {
            float x = band.Left + band.Width * at, tip = band.Bottom + length;
            bool hangs = length > radius * 1.5f;
            // The waist is where the sides end and the rounded tip begins. A drip of radius 15 and
            // length 40 hangs, with its waist 25 below the band and a neck of 10.5; one of radius
            // 17 and length 12 only bulges, with its waist at 6 and a wider neck of 23.8.
            float waist = hangs ? tip - radius : band.Bottom + length / 2, neck = radius * (hangs ? 0.7f : 1.4f);
            path.LineTo(x - radius * 2.2f, band.Bottom);
            path.CubicTo(x - neck, band.Bottom, x - radius * (hangs ? 1 : 1.2f), (band.Bottom + waist) / 2, x - radius, waist);
            // A cubic whose two middle points are level gets three quarters of the way to them, so
            // 4/3 makes it touch the tip exactly: from a waist at 25, points at 45 bring the curve
            // down to 40.
            path.CubicTo(x - radius * (hangs ? 1 : 0.6f), waist + (tip - waist) * 4 / 3, x + radius * (hangs ? 1 : 0.6f), waist + (tip - waist) * 4 / 3, x + radius, waist);
            path.CubicTo(x + radius * (hangs ? 1 : 1.2f), (band.Bottom + waist) / 2, x + neck, band.Bottom, x + radius * 2.2f, band.Bottom);
        }
        path.LineTo(band.Right, band.Bottom);
        path.LineTo(band.Right, band.Top - 8);
        path.Close();
        return path.Detach();
    }
}

/*
 * Paints the shop's backings in code, each from the rectangle it is given. Awning, Shelf and
 * Pillar are shared sprites, while each call of Lid asks for a new one in the given tone. The
 * painters work from back to front: shadow, darker lip, lighter face, then shine.
 */
using SkiaSharp;

namespace Blorvane.Scene.Collection;

/// <summary>The shop's furniture.</summary>
static class ShopSurfaces
{
    public static readonly Tone Butter = new(Color.Hex("#ffe98f"), Color.Hex("#f0b53a"));

    /// <summary>
    /// Must stay above Shelf, whose painter reads it: static fields are set in the order they are
    /// written.
    /// </summary>
    static readonly Tone Biscuit = new(Color.Hex("#ffd9a8"), Color.Hex("#d99152"));

    /// <summary>Pink and white scallops.</summary>
    public static readonly Sprite Awning = Sprite.Painted((canvas, rect) =>
    {
        // An odd number, so that both ends are pink.
        const int Scallops = 13;
        float width = rect.Width / Scallops;
        // Starts one width above the top, so the rounded upper corners stay out of sight and only
        // the lower curve shows.
        SKRect Scallop(int i) => new(i * width, -width, (i + 1) * width, rect.Bottom);
        // All shadows come first; in a single loop each would fall on the scallop before it.
        for (int i = 0; i < Scallops; i++) canvas.Fill(Scallop(i).Moved(0, 4), Surfaces.Round, Palette.Ink.WithAlpha(0.25f), blur: 3);
        for (int i = 0; i < Scallops; i++)
        {
            var tone = i % 2 == 0 ? Tone.Primary : Tone.Plain;
            canvas.Fill(Scallop(i), Surfaces.Round, Color.Lerp(tone.Face, tone.Lip, 0.6f));
            canvas.Fade(Scallop(i).Moved(0, -3), Surfaces.Round, tone.Face.Darker(0.2f), tone.Face.Lighter(0.15f));
        }
    }, bleed: 14);

    /// <summary>A plank on two brackets.</summary>
    public static readonly Sprite Shelf = Sprite.Painted((canvas, rect) =>
    {
        canvas.Fill(rect.Moved(0, 9), 14, Palette.Ink.WithAlpha(0.22f), blur: 5);
        // A bracket is 22 wide, so Right - 62 leaves the same 40 at the right end as at the left.
        // It reaches 16 below the plank, within the bleed of 22.
        foreach (float x in new[] { rect.Left + 40, rect.Right - 62 })
            canvas.Fade(SKRect.Create(x, rect.MidY, 22, rect.Height / 2 + 16), 10, Biscuit.Lip.Darker(0.3f), Biscuit.Lip);
        canvas.Fill(rect, 13, Biscuit.Lip);
        canvas.Fade(rect with { Bottom = rect.Bottom - 7 }, 12, Biscuit.Face.Lighter(0.55f), Biscuit.Face);
        canvas.Fill(SKRect.Create(rect.Left + 14, rect.Top + 4, 60, 4), 2, Color.White.WithAlpha(0.8f));
    }, bleed: 22);

    /// <summary>A striped candy column, for the sides of a wide window.</summary>
    public static readonly Sprite Pillar = Sprite.Painted((canvas, rect) =>
    {
        const float Stripe = 44, Slant = 0.6f;
        canvas.Fill(rect, 0, Palette.Ink.WithAlpha(0.3f), blur: 5);
        // Clips only after the shadow, which needs the bleed, and before the Save, so that Restore
        // keeps the clip for the shine and shade below.
        canvas.ClipRect(rect);
        canvas.Fill(rect, 0, Palette.Cream);
        canvas.Save();
        canvas.Skew(0, Slant);
        // The skew lowers the right edge by 0.6 of the width. Starting a full width up still
        // covers that corner: at width 100 the first stripe meets the right edge at -40.
        for (float y = -rect.Width; y < rect.Bottom; y += 2 * Stripe)
            canvas.Fill(SKRect.Create(0, y, rect.Width, Stripe), 0, Palette.Pink.Lighter(0.45f));
        canvas.Restore();
        canvas.Fill(SKRect.Create(rect.Width * 0.2f, -20, rect.Width * 0.16f, rect.Height + 40), 0, Color.White.WithAlpha(0.6f), blur: 5);
        canvas.Fill(SKRect.Create(rect.Width * 0.85f, -20, rect.Width, rect.Height + 40), 0, Palette.Ink.WithAlpha(0.16f), blur: 9);
    }, bleed: 14);

    /// <summary>A ridged screw top.</summary>
    public static Sprite Lid(Tone tone) => Sprite.Painted((canvas, rect) =>
    {
        canvas.Fill(rect, 15, tone.Lip);
        var face = rect.Inset(4) with { Bottom = rect.Bottom - 7 };
        canvas.Fade(face, 11, tone.Face.Lighter(0.45f), tone.Face);
        // Ridges fill only the right half and leave the left to the shine. On a 184 by 50 lid they
        // run from x = 96 to 171, six in all.
        for (float x = face.MidX + 4; x < face.Right - 8; x += 15)
            canvas.Fill(new SKRect(x, face.Top + 9, x + 4, face.Bottom - 7), 2, tone.Lip.WithAlpha(0.35f));
        canvas.Fill(SKRect.Create(face.Left + 11, face.Top + 7, face.Width * 0.3f, 7), 4, Color.White.WithAlpha(0.85f));
    });
}

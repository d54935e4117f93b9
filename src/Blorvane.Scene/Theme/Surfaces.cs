using SkiaSharp;

namespace Blorvane.Scene.Theme;

/// <summary>What controls and panels are made of. Each fits any size; equal surfaces are one sprite, so they share their pictures.</summary>
public static class Surfaces
{
    /// <summary>A corner radius that makes a pill or a circle of any rectangle.</summary>
    public const float Round = 9999;

    const float ShadowBleed = 28, DialogRadius = 44, DialogBandHeight = 98, PatternTile = 320;

    static readonly Dictionary<object, Sprite> made = [];

    /// <summary>Shadow, darker lip, lit face, gloss.</summary>
    public static Sprite Candy(Tone tone, float radius = Round) => Shared((nameof(Candy), tone, radius), ShadowBleed, (canvas, rect) =>
    {
        var face = Raise(canvas, rect, radius, tone.Lip, LipOf(rect.Height));
        canvas.Fade(face, radius, tone.Face.Lighter(0.28f), tone.Face);
        canvas.Rim(face, radius, 2, Color.White.WithAlpha(0.3f));

        float corner = MathF.Min(radius, MathF.Min(face.Width, face.Height) / 2), indent = MathF.Max(7, corner * 0.42f);
        var gloss = SKRect.Create(face.Left + indent, face.Top + 5, face.Width - 2 * indent, MathF.Min(face.Height * 0.42f, 44));
        canvas.Fade(gloss, corner, Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0.04f));
    });

    /// <summary>A matt card with a lip and a soft shadow; cream unless a tone is given.</summary>
    public static Sprite Card(float radius = 32, Tone? tone = null) => Shared((nameof(Card), radius, tone), ShadowBleed, (canvas, rect) =>
        PaintCard(canvas, rect, radius, tone ?? Tone.Plain));

    /// <summary>A cream card with slime of the tone's colour running down from its top.</summary>
    public static Sprite DialogCard(Tone tone) => Shared((nameof(DialogCard), tone), ShadowBleed, (canvas, rect) =>
    {
        canvas.ClipTo(PaintCard(canvas, rect, DialogRadius, Tone.Plain), DialogRadius);
        Goo.Paint(canvas, rect with { Bottom = rect.Top + DialogBandHeight }, tone);
    });

    /// <summary>A band of slime that fills the rectangle and drips below it.</summary>
    public static Sprite Drips(Tone tone) => Shared((nameof(Drips), tone), Goo.Reach, (canvas, rect) => Goo.Paint(canvas, rect, tone));

    /// <summary>A panel that rises from the bottom of the screen, with its shadow above it.</summary>
    public static Sprite Shelf(Tone tone) => Shared((nameof(Shelf), tone), ShadowBleed, (canvas, rect) =>
    {
        canvas.Fill(rect.Moved(0, -3), DialogRadius, Palette.Ink.WithAlpha(0.3f), blur: 8);
        canvas.Fade(rect, DialogRadius, tone.Face.Lighter(0.25f), Color.Lerp(tone.Face, tone.Lip, 0.6f));
        canvas.Rim(rect, DialogRadius, 5, Color.White.WithAlpha(0.6f));
    });

    /// <summary>A hollow pressed into a card: for fields, tracks and slots.</summary>
    public static Sprite Well(float radius = 24) => Shared((nameof(Well), radius), 0, (canvas, rect) =>
    {
        canvas.Fill(rect, radius, Palette.CreamLip);
        canvas.ClipTo(rect, radius);
        canvas.Fill(rect.Moved(0, 4), radius, Palette.Well, blur: 1.5f);
    });

    /// <summary>A white rounded shape, to be tinted.</summary>
    public static Sprite Flat(float radius = Round) => Shared((nameof(Flat), radius), 0, (canvas, rect) => canvas.Fill(rect, radius, Color.White));

    /// <summary>A white outline, to be tinted: for what is selected.</summary>
    public static Sprite Ring(float radius = Round, float width = 6) =>
        Shared((nameof(Ring), radius, width), 0, (canvas, rect) => canvas.Rim(rect, radius, width, Color.White));

    /// <summary>A white blur reaching beyond the rectangle, to be tinted: a glow or a shadow.</summary>
    public static Sprite Glow(float radius = Round, float blur = 12) =>
        Shared((nameof(Glow), radius, blur), 3 * blur, (canvas, rect) => canvas.Fill(rect, radius, Color.White, blur));

    /// <summary>The shine and shade of a ball, clear in between: over a flat colour it makes a swatch.</summary>
    public static Sprite Gloss() => Shared(nameof(Gloss), 0, (canvas, rect) =>
    {
        canvas.Fade(rect, Round, Palette.Ink.WithAlpha(0), Palette.Ink.WithAlpha(0.16f));
        canvas.Rim(rect, Round, 2, Palette.Ink.WithAlpha(0.14f));
        var shine = SKRect.Create(rect.Left + rect.Width * 0.2f, rect.Top + rect.Height * 0.08f, rect.Width * 0.6f, rect.Height * 0.36f);
        canvas.Fade(shine, Round, Color.White.WithAlpha(0.7f), Color.White.WithAlpha(0.03f));
    });

    /// <summary>The shop's wallpaper, in a pale shade of the tone.</summary>
    public static Sprite Wallpaper(Tone tone) => Shared((nameof(Wallpaper), tone), 0, (canvas, rect) =>
    {
        canvas.Fade(rect.Inset(-2), 0, tone.Face.Lighter(0.62f), Color.Lerp(tone.Face, Palette.Grape, 0.45f).Lighter(0.45f));
        for (float y = 0; y < rect.Bottom; y += PatternTile)
            for (float x = 0; x < rect.Right; x += PatternTile)
                Sprite.Load("backdrop-pattern").Paint(canvas, SKRect.Create(x, y, PatternTile, PatternTile));
    });

    /// <summary>An icon as it looks on a candy of that tone: white over its own lip, or ink on cream.</summary>
    public static Sprite Glyph(string icon, Tone tone) => Shared((nameof(Glyph), icon, tone), 4, (canvas, rect) =>
    {
        var shape = Sprite.Load("icons/" + icon);
        if (tone != Tone.Plain) canvas.Stamp(shape, rect.Moved(0, MathF.Min(3.5f, rect.Height * 0.06f)), tone.Lip);
        canvas.Stamp(shape, rect, tone == Tone.Plain ? Palette.Ink : Color.White);
    });

    /// <summary>How much of a candy's height is lip; its face is centred half of that higher.</summary>
    public static float LipOf(float height) => Math.Clamp(height * 0.085f, 3, 9);

    static SKRect PaintCard(SKCanvas canvas, SKRect rect, float radius, Tone tone)
    {
        var face = Raise(canvas, rect, radius, tone.Lip, LipOf(rect.Height));
        canvas.Fade(face, radius, tone.Face.Lighter(tone == Tone.Plain ? 0.8f : 0.2f), tone.Face);
        return face;
    }

    static SKRect Raise(SKCanvas canvas, SKRect rect, float radius, Color lipColor, float lip)
    {
        canvas.Fill(rect.Moved(0, lip * 0.7f), radius, Palette.Ink.WithAlpha(0.3f), blur: lip * 0.8f);
        canvas.Fill(rect with { Top = rect.Top + lip }, radius, lipColor);
        return rect with { Bottom = rect.Bottom - lip };
    }

    static Sprite Shared(object key, float bleed, Action<SKCanvas, SKRect> paint) =>
        made.TryGetValue(key, out var known) ? known : made[key] = Sprite.Painted(paint, bleed);
}

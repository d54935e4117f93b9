using System.Globalization;
using SkiaSharp;

namespace Blorvane.Game.Slime;

/// <summary>The characters on letter pieces, white on nothing.</summary>
public static class LetterPictures
{
    const string DefaultLetters = "ABC";
    const int Side = 128;
    const float FontShare = 0.54f, LargestShare = 0.48f, Thickening = 3;

    /// <summary>A picture for each material; when the letters run out, the last one is used again.</summary>
    public static Texture[] For(string letters, int materialCount)
    {
        var text = new StringInfo(string.IsNullOrEmpty(letters) ? DefaultLetters : letters);
        var pictures = new Texture[materialCount];
        for (int k = 0; k < materialCount; k++)
            pictures[k] = k < text.LengthInTextElements ? Draw(text.SubstringByTextElements(k, 1)) : pictures[k - 1];
        return pictures;
    }

    static Texture Draw(string letter)
    {
        int character = letter.EnumerateRunes().First().Value;
        using var font = new SKFont(Fonts.Bold, Side * FontShare);
        // Another script comes from whichever face of the system has the character.
        using var fallback = font.ContainsGlyph(character) ? null
            : SKFontManager.Default.MatchCharacter(Fonts.Family, SKFontStyle.Bold, [], character);
        if (fallback is not null) font.Typeface = fallback;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.StrokeAndFill, StrokeWidth = Thickening };
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        font.MeasureText(letter, out var ink);
        canvas.Clear();
        canvas.Translate(Side / 2f, Side / 2f);
        float fit = MathF.Min(1, Side * LargestShare / MathF.Max(ink.Width, ink.Height));
        canvas.Scale(fit, -fit); // A texture's rows run upward.
        canvas.DrawText(letter, -ink.MidX, -ink.MidY, SKTextAlign.Left, font, paint);
        return new Texture(Side, Side, [.. bitmap.Bytes.Select(alpha => new Color32(255, 255, 255, alpha))]);
    }
}

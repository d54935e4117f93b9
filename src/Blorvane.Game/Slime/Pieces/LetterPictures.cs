using System.Globalization;
using SkiaSharp;

namespace Blorvane.Game.Slime;

/// <summary>The characters on letter pieces, white on nothing.</summary>
static class LetterPictures
{
    const string DefaultLetters = "ABC";
    const int Side = 128;

    /// <summary>How much of the picture a character's longer side takes.</summary>
    const float Fill = 0.4f;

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
        using var typeface = SKFontManager.Default.MatchCharacter(letter.EnumerateRunes().First().Value);
        using var font = new SKFont(typeface, Side * Fill);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        font.MeasureText(letter, out var ink);
        canvas.Clear();
        canvas.Scale(1, -1, 0, Side / 2f);
        canvas.DrawText(letter, Side / 2f - ink.MidX, Side / 2f - ink.MidY, SKTextAlign.Left, font, paint);
        return new Texture(Side, Side, [.. bitmap.Bytes.Select(alpha => new Color32(255, 255, 255, alpha))])
        {
            Wrap = TextureWrap.Clamp,
            Filter = TextureFilter.Trilinear,
        };
    }
}

/*
 * Holds a colour as four floats for arithmetic and as four bytes for pixels, and converts between
 * these, hex text and hue, saturation and value. Hex goes through Color32, whose widening to Color
 * is implicit. Narrowing is explicit because it clamps and rounds. The constructor and the product
 * do not clamp, so channels may leave 0 to 1 until then.
 */
using System.Globalization;

namespace Blorvane.Platform.Rendering;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", with or without a leading "#".</summary>
    public static Color Hex(string text)
    {
        var digits = text.AsSpan(text.StartsWith('#') ? 1 : 0);
        uint value = uint.Parse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        // Six digits carry no alpha, so they move up a byte and become opaque: FF8000 turns into
        // 0xFF8000FF.
        if (digits.Length == 6) value = value << 8 | 0xFF;
        return new Color32((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
    }

    /// <summary>Hue, saturation and value from 0 to 1; the hue wraps.</summary>
    public static Color FromHsv(float hue, float saturation, float value, float alpha = 1)
    {
        float sector = (hue - MathF.Floor(hue)) * 6;
        float Channel(float offset)
        {
            // Wraps k into 0 to 6; the channel is lowest for k from 1 to 3. Hue 0 gives red k = 5,
            // hence the full value, and green 3 and blue 1, hence value * (1 - saturation).
            float k = offset + sector < 6 ? offset + sector : offset + sector - 6;
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(k, 4 - k)));
        }
        return new Color(Channel(5), Channel(3), Channel(1), alpha);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public (float H, float S, float V) ToHsv()
    {
        var (value, offset, first, second) = B > G && B > R ? (B, 4, R, G) : G > R ? (G, 2, B, R) : (R, 0, G, B);
        if (value == 0) return (0, 0, 0);
        float spread = value - MathF.Min(first, second);
        float hue = (offset + (spread == 0 ? 0 : (first - second) / spread)) / 6;
        // Reds that lean to blue come out negative: (1, 0, 0.5) gives -0.5 / 6, which wraps to
        // about 0.917.
        return (hue < 0 ? hue + 1 : hue, spread / value, value);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };
}

/// <summary>A colour as a texture holds it: one byte a channel.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f, c.A / 255f);

    public static explicit operator Color32(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}

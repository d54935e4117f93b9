using System.Runtime.CompilerServices;

namespace Blorvane.Game.Slime;

/// <summary>Turns a texture's hues as a whole and shifts its saturation and value, so that its pattern survives in any colour.</summary>
public static class Recolouring
{
    /// <summary>In place of a hue: leave the hues as they are.</summary>
    public const float KeepHue = -1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static (float H, float S, float V)[] GetPixelHSVs(ReadOnlySpan<Color32> pixels)
    {
        var table = new (float, float, float)[pixels.Length];
        for (int k = 0; k < pixels.Length; k++) table[k] = ((Color)pixels[k]).ToHsv();
        return table;
    }

    public static float GetAverageHue(ReadOnlySpan<Color32> pixels)
    {
        long red = 0, green = 0, blue = 0;
        foreach (var pixel in pixels) (red, green, blue) = (red + pixel.R, green + pixel.G, blue + pixel.B);
        float full = Math.Max(1, pixels.Length) * 255f;
        return new Color(red / full, green / full, blue / full).ToHsv().H;
    }

    /// <summary>Paints the pixels from the table, whose average hue is <paramref name="tableHue"/>. The offsets run from -1 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Paint(
        Span<Color32> pixels, ReadOnlySpan<(float H, float S, float V)> table, float tableHue, float hue, float saturation, float value)
    {
        if (pixels.Length != table.Length)
            throw new ArgumentException($"pixels array size differs from defaultHSVs ({pixels.Length} != {table.Length})");
        int side = (int)Math.Sqrt(pixels.Length);
        if (side * side != pixels.Length) throw new ArgumentException("Invalid texture size: " + pixels.Length);

        float shift = hue == KeepHue ? 0 : GameUtils.Mod(hue - tableHue, 1);
        for (int k = 0; k < pixels.Length; k++)
        {
            var (h, s, v) = table[k];
            pixels[k] = (Color32)Color.FromHsv(h + shift, Maths.Clamp01(s + saturation), Maths.Clamp01(v + value));
        }
    }
}

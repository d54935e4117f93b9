using System.Runtime.CompilerServices;

namespace Blorvane.Game.Slime;

/// <summary>
/// Pieces' textures at about the size that they are drawn. One plain texture is sharper than a blend of two mipmaps, and a software
/// renderer reads it several times as fast.
/// </summary>
static class Miniatures
{
    static readonly ConditionalWeakTable<Texture, Texture> halves = [];

    /// <summary>The smallest halving that still has a texel for each of so many pixels across. The texture must not change.</summary>
    public static Texture? Of(Texture? texture, float pixels)
    {
        while (texture is { Width: > 1, Height: > 1 } && texture.Width >= 2 * pixels) texture = halves.GetOrAdd(texture, Halved);
        texture?.Wrap = TextureWrap.Clamp;
        return texture;
    }

    static Texture Halved(Texture whole)
    {
        var half = new Texture(whole.Width / 2, whole.Height / 2);
        for (int i = 0; i < half.Pixels.Length; i++)
        {
            var (y, x) = Math.DivRem(i, half.Width);
            int below = 2 * (x + y * whole.Width), above = below + whole.Width;
            var (a, b, c, d) = (whole.Pixels[below], whole.Pixels[below + 1], whole.Pixels[above], whole.Pixels[above + 1]);
            half.Pixels[i] = new Color32(Mean(a.R + b.R + c.R + d.R), Mean(a.G + b.G + c.G + d.G), Mean(a.B + b.B + c.B + d.B),
                Mean(a.A + b.A + c.A + d.A));
        }
        return half;

        static byte Mean(int sumOfFour) => (byte)((sumOfFour + 2) / 4);
    }
}

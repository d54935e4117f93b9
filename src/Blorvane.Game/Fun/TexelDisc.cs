namespace Blorvane.Game.Fun;

/// <summary>The texels of a texture that lie under a round brush, to be walked with <c>foreach</c> without allocating.</summary>
public struct TexelDisc
{
    readonly int width, radius, centreX, centreY, left, right, top;
    int x, y;

    /// <summary>The place runs from (0, 0) to (1, 1) across the texture, and may lie outside it.</summary>
    public TexelDisc(Texture texture, Vector2 place, int radius)
    {
        (width, this.radius) = (texture.Width, radius);
        (centreX, centreY) = (Maths.Round(place.X * (width - 1)), Maths.Round(place.Y * (texture.Height - 1)));
        (left, right) = (Math.Max(0, centreX - radius), Math.Min(width - 1, centreX + radius));
        (x, y, top) = (left - 1, Math.Max(0, centreY - radius), Math.Min(texture.Height - 1, centreY + radius));
    }

    /// <summary>The texel's index, and the squared radius less its squared distance from the centre.</summary>
    public (int Texel, int Depth) Current { get; private set; }

    public readonly TexelDisc GetEnumerator() => this;

    public bool MoveNext()
    {
        for (; y <= top; y++, x = left - 1)
        {
            while (++x <= right)
            {
                Current = (y * width + x, radius * radius - (x - centreX) * (x - centreX) - (y - centreY) * (y - centreY));
                if (Current.Depth >= 0) return true;
            }
        }
        return false;
    }
}

namespace Blorvane.Bake.Surfaces;

/// <summary>
/// Discs that do not touch, on a square that repeats. Every texel describes the disc nearest to it (red and green its centre, blue
/// its radius), from which the slime's shader draws a sharp bubble or bead with one look-up.
/// </summary>
static class CellMap
{
    /// <summary>Centres lie on a lattice that one byte can name exactly.</summary>
    const int Lattice = 256;

    /// <summary>The radius that the brightest blue stands for.</summary>
    const float LargestRadius = 1 / 16f;

    /// <summary>Room around each disc, so that the steps between texels never cut into one.</summary>
    const float Clearance = 1.6f / Raster.Size;

    /// <summary>Strews discs from the largest radius down to the smallest; those that find no room are left out.</summary>
    /// <param name="rarity">The higher, the fewer of the tries are large.</param>
    public static Texture Strew(int tries, float largest, float smallest, float rarity, int seed)
    {
        var discs = new List<(Vector2 Centre, float Radius)>();
        for (int i = 0; i < tries; i++)
        {
            var centre = Vector2.Truncate(new Vector2(Noise.Hash(i, 0, seed), Noise.Hash(i, 1, seed)) * Lattice) / Lattice;
            float radius = float.Lerp(smallest, largest, MathF.Pow(1 - i / (float)tries, rarity));
            if (discs.TrueForAll(disc => Gap(disc, centre) > radius + Clearance)) discs.Add((centre, radius));
        }
        return Raster.Paint(Raster.Size, p =>
        {
            var (centre, radius) = discs.MinBy(disc => Gap(disc, p));
            return new Color(centre.X * Lattice / 255, centre.Y * Lattice / 255, radius / LargestRadius);
        });
    }

    static float Gap((Vector2 Centre, float Radius) disc, Vector2 p)
    {
        var way = p - disc.Centre;
        return (way - Vector2.Round(way)).Length() - disc.Radius;
    }
}

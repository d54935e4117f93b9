namespace Blorvane.Game.Slime;

/// <summary>Keeps a dragged vertex from folding the six triangles around it. Depth plays no part.</summary>
public static class FlipProtection
{
    const float StopShort = 0.9f;

    /// <summary>Where a vertex may go on its way to the candidate; <paramref name="ring"/> holds its neighbours, clockwise.</summary>
    public static Vector3 Limit(FlipProtectionLevel level, Vector3 from, Vector3 candidate, ReadOnlySpan<Vector3> ring)
    {
        if (level is >= FlipProtectionLevel.Low and <= FlipProtectionLevel.Med)
            for (int edge = 0; edge < ring.Length; edge++)
                candidate = HandleTriangleFlip(from, candidate, ring[edge], ring[(edge + 1) % ring.Length]);

        if (level >= FlipProtectionLevel.Med)
            for (int edge = 0; edge < ring.Length; edge++)
                if (IsFlip(ring[edge] - candidate, ring[(edge + 1) % ring.Length] - candidate)) return from;
        return candidate;
    }

    /// <summary>Stops the move from a1 to a2 just short of the line through b1 and b2.</summary>
    static Vector3 HandleTriangleFlip(Vector3 a1, Vector3 a2, Vector3 b1, Vector3 b2)
    {
        float determinant = (a1.X - a2.X) * (b1.Y - b2.Y) - (a1.Y - a2.Y) * (b1.X - b2.X);
        if (determinant == 0) return a2;

        // The crossing as a fraction of the move: unlike its coordinates, this stays exact for a move that is almost upright.
        float crossing = ((a1.X - b1.X) * (b1.Y - b2.Y) - (a1.Y - b1.Y) * (b1.X - b2.X)) / determinant;
        return crossing is >= 0 and < 1 ? (a1 + (a2 - a1) * (crossing * StopShort)) with { Z = a2.Z } : a2;
    }

    static bool IsFlip(Vector3 v1, Vector3 v2) => v1.X * v2.Y - v1.Y * v2.X > 0;
}

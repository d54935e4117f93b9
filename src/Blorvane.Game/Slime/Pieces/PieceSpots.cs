namespace Blorvane.Game.Slime;

/// <summary>The vertices for the pieces of one decoration: a jittered grid, so that they look strewn and yet leave no bare patch.</summary>
public sealed class PieceSpots
{
    const int SideMargin = 2, EndMargin = 1;
    const float CentreWindow = 6, RowSlack = 0.01f, FingerReach = 1;

    readonly int[] spots;
    int taken, searchOffset;

    /// <param name="body">The grid.</param>
    /// <param name="area">The part to cover, where the whole grid runs from (0, 0) to (1, 1).</param>
    /// <param name="count">The number of pieces.</param>
    public PieceSpots(SoftBody body, Rect area, int count)
    {
        spots = new int[count];
        if (count == 0) return;
        var low = new Vector2(Line(area.Min.X, body.xmax, -SideMargin), Line(area.Min.Y, body.ymax, -EndMargin));
        var high = new Vector2(Line(area.Max.X, body.xmax, SideMargin), Line(area.Max.Y, body.ymax, EndMargin));
        Scatter(body, low, high);
    }

    public int TakeNext() => spots[taken++];

    /// <summary>The first free spot close to the finger, else the nearest; the next search goes on from there.</summary>
    public int TakeNear(Vector3 finger, Vector3[] positions)
    {
        int free = spots.Length - taken++, best = 0;
        float bestDistance = float.MaxValue;
        for (int n = 0; n < free && bestDistance >= FingerReach * FingerReach; n++)
        {
            int index = (searchOffset + n) % free;
            float distance = (positions[spots[index]] - finger).AsVector2().LengthSquared();
            if (distance < bestDistance) (best, bestDistance) = (index, distance);
        }
        int vertex = spots[best];
        (spots[best], searchOffset) = (spots[free - 1], best + 1);
        return vertex;
    }

    static int Line(float fraction, int lines, int margin) => Math.Clamp(Maths.Round(fraction * (lines - 1) + margin), 1, lines - 2);

    void Scatter(SoftBody body, Vector2 low, Vector2 high)
    {
        Vector2 span = high - low, centre = Vector2.Truncate((low + high) / 2), corner = low;
        float side = MathF.Sqrt((span.Y - 1) * (span.X - 1) / spots.Length);
        int columns = side > 0 ? Math.Max(1, (int)((span.X - 1) / side)) : 1;
        var cell = span / new Vector2(columns, MathF.Ceiling(spots.Length / (float)columns));

        for (int j = 0; j < spots.Length; j++)
        {
            var point = Vector2.Clamp(Vector2.Round(DrawIn(corner, cell, centre)), low, high);
            spots[j] = body.vi((int)point.X, (int)point.Y);

            corner.X += cell.X;
            if (corner.X <= high.X + RowSlack - cell.X) continue;
            corner = new Vector2(low.X, corner.Y + cell.Y);
            int left = spots.Length - 1 - j;
            if (left > 0 && left < columns) cell.X = span.X / left;
        }
    }

    /// <summary>The cell that holds the centre keeps its piece close to it, so that even a single piece is in plain view.</summary>
    static Vector2 DrawIn(Vector2 corner, Vector2 cell, Vector2 centre)
    {
        if (Vector2.LessThanAll(corner, centre) && Vector2.LessThanOrEqualAll(centre, corner + cell))
            (corner, cell) = (Vector2.Max(corner, centre - new Vector2(CentreWindow / 2)), Vector2.Min(cell, new Vector2(CentreWindow)));
        return corner + new Vector2(Jitter(cell.X), Jitter(cell.Y));
    }

    static float Jitter(float width) => width > 1 ? Rng.Range(0, width - 1) : 0;
}

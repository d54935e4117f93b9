namespace Blorvane.Game.Slime;

/// <summary>Holds vertex <paramref name="i"/> at a distance from vertex <paramref name="owner"/>.</summary>
readonly record struct Constraint(int owner, int i, float restDistance, float strength)
{
    static readonly (int X, int Y, float Strength)[] Reaches = [(1, 0, 1), (0, 1, 1), (1, 1, 1), (2, 0, 0.7f), (0, 2, 0.7f), (2, 2, 0.7f)];

    /// <summary>All constraints of a grid at rest, in the order in which they are solved.</summary>
    public static Constraint[] Weave(Vector3[] rest, int xmax, int ymax)
    {
        var centreOut =
            from y in CentreOut(ymax)
            from x in CentreOut(xmax)
            from reach in Reaches
            where x + reach.X < xmax && y + reach.Y < ymax
            let owner = x + y * xmax
            let other = owner + reach.X + reach.Y * xmax
            select new Constraint(owner, other, Vector3.Distance(rest[owner], rest[other]), reach.Strength);
        return InWaves(centreOut, rest.Length);
    }

    static IEnumerable<int> CentreOut(int count) => Enumerable.Range(0, count).Select(n => n <= count / 2 ? count / 2 - n : n);

    /// <summary>
    /// Each constraint moves both its vertices at once, so their order shapes the slime, but only among those that share a vertex.
    /// Sorting them into waves that share none gives the very same numbers, and lets the processor work on several at a time.
    /// </summary>
    static Constraint[] InWaves(IEnumerable<Constraint> inOrder, int vertexCount)
    {
        var lastWave = new int[vertexCount];
        var waves = new List<List<Constraint>>();
        foreach (var constraint in inOrder)
        {
            int wave = Math.Max(lastWave[constraint.owner], lastWave[constraint.i]);
            lastWave[constraint.owner] = lastWave[constraint.i] = wave + 1;
            if (wave == waves.Count) waves.Add([]);
            waves[wave].Add(constraint);
        }
        return [.. waves.SelectMany(wave => wave)];
    }
}

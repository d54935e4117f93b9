namespace Blorvane.Game.Slime;

/// <summary>
/// The drawn mesh: a cubic B-spline through the simulated grid, three times as fine. Without it, folds and highlights would show
/// the grid's triangles. It is worked out only for frames that are drawn.
/// </summary>
public sealed class SmoothSurface
{
    public const int Fineness = 3;

    Vertex[] coarse = [], widened = [];
    Mesh? mesh;
    int side;
    bool isStale;

    /// <summary>How many vertices each side of the drawn mesh has.</summary>
    public int FineSide => (side - 1) * Fineness + 1;

    public void Set(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Vector2> uvs)
    {
        if (positions.Length != coarse.Length) Allocate((int)MathF.Sqrt(positions.Length));
        for (int i = 0; i < coarse.Length; i++)
            coarse[i] = new Vertex(new Vector4(positions[i], uvs[i].X), new Vector4(normals[i], uvs[i].Y), default);
        isStale = true;
    }

    /// <summary>The mesh for the grid that was last set; none before the first.</summary>
    public Mesh? Refine()
    {
        if (!isStale || mesh is null) return mesh;
        isStale = false;
        MeasureStretch();
        var fine = mesh.Vertices.Write<Vertex>(FineSide * FineSide);
        for (int row = 0; row < side; row++) Subdivide(coarse.AsSpan(row * side), widened.AsSpan(row * FineSide), stride: 1);
        for (int column = 0; column < FineSide; column++) Subdivide(widened.AsSpan(column), fine[column..], stride: FineSide);
        return mesh;
    }

    void Allocate(int gridSide)
    {
        side = gridSide;
        coarse = new Vertex[side * side];
        widened = new Vertex[side * FineSide];
        mesh = Mesh.Grid(FineSide, FineSide, static _ => default(Vertex), 4, 4, 4);
    }

    /// <summary>The border never moves, so its length gives the spacing at rest.</summary>
    void MeasureStretch()
    {
        float perTwoCells = (side - 1) / (2 * (coarse[side - 1].PositionAndU.X - coarse[0].PositionAndU.X));
        for (int y = 0; y < side; y++)
            for (int x = 0; x < side; x++)
            {
                int inner = Math.Clamp(x, 1, side - 2) + Math.Clamp(y, 1, side - 2) * side;
                var across = coarse[inner + 1].PositionAndU - coarse[inner - 1].PositionAndU;
                var up = coarse[inner + side].PositionAndU - coarse[inner - side].PositionAndU;
                coarse[x + y * side] = coarse[x + y * side] with { Stretch = new Vector4(across.X, across.Y, up.X, up.Y) * perTwoCells };
            }
    }

    /// <summary>One row or column. A mirrored point beyond each end makes the curve finish exactly on the border.</summary>
    void Subdivide(ReadOnlySpan<Vertex> line, Span<Vertex> fine, int stride)
    {
        Vertex here = line[0], next = line[stride], before = here * 2 + next * -1;
        for (int cell = 0; cell < side - 1; cell++)
        {
            var after = cell + 2 < side ? line[(cell + 2) * stride] : next * 2 + here * -1;
            int at = cell * Fineness * stride;
            fine[at] = (before + here * 4 + next) * (1 / 6f);
            fine[at + stride] = (before * 8 + here * 93 + next * 60 + after) * (1 / 162f);
            fine[at + 2 * stride] = (before + here * 60 + next * 93 + after * 8) * (1 / 162f);
            (before, here, next) = (here, next, after);
        }
        fine[(FineSide - 1) * stride] = here;
    }

    /// <summary>The texture coordinates ride in the fourth lanes. The stretch is what became of the x and y axes.</summary>
    readonly record struct Vertex(Vector4 PositionAndU, Vector4 NormalAndV, Vector4 Stretch)
    {
        public static Vertex operator +(Vertex a, Vertex b) =>
            new(a.PositionAndU + b.PositionAndU, a.NormalAndV + b.NormalAndV, a.Stretch + b.Stretch);

        public static Vertex operator *(Vertex a, float factor) => new(a.PositionAndU * factor, a.NormalAndV * factor, a.Stretch * factor);
    }
}

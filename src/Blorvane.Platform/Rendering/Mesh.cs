using System.Runtime.InteropServices;

namespace Blorvane.Platform.Rendering;

/// <summary>Records of floats for a vertex shader. Like a texture, it needs no graphics device and no disposal.</summary>
/// <param name="attributeSizes">How many floats each attribute of a record has.</param>
public sealed class VertexData(params int[] attributeSizes)
{
    float[] floats = [];

    public int Count { get; private set; }

    internal int[] AttributeSizes => attributeSizes;

    internal int Stride { get; } = attributeSizes.Sum();

    internal int Version { get; private set; }

    internal ReadOnlySpan<float> Floats => floats.AsSpan(0, Count * Stride);

    /// <summary>Makes room for this many records and answers them to be filled. It allocates only when it must grow.</summary>
    public Span<T> Write<T>(int count) where T : unmanaged
    {
        if (floats.Length < count * Stride) Array.Resize(ref floats, Math.Max(count * Stride, 2 * floats.Length));
        Count = count;
        Version++;
        return MemoryMarshal.Cast<float, T>(floats.AsSpan(0, count * Stride));
    }
}

/// <summary>Triangles. The vertices' attributes have the shader locations 0, 1, ...; those of instances follow them.</summary>
public sealed class Mesh(VertexData vertices, ushort[] indices)
{
    public VertexData Vertices => vertices;

    public ushort[] Indices => indices;

    /// <summary>Two triangles whose one attribute runs from (-1, -1) to (1, 1).</summary>
    public static Mesh Quad { get; } = Grid(2, 2, static at => at * 2 - Vector2.One, 2);

    /// <summary>A sheet of vertices, row by row; <paramref name="vertexAt"/> is asked for places from (0, 0) to (1, 1).</summary>
    public static Mesh Grid<T>(int columns, int rows, Func<Vector2, T> vertexAt, params int[] attributeSizes) where T : unmanaged
    {
        var vertices = new VertexData(attributeSizes);
        var records = vertices.Write<T>(columns * rows);
        var indices = new List<ushort>(6 * records.Length);
        for (int i = 0; i < records.Length; i++)
        {
            var (y, x) = Math.DivRem(i, columns);
            records[i] = vertexAt(new Vector2(x / (columns - 1f), y / (rows - 1f)));
            if (x == columns - 1 || y == rows - 1) continue;
            foreach (int step in (ReadOnlySpan<int>)[0, columns, columns + 1, columns + 1, 1, 0]) indices.Add(checked((ushort)(i + step)));
        }
        return new Mesh(vertices, [.. indices]);
    }
}

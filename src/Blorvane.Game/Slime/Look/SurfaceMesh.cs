using System.Runtime.CompilerServices;

namespace Blorvane.Game.Slime;

/// <summary>What is drawn of a soft body: its positions as last shown, the normals that light it and its texture coordinates.</summary>
public sealed class SurfaceMesh
{
    const float MinRefraction = 0.01f;

    public readonly Vector3[] vertices, normals;
    public readonly Vector2[] uvs;

    readonly SoftBody body;
    bool isRefractionChanged;

    public SurfaceMesh(SoftBody body)
    {
        this.body = body;
        int count = body.origPos.Length;
        (vertices, normals, uvs) = (new Vector3[count], new Vector3[count], new Vector2[count]);
        for (int i = 0; i < count; i++) uvs[i] = new Vector2(i % body.xmax / (body.xmax - 1f), i / body.xmax / (body.ymax - 1f));
        RecalcNormals();
    }

    /// <summary>The slime's outline in its own space; the border never moves.</summary>
    public Rect Bounds => Rect.Between(vertices[0].AsVector2(), vertices[^1].AsVector2());

    /// <summary>Takes over the body's positions. Every normal faces the camera, also where the surface has folded over.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void RecalcNormals()
    {
        var (at, sums, xmax) = (vertices, normals, body.xmax);
        body.newPos.CopyTo(at, 0);
        Array.Clear(sums);
        for (int rowStart = 0; rowStart < at.Length - xmax; rowStart += xmax)
        {
            for (int a = rowStart; a < rowStart + xmax - 1; a++)
            {
                var diagonal = at[a + xmax + 1] - at[a];
                Vector3 upper = Vector3.Cross(at[a + xmax] - at[a], diagonal), lower = Vector3.Cross(diagonal, at[a + 1] - at[a]);
                sums[a] += upper + lower;
                sums[a + 1] += lower;
                sums[a + xmax] += upper;
                sums[a + xmax + 1] += upper + lower;
            }
        }
        foreach (ref var normal in sums.AsSpan())
        {
            float length = normal.Length();
            normal = length > 0 ? new Vector3(normal.X, normal.Y, -MathF.Abs(normal.Z)) / length : -Vector3.UnitZ;
        }
    }

    /// <summary>While refraction is on, the texture stays where it is in space and is displaced by the slopes above it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void CalculateRefractions(float level)
    {
        bool isOn = MathF.Abs(level) > MinRefraction;
        if (!isOn && !isRefractionChanged) return;
        isRefractionChanged = isOn;

        var (at, xmax, ymax, size) = (body.newPos, body.xmax, body.ymax, new Vector2(body.xSize, body.ySize));
        for (int y = 0, a = 0; y < ymax; y++)
        {
            int below = y > 0 ? xmax : 0, above = y < ymax - 1 ? xmax : 0;
            for (int x = 0; x < xmax; x++, a++)
            {
                var rise = new Vector2(at[x < xmax - 1 ? a + 1 : a].Z - at[x > 0 ? a - 1 : a].Z, at[a + above].Z - at[a - below].Z);
                uvs[a] = (at[a].AsVector2() + size / 2) / size - rise * (level / 2);
            }
        }
    }
}

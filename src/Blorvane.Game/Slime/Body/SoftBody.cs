using System.Runtime.CompilerServices;

namespace Blorvane.Game.Slime;

/// <summary>
/// A grid of vertices held together by distance constraints. It counts frames, not seconds. The camera looks along +z, so a
/// positive depth is pressed in.
/// </summary>
public sealed class SoftBody
{
    const float MaxDepth = 6, DomeRadius = 0.6f, DomeHeight = -0.01f, RippleLength = 10, RippleHeight = 0.2f, DepthSpring = 0.02f;
    const int InitialImpulses = 60, InnerMargin = 3;
    const float InitialImpulse = 0.2f;

    public readonly int xmax, ymax;
    public readonly float xSize, ySize;
    public readonly Vector3[] origPos;
    public readonly VectorData[] vecData;

    readonly Constraint[] constraints;

    public SoftBody(int xmax = 41, int ymax = 41, float xSize = 10, float ySize = 10)
    {
        (this.xmax, this.ymax, this.xSize, this.ySize) = (xmax, ymax, xSize, ySize);
        origPos = new Vector3[xmax * ymax];
        vecData = new VectorData[xmax * ymax];
        for (int i = 0; i < origPos.Length; i++)
        {
            var (y, x) = Math.DivRem(i, xmax);
            origPos[i] = OnDome(x, y);
            vecData[i] = new VectorData(x == 0 || y == 0 || x == xmax - 1 || y == ymax - 1);
        }

        // The rest lengths know nothing of the ripple, which keeps the surface under a slight tension.
        constraints = Constraint.Weave(origPos, xmax, ymax);
        for (int i = 0; i < origPos.Length; i++) origPos[i].Z += MathF.Sin((i % xmax + i / xmax) / RippleLength) * RippleHeight;
        (prevPos, newPos) = ([.. origPos], [.. origPos]);
    }

    /// <summary>The positions before the current step.</summary>
    public Vector3[] prevPos { get; private set; }

    /// <summary>The positions after it. The two arrays take turns, so do not keep one across frames.</summary>
    public Vector3[] newPos { get; private set; }

    /// <summary>The distance between neighbouring vertices at rest.</summary>
    public Vector2 Spacing => new(origPos[1].X - origPos[0].X, origPos[xmax].Y - origPos[0].Y);

    public int vi(int x, int y) => x + y * xmax;

    /// <summary>A vertex far enough from the border to be the centre of a bubble.</summary>
    public int RandomInnerVertex() => vi(Rng.Range(InnerMargin, xmax - InnerMargin), Rng.Range(InnerMargin, ymax - InnerMargin));

    /// <summary>Sets the surface wobbling, as if it had just been put down.</summary>
    public void ApplyInitialForces()
    {
        for (int impulse = 0; impulse < InitialImpulses; impulse++)
        {
            float force = Rng.Range(-InitialImpulse, InitialImpulse);
            int centre = RandomInnerVertex();
            for (int dy = -1; dy <= 1; dy++)
                for (int dx = -1; dx <= 1; dx++)
                    vecData[centre + vi(dx, dy)].velocity.Z += force / (MathF.Sqrt(dx * dx + dy * dy) + 1);
        }
    }

    public void StopMovement()
    {
        for (int i = 0; i < vecData.Length; i++) (vecData[i].velocity, newPos[i].Z) = (Vector3.Zero, 0);
    }

    /// <summary>Lets go of what the fingers held in the last frame.</summary>
    public void ReleaseHeldVertices()
    {
        foreach (ref var vertex in vecData.AsSpan())
            if (!vertex.isBubble) vertex.isCurrentlyFixed = vertex.isPermanentlyFixed;
    }

    /// <summary>Begins a step: both buffers then hold the positions so far.</summary>
    public void SwapBuffers()
    {
        (prevPos, newPos) = (newPos, prevPos);
        prevPos.CopyTo(newPos, 0);
    }

    /// <summary>Moves every free vertex by its velocity and toward its rest depth. Answers the sum of the speeds before.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Integrate(float decay, float physicsSpeed)
    {
        var (positions, vertices, rest) = (newPos, vecData, origPos);
        float spring = physicsSpeed * physicsSpeed * DepthSpring, totalVelocity = 0;
        for (int i = 0; i < vertices.Length; i++)
        {
            ref var vertex = ref vertices[i];
            totalVelocity += vertex.velocity.Length();
            if (vertex.isCurrentlyFixed)
            {
                vertex.velocity = Vector3.Zero;
                continue;
            }
            var velocity = vertex.velocity *= 1 - decay;
            var at = positions[i];
            float depth = Math.Clamp(at.Z + (rest[i].Z - at.Z) * spring + velocity.Z, -MaxDepth, MaxDepth);
            positions[i] = new Vector3(at.X + velocity.X, at.Y + velocity.Y, depth);
        }
        return totalVelocity;
    }

    /// <summary>Solves every constraint once, from the centre of the grid outward.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ApplyMaterialStretch(float physicsStrength, float stretchFactor, float tightnessFactor)
    {
        var (positions, vertices) = (newPos, vecData);
        float slack = 2 - tightnessFactor;
        foreach (ref readonly var constraint in constraints.AsSpan())
        {
            ref var from = ref positions[constraint.owner];
            ref var to = ref positions[constraint.i];
            var pull = to - from;
            float length = pull.Length();
            if (length > 0) pull *= constraint.strength * physicsStrength * stretchFactor * (1 - constraint.restDistance * slack / length);
            Pull(ref vertices[constraint.owner], ref from, pull);
            Pull(ref vertices[constraint.i], ref to, -pull);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Pull(ref VectorData vertex, ref Vector3 position, Vector3 by)
    {
        if (!vertex.isCurrentlyFixed)
        {
            vertex.velocity += by;
            position += by;
        }
        else if (vertex.isBubble)
        {
            // A sticky bubble floats along with the surface and keeps its height.
            position += by with { Z = 0 };
        }
    }

    Vector3 OnDome(int x, int y)
    {
        float radius = DomeRadius * xmax, dx = x - xmax / 2, dy = y - ymax / 2;
        float height = MathF.Sqrt(MathF.Max(0, radius * radius - dx * dx - dy * dy));
        return new Vector3(xSize * x / (xmax - 1) - xSize / 2, ySize * y / (ymax - 1) - ySize / 2, xSize * (height / xmax) * DomeHeight);
    }
}

namespace Blorvane.Game.Slime;

/// <summary>One decoration piece. It sits at a fixed point of one triangle of the grid, and tilts, turns and swells with it.</summary>
public sealed class ChildSlime
{
    const float Clearance = 0.2f, HeightSpread = 0.05f, SmallestRandomScale = 0.8f;
    const float MaxAngle = 20, TiltPerRise = 200, TurnPerShear = 20, TurnRate = 0.1f;
    const float ShrinkPerDepth = 0.07f, MinDepthScale = 0.9f, MaxDepthScale = 1.15f;
    const float MinStretch = 0.8f, MaxStretch = 1.2f, StretchRate = 0.05f, Squeeze = 0.4f;

    /// <summary>The first vertex of the piece's triangle.</summary>
    public readonly int v;

    readonly int p2IndexDelta, p3IndexDelta, pright, pbelow;
    readonly float rPart1, rPart2, rPart3, zdelta, baseZRotation;
    readonly bool allow3dRotation, allowStretch;
    readonly Vector3 defLocalScale;
    float zRotation, stretchX = 1, stretchY = 1;

    /// <summary>A strewn piece, of which a <see cref="PieceRenderer"/> draws many at once.</summary>
    public ChildSlime(int vertex, int xmax, float scale, float height, bool allow3dRotation, bool allowStretch) : this(
        null, vertex, xmax, scale * Rng.Range(SmallestRandomScale, 1), allow3dRotation, -Rng.Range(0, HeightSpread) - height,
        allowStretch ? Rng.Range(-MaxAngle, MaxAngle) : Rng.Range(0, 360f)) =>
        this.allowStretch = allowStretch;

    /// <summary>A piece that carries a node of its own, which must be a child of the slime's "SlimeChildren".</summary>
    public ChildSlime(Node? go, int vertex, int xmax, float scale, bool allow3dRotation, float zdelta, float zrotation)
    {
        (this.go, v, this.allow3dRotation, this.zdelta) = (go, vertex, allow3dRotation, zdelta);
        zRotation = baseZRotation = zrotation;
        defLocalScale = (go?.LocalScale ?? Vector3.One) * scale;

        // The root spreads the points evenly over the triangle.
        float root = MathF.Sqrt(Rng.Value), across = Rng.Value;
        (rPart1, rPart2, rPart3) = (1 - root, (1 - across) * root, across * root);
        (p2IndexDelta, p3IndexDelta) = (Rng.Range(0, 2) == 0 ? 1 : xmax, xmax + 1);
        (pright, pbelow) = (vertex + 1, vertex + xmax);
    }

    /// <summary>The grid's spacing at rest.</summary>
    public static float defXDist { get; set; }

    /// <inheritdoc cref="defXDist"/>
    public static float defYDist { get; set; }

    public Node? go { get; private set; }

    /// <summary>Which of its decoration's materials it shows.</summary>
    public int MaterialIndex { get; init; }

    /// <summary>In the slime's space.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>Degrees about x, y and z.</summary>
    public Vector3 Angles { get; private set; }

    public Vector3 Scale { get; private set; }

    /// <summary>A number from 0 to 1 that is the piece's own, for small differences of look.</summary>
    public float Seed => rPart1;

    public void Update(Vector3[] vertices)
    {
        Vector3 a = vertices[v], b = vertices[v + p2IndexDelta], c = vertices[v + p3IndexDelta];
        Vector3 point = rPart1 * a + rPart2 * b + rPart3 * c, right = vertices[pright] - a;
        Position = point with { Z = point.Z + zdelta - Clearance };

        if (right.X != 0) zRotation = float.Lerp(zRotation, baseZRotation + Limit(right.Y / right.X * TurnPerShear), TurnRate);
        var tilt = allow3dRotation ? new Vector2(Limit((b.Z - a.Z) * TiltPerRise), Limit((c.Z - a.Z) * TiltPerRise)) : Vector2.Zero;
        Angles = new Vector3(tilt, zRotation);

        if (allowStretch) Stretch(right.X / defXDist, (vertices[pbelow].Y - a.Y) / defYDist);
        Scale = defLocalScale * new Vector3(stretchX, stretchY, 1) * Math.Clamp(1 - ShrinkPerDepth * point.Z, MinDepthScale, MaxDepthScale);

        if (go is not null) (go.LocalPosition, go.LocalRotation, go.LocalScale) = (Position, Maths.Euler(tilt.X, tilt.Y, zRotation), Scale);
    }

    public void Destroy()
    {
        go?.Hide();
        go?.Destroy();
        go = null;
    }

    static float Limit(float degrees) => Math.Clamp(degrees, -MaxAngle, MaxAngle);

    /// <summary>Pulled one way, a soft piece narrows the other way.</summary>
    void Stretch(float sx, float sy)
    {
        (sx, sy) = (Math.Clamp(sx, MinStretch, MaxStretch), Math.Clamp(sy, MinStretch, MaxStretch));
        stretchX = float.Lerp(stretchX, sx * (1 + Squeeze * (1 - sy)), StretchRate);
        stretchY = float.Lerp(stretchY, sy * (1 + Squeeze * (1 - sx)), StretchRate);
    }
}

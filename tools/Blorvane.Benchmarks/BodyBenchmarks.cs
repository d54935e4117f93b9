/*
 * Times four pieces of slime work separately: a physics frame under a circling finger, the
 * following pieces, the recolouring and the building of a grid. The constructor prepares the
 * shared body and the random inputs, so that cost stays out of the measurements. The frame
 * benchmark carries its state on, each call starting from the body and finger angle that the last
 * one left.
 */
using BenchmarkDotNet.Attributes;

namespace Blorvane.Benchmarks;

/// <summary>The work of the slime's body, with no scene and no drawing.</summary>
public class BodyBenchmarks
{
    const float PhysicsSpeed = 0.45f, Decay = 0.2f, TurnPerFrame = 0.15f, CircleRadius = 1.5f;
    const int PieceCount = 2000, TextureSide = 512;

    readonly SoftBody body = new();
    readonly Color32[] pixels = new Color32[TextureSide * TextureSide];
    readonly SurfaceMesh mesh;
    readonly FingerPress press;
    readonly ChildSlime[] pieces;
    readonly (float H, float S, float V)[] hsvs;
    float angle;

    /// <summary>
    /// The mesh, the press and the spots must all be given the same body, since the frame benchmark
    /// moves that one and reads its normals through the mesh.
    /// </summary>
    public BodyBenchmarks()
    {
        mesh = new SurfaceMesh(body);
        press = new(body) { Radius = 1, Strength = 1, PressStrength = 0.6f, RelativeMovementConstraint = 0.05f, IsFixedDuringSwipe = true };
        var spots = new PieceSpots(body, new Rect(0, 0, 1, 1), PieceCount);
        pieces = [.. Enumerable.Range(0, PieceCount).Select(_ => new ChildSlime(spots.TakeNext(), body.xmax, 1, 0, true, false))];
        // One random triple for each pixel, 512 x 512 = 262,144 in all, so the two arrays keep
        // equal lengths.
        hsvs = [.. pixels.Select(_ => (Rng.Value, Rng.Value, Rng.Value))];
    }

    Vector3 Finger => new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * CircleRadius;

    /// <summary>One finger, the integration, the constraints and the normals. The budget is 189 microseconds.</summary>
    [Benchmark]
    public void FrameWithOneFinger()
    {
        // Finger is computed from the angle, so it has to be read before the angle moves on. The
        // press then gets a stroke of about 0.22 units, and a full circle takes about 42 frames.
        var last = Finger;
        angle = (angle + TurnPerFrame) % MathF.Tau;
        body.ReleaseHeldVertices();
        press.Apply(last, Finger);
        body.SwapBuffers();
        body.Integrate(Decay, PhysicsSpeed);
        body.ApplyMaterialStretch(MathF.Pow(PhysicsSpeed, 4), stretchFactor: 0.49f, tightnessFactor: 1);
        mesh.RecalcNormals();
    }

    [Benchmark]
    public void TwoThousandPiecesFollow()
    {
        foreach (var piece in pieces) piece.Update(body.newPos);
    }

    [Benchmark]
    public void RecolourTexture() => Recolouring.Paint(pixels, hsvs, tableHue: 0.3f, hue: 0.8f, saturation: 0.2f, value: 0.4f);

    /// <summary>
    /// The grid is returned so that BenchmarkDotNet consumes it and the construction cannot be
    /// optimised away.
    /// </summary>
    [Benchmark]
    public SoftBody BuildGrid() => new();
}

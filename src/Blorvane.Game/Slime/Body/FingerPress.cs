/*
 * Turns a finger's travel in one frame into changes of a SoftBody. Apply splits the travel into
 * substeps, and each substep swaps the body's buffers, reads the old positions and writes the new
 * ones for the vertices in reach. CalculateFingerTouch then picks one outcome for each vertex:
 * release, popping a bubble, dragging or no change. A drag passes through the stretch limit, the
 * depth rule and FlipProtection before it is written.
 */
using System.Runtime.CompilerServices;

namespace Blorvane.Game.Slime;

/// <summary>What a finger's press sets off, besides moving the slime.</summary>
public interface IPressListener
{
    /// <summary>A lifted finger let go of a vertex.</summary>
    void OnVertexReleased();

    void OnBubblePopped(Vector3 position);
}

/// <summary>How one slime gives way to a finger. All positions are in the slime's own space.</summary>
public readonly record struct FingerPress(SoftBody Body, IPressListener? Listener = null)
{
    const int MaxSubsteps = 5;
    const float SubstepLength = 0.4f, Reach = 1.4f, Steepness = 6;
    const float GripInfluence = 0.25f, PokeInfluence = 0.7f, MinPokeEffect = 0.01f, PokeLift = 0.05f, StickinessPerDepth = 0.15f;
    const float FullDepth = 3.4f, DepthKept = 0.7f;

    public required float Radius { get; init; }

    public required float Strength { get; init; }

    public required float PressStrength { get; init; }

    public required float RelativeMovementConstraint { get; init; }

    public bool IsFixedDuringSwipe { get; init; }

    public FlipProtectionLevel FlipProtectionLevel { get; init; }

    public float Stickiness { get; init; }

    public float PokeEffect { get; init; }

    public float PhysicsSpeed { get; init; }

    /// <summary>Applies one frame of a finger's travel.</summary>
    public void Apply(Vector3 last, Vector3 current, bool isLifted = false)
    {
        var movement = current - last;
        // A travel of length 1 gives 3 substeps, at 0, 1/3 and 2/3 of the way. A resting finger
        // still gets one, so it goes on pressing, and beyond a length of 2 the count stays at 5.
        int substeps = Math.Clamp((int)MathF.Ceiling(movement.Length() / SubstepLength), 1, MaxSubsteps);
        for (int step = 0; step < substeps; step++) Substep(last + movement * step / substeps, movement, isLifted);
    }

    // The vertices ahead of the finger go first, so that those behind it meet a bubble that has already popped.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Substep(Vector3 fingerPos, Vector3 movement, bool isLifted)
    {
        Body.SwapBuffers();
        var (before, after, xmax, ymax) = (Body.prevPos, Body.newPos, Body.xmax, Body.ymax);
        float reachSquared = Radius * Radius * Reach * Reach;
        // The border is left out, so Drag can read all its neighbours without leaving the grid or
        // wrapping to another row.
        for (int row = 1; row < ymax - 1; row++)
        {
            int rowStart = (movement.Y > 0 ? ymax - 1 - row : row) * xmax;
            for (int column = 1; column < xmax - 1; column++)
            {
                int i = rowStart + (movement.X > 0 ? xmax - 1 - column : column);
                float dx = before[i].X - fingerPos.X, dy = before[i].Y - fingerPos.Y, distanceSquared = dx * dx + dy * dy;
                if (distanceSquared > reachSquared) continue;
                after[i] = CalculateFingerTouch(i, Influence(distanceSquared / reachSquared), movement, isLifted);
            }
        }
    }

    /// <summary>
    /// Here q is the squared distance as a fraction of the squared reach, so Reach * Sqrt(q) is the
    /// distance in radii. With a Strength of 0 the influence is about 0.95 at the centre, 0.5 at
    /// half the radius and 0.05 at the full radius.
    /// </summary>
    float Influence(float q) => 1 / (1 + MathF.Exp(-Steepness * ((Strength + 1) * (1 - Reach * MathF.Sqrt(q)) - 0.5f)));

    Vector3 CalculateFingerTouch(int i, float influence, Vector3 movement, bool isLifted)
    {
        ref var vertex = ref Body.vecData[i];
        bool isGripped = influence > GripInfluence;
        if (isLifted)
        {
            if (isGripped) Release(ref vertex, Body.prevPos[i].Z, influence);
        }
        else if (isGripped && vertex.childBubbles is not null)
        {
            Bubbles.Pop(Body, i);
            // Pop has already set this vertex's old depth to 0, so both the listener and the
            // return below get the flattened position.
            Listener?.OnBubblePopped(Body.prevPos[i]);
        }
        else if (!vertex.isBubble)
        {
            // This does not stop the drag below. It keeps Integrate and Pull from moving the
            // vertex until ReleaseHeldVertices clears it.
            vertex.isCurrentlyFixed |= isGripped && IsFixedDuringSwipe;
            return Drag(i, influence, movement);
        }
        return Body.prevPos[i];
    }

    /// <summary>Sticky slime follows the finger up; a poked one springs back.</summary>
    void Release(ref VectorData vertex, float depth, float influence)
    {
        float stickiness = Stickiness, up = 0;
        if (depth > 0)
        {
            // PokeEffect comes off before depth scales the rest, so one larger than Stickiness
            // reverses the push along z. Without a poke, a Stickiness of 0.2 at depth 2 grows to
            // 0.26, which adds -0.52 * PhysicsSpeed to the z velocity.
            if (influence > PokeInfluence && PokeEffect > MinPokeEffect)
                (stickiness, up) = (stickiness - PokeEffect, depth * PokeEffect * PokeLift);
            stickiness += stickiness * depth * StickinessPerDepth;
        }
        vertex.velocity += new Vector3(0, up, -2 * stickiness * PhysicsSpeed);
        Listener?.OnVertexReleased();
    }

    Vector3 Drag(int i, float influence, Vector3 movement)
    {
        var (before, xmax) = (Body.prevPos, Body.xmax);
        var (pos, right, below, left, above) = (before[i], before[i + 1], before[i - xmax], before[i - 1], before[i + xmax]);

        var dragged = pos.AsVector2() + influence * movement.AsVector2();
        float xLimit = RelativeMovementConstraint * Body.xSize, yLimit = RelativeMovementConstraint * Body.ySize;
        // One neighbour too far away cancels the whole sideways move, but the depth below still
        // changes.
        if (IsBeyond(dragged, right, xLimit) || IsBeyond(dragged, left, xLimit)
            || IsBeyond(dragged, above, yLimit) || IsBeyond(dragged, below, yLimit)) dragged = pos.AsVector2();

        var candidate = new Vector3(dragged, (6 * PressedDepth(pos.Z, influence) + right.Z + below.Z + left.Z + above.Z) / 10);
        // Keep this clockwise order: FlipProtection takes each consecutive pair as the far edge of
        // a triangle, and its flip test depends on the winding.
        ReadOnlySpan<Vector3> ring = [right, below, before[i - xmax - 1], left, above, before[i + xmax + 1]];
        return FlipProtection.Limit(FlipProtectionLevel, pos, candidate, ring);
    }

    /// <summary>
    /// Moves 30% of the way to a target that is capped by influence. With influence and
    /// PressStrength at 1, depth 0 has the target 1 and becomes 0.3, while depth 3.4 is at the cap
    /// and stays. A negative PressStrength pulls towards the camera, so the cap is then a lower
    /// bound and Max applies it.
    /// </summary>
    float PressedDepth(float depth, float influence)
    {
        float deepest = (0.5f * influence + 0.5f) * FullDepth * PressStrength, pushed = depth + influence * PressStrength;
        float target = PressStrength > 0 ? MathF.Min(deepest, pushed) : MathF.Max(deepest, pushed);
        return target + (depth - target) * DepthKept;
    }

    static bool IsBeyond(Vector2 point, Vector3 neighbour, float limit) =>
        Vector2.DistanceSquared(point, neighbour.AsVector2()) > limit * limit;
}

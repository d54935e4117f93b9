namespace Blorvane.Game.Slime;

/// <summary>Air under the surface: a single push that smooths out, or a sticky bump that stays until a finger pops it.</summary>
public static class Bubbles
{
    const int RarestInterval = 250, Clearance = 3;
    const float StickyDepth = -3, LooseDepth = -2.5f, SideDepth = 0.5f, CornerDepth = 0.3f, CornerPull = 0.12f;

    /// <summary>Throws the dice for one frame.</summary>
    public static bool IsDue(float frequency) => frequency > 0 && Rng.Range(0, (int)((1 - frequency) * RarestInterval)) == 0;

    public static bool HasRoom(SoftBody body, int centre)
    {
        for (int dy = -Clearance; dy <= Clearance; dy++)
            for (int dx = -Clearance; dx <= Clearance; dx++)
                if (body.vecData[centre + body.vi(dx, dy)].isBubble) return false;
        return !body.vecData[centre].isCurrentlyFixed;
    }

    public static void Raise(SoftBody body, int centre, bool isSticky)
    {
        var (positions, vertices) = (body.newPos, body.vecData);
        List<int>? ring = isSticky ? [] : null;
        positions[centre].Z = isSticky ? StickyDepth : LooseDepth;
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                int i = centre + body.vi(dx, dy);
                if (i == centre || vertices[i].isBubble || vertices[i].isCurrentlyFixed) continue;
                positions[i] = dx == 0 || dy == 0
                    ? positions[i] with { Z = SideDepth }
                    : Vector3.Lerp(positions[i], positions[centre], CornerPull) with { Z = CornerDepth };
                ring?.Add(i);
            }
        }
        if (ring is null) return;
        foreach (int i in ring) vertices[i].isBubble = vertices[i].isCurrentlyFixed = true;
        vertices[centre].isBubble = vertices[centre].isCurrentlyFixed = true;
        vertices[centre].childBubbles = ring;
    }

    /// <summary>Flattens a sticky bubble in the middle of a finger's substep, whose later vertices must already see it gone.</summary>
    public static void Pop(SoftBody body, int centre)
    {
        ref var vertex = ref body.vecData[centre];
        foreach (int i in vertex.childBubbles!) body.vecData[i].isBubble = false;
        (vertex.isBubble, vertex.childBubbles) = (false, null);
        body.prevPos[centre].Z = 0;
    }
}

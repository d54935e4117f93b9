namespace Blorvane.Game.Slime;

/// <summary>The simulation state of one vertex.</summary>
public struct VectorData(bool isPermanentlyFixed)
{
    /// <summary>The vertex lies on the border of the grid.</summary>
    public readonly bool isPermanentlyFixed = isPermanentlyFixed;

    /// <summary>The vertex does not move in this frame: a finger or a sticky bubble holds it.</summary>
    public bool isCurrentlyFixed;

    public bool isBubble;

    /// <summary>Added to the position every frame.</summary>
    public Vector3 velocity;

    /// <summary>On the centre of a sticky bubble, the vertices of its ring.</summary>
    public List<int>? childBubbles;
}

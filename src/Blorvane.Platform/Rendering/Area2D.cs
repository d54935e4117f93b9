namespace Blorvane.Platform.Rendering;

/// <summary>An invisible shape around its node's position, in the node's x-y plane.</summary>
public sealed class Area2D : Component
{
    /// <summary>The whole width and height, in the node's units.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>An ellipse of that size, in place of a rectangle.</summary>
    public bool IsRound { get; init; }

    /// <summary>The world rectangle around the shape.</summary>
    public Rect Bounds => Rect.Between(Node.ToWorld(new(-Size / 2, 0)).AsVector2(), Node.ToWorld(new(Size / 2, 0)).AsVector2());

    public static Area2D Circle(float radius) => new() { Size = new Vector2(2 * radius), IsRound = true };

    public bool OverlapPoint(Vector2 world)
    {
        var bounds = Bounds;
        return IsRound ? ((world - bounds.Center) / (bounds.Size / 2)).LengthSquared() <= 1 : bounds.Contains(world);
    }
}

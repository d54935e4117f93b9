/*
 * An immutable box that stores one corner and its size, and derives the opposite corner for its
 * tests.
 */
namespace Blorvane.Platform.Geometry;

/// <summary>An upright rectangle with y up: (X, Y) is its lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Takes opposite corners in either order: (5, 1) and (2, 3) give X 2, Y 1, Width 3, Height 2.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(a - b));

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Strict, where Contains includes the edges: boxes that merely share an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    public Rect Inflate(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);
}

namespace Blorvane.Platform.Scenes;

/// <summary>A component that decides its root node's size and place afresh whenever they are read, as a canvas follows its camera.</summary>
public interface INodeDriver
{
    Vector2 Size { get; }

    Matrix4x4 Matrix { get; }
}

// Every node is a rectangle pinned to its parent's by anchors. Outside a canvas all sizes are zero, and only positions remain.
public sealed partial class Node
{
    float localZ;

    /// <summary>Where the lower left corner is pinned, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    /// <summary>Where the upper right corner is pinned. Where it differs from <see cref="AnchorMin"/> the node stretches.</summary>
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point that the node is placed by, turns and scales about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the node is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector2 Size
    {
        get => Driver?.Size ?? AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => RectOfSize(Size);

    /// <summary>The lower left corner's distance from its anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>The upper right corner's distance from its anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax { get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot); set => SetOffsets(OffsetMin, value); }

    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, localZ);
        set => (AnchoredPosition, localZ) = (value.AsVector2() - AnchorPoint, value.Z);
    }

    /// <summary>The turn about z, in degrees, counter-clockwise.</summary>
    public float Angle
    {
        get => float.RadiansToDegrees(2 * MathF.Atan2(LocalRotation.Z, LocalRotation.W));
        set => LocalRotation = Maths.Euler(0, 0, value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Matrix4x4 WorldMatrix => Driver?.Matrix ?? (Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix);

    /// <summary>The world rectangle between two opposite corners; exact unless the node is turned.</summary>
    public Rect WorldRect => Rect.Between(ToWorld(new(Rect.Min, 0)).AsVector2(), ToWorld(new(Rect.Max, 0)).AsVector2());

    INodeDriver? Driver => Parent is null ? Get<INodeDriver>() : null;

    Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    Vector2 AnchorSpan => Parent is null || AnchorMin == AnchorMax ? Vector2.Zero : Parent.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint => Parent is null ? Vector2.Zero : Parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot - Parent.Pivot);

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>A world point in this node's space; the origin when the node is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 world) => Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : default;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    Rect RectOfSize(Vector2 size) => new(-Pivot * size, size);
}

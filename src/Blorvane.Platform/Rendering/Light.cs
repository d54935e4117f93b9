namespace Blorvane.Platform.Rendering;

/// <summary>A directional light shines along its node's forward axis; every other kind shines from its node's position.</summary>
public sealed class Light : Component
{
    public LightType Type { get; set; } = LightType.Directional;

    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    /// <summary>The unit vector from a lit world point to this light.</summary>
    public Vector3 DirectionFrom(Vector3 point) =>
        Type == LightType.Directional || Node.Position == point ? -Node.Forward : Vector3.Normalize(Node.Position - point);
}

/// <summary>The light that is everywhere in the scene.</summary>
public static class Lighting
{
    public static Color Ambient { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>The surroundings as a mirror ball would show them. Without one, surfaces mirror a plain sky.</summary>
    public static Texture? ReflectionMap { get; set; }

    public static float ReflectionIntensity { get; set; } = 1;
}

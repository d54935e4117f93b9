namespace Blorvane.Platform.Rendering;

/// <summary>An orthographic camera that looks along +z from its node.</summary>
public sealed partial class Camera : Component
{
    /// <summary>The camera that draws the screen: the one whose <see cref="IsMain"/> is set.</summary>
    public static Camera Main => Current ?? throw new InvalidOperationException("The scene has no main camera");

    /// <summary>The main camera, or none between scenes.</summary>
    public static Camera? Current { get; private set; }

    public bool IsMain { get; init; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 4.5f;

    /// <summary>Width over height for a camera that draws into textures; without it the screen's is used.</summary>
    public float? FixedAspect { get; set; }

    public float Aspect => FixedAspect ?? Screen.Aspect;

    /// <summary>One bit for each <see cref="Layers"/> index that this camera draws.</summary>
    public int LayerMask { get; set; } = -1;

    public Color Background { get; set; } = Color.White;

    public override int Order => int.MinValue;

    public Vector2 HalfView => new(OrthographicSize * Aspect, OrthographicSize);

    /// <summary>The view runs from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 WorldToViewport(Vector3 world) => (world - Node.Position).AsVector2() / HalfView / 2 + new Vector2(0.5f);

    public Vector2 WorldToScreen(Vector3 world) => WorldToViewport(world) * Screen.Size;

    public Vector3 ViewportToWorld(Vector2 viewport, float distance = 0) =>
        Node.Position + new Vector3((viewport * 2 - Vector2.One) * HalfView, distance);

    public Vector3 ScreenToWorld(Vector2 screen, float distance = 0) => ViewportToWorld(screen / Screen.Size, distance);

    /// <summary>Draws the view once into the texture. The view keeps its height, and is as wide as the texture's shape asks.</summary>
    public void Render(Texture picture) => Graphics.Render(this, picture);

    protected override void Wake()
    {
        if (IsMain) Current = this;
    }

    protected override void OnDestroy()
    {
        if (Current == this) Current = null;
    }
}

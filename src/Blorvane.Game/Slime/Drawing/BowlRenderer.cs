namespace Blorvane.Game.Slime;

/// <summary>
/// A bowl sunk into a table that hides the slime's square corners. The slime's plane cuts the hollow, so moving the slime towards the
/// camera fills it. The material gives the colours: "_Color" the glaze, "_InsideColor" the hollow and "_ClothColor" the table.
/// </summary>
public sealed class BowlRenderer : Renderer
{
    /// <summary>The inside of the rim. With <see cref="Top"/> and <see cref="Bottom"/>, it is also in bowl-shape.glsl.</summary>
    public const float Radius = 4.72f;

    public const float OuterRadius = 5.2f;

    const float Top = -1.2f, Bottom = 6.8f, DoilyRadius = 6.7f, TableRadius = 60;

    /// <summary>Nearer to the camera than a slime can ever be pulled.</summary>
    const float TableDepth = -8;

    const int Segments = 96, HollowRings = 24;

    static readonly Shader shader = Shader.Embedded<BowlRenderer>(["bowl-shape.glsl", "bowl.glsl"], "HOLLOW", "RIM");

    // One mesh for each variant of the shader, so that the wide table pays only for its cloth.
    static readonly Mesh[] parts =
    [
        Turn(2, across => new Vector2(Maths.Lerp(DoilyRadius, TableRadius, across), TableDepth)),
        Turn(HollowRings, across => new Vector2(Radius * across, Maths.Lerp(Bottom, Top, MathF.Pow(across, 4)))),
        Turn(2, across => new Vector2(Maths.Lerp(Radius, DoilyRadius, across), TableDepth)),
    ];

    /// <summary>The bowl that the slime now lies in, if any.</summary>
    public static BowlRenderer? Shown { get; private set; }

    /// <summary>For shaders: the shown bowl's position and scale, or zero.</summary>
    public static Vector4 ShownPlacement => Shown is { } bowl ? new Vector4(bowl.Node.Position, bowl.Scale) : Vector4.Zero;

    float Scale => Node.LocalScale.X;

    protected override void OnEnable() => Shown = this;

    protected override void OnDisable()
    {
        if (Shown == this) Shown = null;
    }

    /// <summary>On a narrow screen the bowl shrinks until its rim fits, and its touch area with it.</summary>
    protected override void LateStep()
    {
        float fit = MathF.Min(1, Camera.Main.HalfView.X / OuterRadius);
        Node.LocalScale = new Vector3(fit, fit, 1);
    }

    protected override void Draw(RenderPass pass, Material material, int slot)
    {
        for (int variant = 0; variant < parts.Length; variant++)
        {
            var program = pass.Use(shader, variant);
            program.Set("model", Node.WorldMatrix);
            program.Set("pixel", 1 / (pass.PixelsPerUnit * Scale));
            program.Set("glaze", material.Color);
            program.Set("inside", material.GetColor("_InsideColor"));
            program.Set("cloth", material.GetColor("_ClothColor"));
            pass.Draw(parts[variant]);
        }
    }

    /// <summary>Turns a profile of (radius, depth) about the z axis.</summary>
    static Mesh Turn(int rings, Func<float, Vector2> profile) => Mesh.Grid(Segments + 1, rings, at =>
    {
        var (sin, cos) = float.SinCosPi(2 * at.X);
        var point = profile(at.Y);
        return new Vector3(cos * point.X, sin * point.X, point.Y);
    }, 3);
}

namespace Blorvane.Game.Slime;

/// <summary>Draws the slime's surface, one layer for each material.</summary>
public sealed class SlimeRenderer : Renderer
{
    static readonly Shader shader = Shader.Embedded<SlimeRenderer>(["slime.glsl"]);

    readonly SmoothSurface surface = new();

    /// <summary>Copies the simulated square grid, row by row, in the node's space. The normals face the camera (-z).</summary>
    public void SetSurface(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Vector2> uvs) =>
        surface.Set(positions, normals, uvs);

    protected override void Draw(RenderPass pass, Material material, int slot)
    {
        if (surface.Refine() is not { } mesh) return;
        var program = pass.Use(shader, blend: material.Color.A < 1);
        program.Set("model", Node.WorldMatrix);
        program.Set("mainMap", material.MainTexture);
        program.Set("tint", material.Color);
        pass.Draw(mesh);
    }
}

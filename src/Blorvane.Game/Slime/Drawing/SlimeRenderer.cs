namespace Blorvane.Game.Slime;

/// <summary>Draws the slime's surface, one layer for each material.</summary>
public sealed class SlimeRenderer : Renderer
{
    readonly SmoothSurface surface = new();
    readonly RisenBubbles bubbles = new();

    /// <summary>Copies the simulated square grid, row by row, in the node's space. The normals face the camera (-z).</summary>
    public void SetSurface(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector3> normals, ReadOnlySpan<Vector2> uvs)
    {
        surface.Set(positions, normals, uvs);
        bubbles.Find(positions, uvs);
    }

    protected override void Draw(RenderPass pass, Material material, int slot)
    {
        if (SlimeShader.Opacity(material) <= 0 || IsCovered(material) || surface.Refine() is not { } mesh) return;
        var program = SlimeShader.Use(pass, material, Material ?? material);
        SlimeShader.SetScene(program, pass, this);
        program.Set("meshSide", surface.FineSide);
        pass.Draw(mesh);
        if (!SlimeShader.IsOverlay(material)) bubbles.Draw(pass, this, material);
    }

    /// <summary>For much of a stir, the starting slime hides the layer that is to come out of it.</summary>
    bool IsCovered(Material layer)
    {
        foreach (var other in Materials)
            if (other is not null && other.RenderQueue > layer.RenderQueue && SlimeShader.IsOpaque(other)) return true;
        return false;
    }
}

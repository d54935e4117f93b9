namespace Blorvane.Platform.Rendering;

/// <summary>Something that a camera draws in 3D, once for each of its materials, in the order of their render queues.</summary>
public abstract class Renderer : Component
{
    /// <summary>The live array. An empty slot is skipped.</summary>
    public Material?[] Materials { get; set; } = [];

    /// <summary>The first material.</summary>
    public Material? Material
    {
        get => Materials.Length > 0 ? Materials[0] : null;
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The light that shines on this; without one, the scene's first directional light does.</summary>
    public Light? Light { get; set; }

    /// <summary>Draws with <paramref name="material"/>, which is in that <paramref name="slot"/> of <see cref="Materials"/>.</summary>
    protected internal abstract void Draw(RenderPass pass, Material material, int slot);
}

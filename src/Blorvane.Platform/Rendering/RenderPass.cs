using Silk.NET.OpenGL;

namespace Blorvane.Platform.Rendering;

/// <summary>How a draw treats the depth of what is already there.</summary>
public enum DepthMode { Ignore, Test, TestAndWrite }

/// <summary>One camera's turn at drawing: what a <see cref="Renderer"/> draws with.</summary>
public sealed class RenderPass
{
    readonly Device device;
    readonly List<(Renderer Renderer, Material Material, int Slot)> queue = [];
    Light? sceneLight;

    internal RenderPass(Device device) => this.device = device;

    public Camera Camera { get; private set; } = null!;

    /// <summary>Half the width and height of the picture, in world units.</summary>
    public Vector2 HalfView { get; private set; }

    public float PixelsPerUnit { get; private set; }

    public Light? LightOn(Renderer renderer) => renderer.Light ?? sceneLight;

    /// <summary>Starts a draw. A blended shader gives colours that are already multiplied by their alpha.</summary>
    public ShaderProgram Use(Shader shader, int variant = 0, bool blend = false, DepthMode depth = DepthMode.TestAndWrite)
    {
        device.Switch(EnableCap.Blend, blend);
        device.Switch(EnableCap.DepthTest, depth != DepthMode.Ignore);
        device.Gl.DepthMask(depth == DepthMode.TestAndWrite);
        var program = device.Use(shader, variant);
        program.Set("cameraPosition", Camera.Node.Position);
        program.Set("halfView", HalfView);
        return program;
    }

    /// <summary>Draws the mesh once, or once for every record of <paramref name="instances"/>.</summary>
    public void Draw(Mesh mesh, VertexData? instances = null) => device.Draw(mesh, instances);

    internal void Run(Camera camera, int width, int height)
    {
        Camera = camera;
        HalfView = new Vector2(camera.FixedAspect ?? width / (float)height, 1) * camera.OrthographicSize;
        PixelsPerUnit = height / (2 * HalfView.Y);
        Collect();
        foreach (var (renderer, material, slot) in queue) renderer.Draw(this, material, slot);
    }

    void Collect()
    {
        queue.Clear();
        sceneLight = null;
        for (int i = 0; i < Stage.Running.Count; i++)
        {
            var component = Stage.Running[i];
            if (!component.IsRunning) continue;
            if (component is Light { Type: LightType.Directional } light) sceneLight ??= light;
            if (component is not Renderer renderer || (Camera.LayerMask >> renderer.Node.Layer & 1) == 0) continue;
            for (int slot = 0; slot < renderer.Materials.Length; slot++)
                if (renderer.Materials[slot] is { } material) Enqueue(renderer, material, slot);
        }
    }

    // An insertion keeps equal queues in the order of their slots.
    void Enqueue(Renderer renderer, Material material, int slot)
    {
        int index = queue.Count;
        while (index > 0 && queue[index - 1].Material.RenderQueue > material.RenderQueue) index--;
        queue.Insert(index, (renderer, material, slot));
    }
}

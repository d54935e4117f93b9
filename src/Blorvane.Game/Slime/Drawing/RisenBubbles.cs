namespace Blorvane.Game.Slime;

/// <summary>
/// The simulation makes a bubble by pushing one vertex far out, which on its own would look like a thorn. This finds such vertices
/// and draws a round bubble over each, which shrinks as its vertex sinks back.
/// </summary>
sealed class RisenBubbles
{
    /// <summary>How far a vertex stands out from its neighbours when its bubble begins to show, and when it is full-grown.</summary>
    const float LeastRise = 0.7f, FullRise = 3.5f;

    const float FullRadius = 0.56f;

    static readonly Shader shader = Shader.Embedded<SlimeRenderer>(["bowl-shape.glsl", "risen-bubble.glsl"]);

    readonly List<Bubble> found = new(capacity: 64);
    readonly VertexData instances = new(3, 1, 2);

    public void Find(ReadOnlySpan<Vector3> positions, ReadOnlySpan<Vector2> uvs)
    {
        found.Clear();
        int side = (int)MathF.Sqrt(positions.Length);
        for (int i = side; i < positions.Length - side; i++)
        {
            float beside = MathF.Min(positions[i - 1].Z, positions[i + 1].Z);
            float above = MathF.Min(positions[i - side].Z, positions[i + side].Z);
            float rise = MathF.Min(MathF.Min(beside, above), 0.5f) - positions[i].Z;
            float growth = Maths.InverseLerp(LeastRise, FullRise, rise);
            if (growth > 0) found.Add(new Bubble(positions[i], FullRadius * MathF.Sqrt(growth), uvs[i]));
        }
    }

    public void Draw(RenderPass pass, Renderer slime, Material material)
    {
        if (found.Count == 0) return;
        found.CopyTo(instances.Write<Bubble>(found.Count));
        var program = pass.Use(shader, blend: true, depth: DepthMode.Test);
        SlimeShader.SetColour(program, material);
        SlimeShader.SetScene(program, pass, slime);
        pass.Draw(Mesh.Quad, instances);
    }

    readonly record struct Bubble(Vector3 Tip, float Radius, Vector2 Uv);
}

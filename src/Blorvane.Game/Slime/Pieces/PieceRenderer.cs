/*
 * Draws the pieces strewn over a slime, batched so that pieces with the same material go out in a
 * single instanced quad draw. The constructor builds one layer per material, and a layer's index
 * is also the material slot handed to Draw. AddPiece gives each piece a random layer and lists the
 * same object both there and in the public list, so a piece moved through one list is drawn where
 * it now is. Draw sets the slot's shader values, then has the layer write its pieces' current
 * state into the instance buffer.
 */
namespace Blorvane.Game.Slime;

/// <summary>The pieces of one decoration, drawn with one call for each of its materials.</summary>
public sealed class PieceRenderer : Renderer
{
    const int UnderlayFeature = 1, LetterFeature = 2, GlintFeature = 4;
    const int TintSamples = 13;

    /// <summary>
    /// The names stand in the order of the feature bits 1, 2 and 4, so the two lists must change
    /// together.
    /// </summary>
    static readonly Shader shader = Shader.Embedded<PieceRenderer>(["bowl-shape.glsl", "piece.glsl"], "UNDERLAY", "LETTER", "GLINT");

    readonly DecoElement deco;
    readonly PieceTemplate template;
    readonly Renderer slime;
    readonly Layer[] layers;
    readonly float scale;

    /// <summary>The element's materials must have been prepared.</summary>
    internal PieceRenderer(DecoElement deco, PieceTemplate template, Renderer slime)
    {
        (this.deco, this.template, this.slime) = (deco, template, slime);
        // Worked out once and handed to each piece, so a later change of the element's scale or
        // count does not reach it.
        scale = SlimeLimits.DrawnPieceScale(deco.childScale, deco.childCount);
        Materials = [.. deco.childMaterials!];
        var letters = template.ShowsLetter ? LetterPictures.For(deco.letters, Materials.Length) : [];
        // Either list may be shorter than the materials or missing; such a layer gets null and is
        // drawn without that feature.
        layers = [.. Materials.Select((_, k) => new Layer(deco.childMaterials2?.ElementAtOrDefault(k), letters.ElementAtOrDefault(k)))];
    }

    public List<ChildSlime> Pieces { get; } = [];

    internal void AddPiece(int vertex, SoftBody body)
    {
        var piece = new ChildSlime(vertex, body.xmax, scale, deco.childHeight, deco.allowChild3dRotation, deco.allowChildStretch)
        {
            MaterialIndex = Rng.Range(0, layers.Length),
        };
        // Places the piece on the grid as it is now, so that it has a pose before its first draw.
        piece.Update(body.newPos);
        layers[piece.MaterialIndex].Pieces.Add(piece);
        Pieces.Add(piece);
    }

    protected override void Draw(RenderPass pass, Material material, int slot)
    {
        var layer = layers[slot];
        // An underlay and a glint without a letter give 1 | 4 = 5.
        int features = (layer.Underlay is null ? 0 : UnderlayFeature) | (layer.Letter is null ? 0 : LetterFeature)
            | (template.Glint > 0 ? GlintFeature : 0);
        // The side of a piece on screen, by which the pictures are chosen: size 0.2 at scale -1.5
        // and 100 pixels per unit gives 30. A mirrored piece needs the absolute value.
        float pixels = template.Size * MathF.Abs(deco.childScale) * pass.PixelsPerUnit;
        var program = pass.Use(shader, features, blend: true, DepthMode.Test);
        program.Set("model", Node.WorldMatrix);
        program.Set("bowl", BowlRenderer.ShownPlacement);
        program.Set("form", new Vector4(template.Size, template.Sink, template.Glint, template.IsRound ? 0 : 1));
        program.Set("finish", new Vector2(material.GetFloat("_Glossiness"), material.GetFloat("_Metallic")));
        program.Set("picture", Miniatures.Of(material.MainTexture, pixels));
        program.Set("relief", Miniatures.Of(material.GetTexture("_BumpMap"), pixels));
        program.Set("tint", material.Color);
        program.Set("underlay", Miniatures.Of(layer.Underlay?.MainTexture, pixels));
        program.Set("underlayTint", layer.Underlay?.Color ?? Color.White);
        program.Set("letter", Miniatures.Of(layer.Letter, pixels));
        program.Set("slimeColor", SlimeColor());

        var light = pass.LightOn(this);
        // Without a light, the pieces are lit in white from the camera's side (-z).
        program.Set("toLight", light?.DirectionFrom(Node.Position) ?? -Vector3.UnitZ);
        program.Set("lightColor", light?.Color.WithAlpha(light.Intensity) ?? Color.White);
        pass.Draw(Mesh.Quad, layer.Pose());
    }

    /// <summary>Roughly what colour the slime has now: it tints the pieces' shadows and laps over their edges.</summary>
    Vector3 SlimeColor()
    {
        if (slime.Material is not { } material) return Vector3.One;
        if (material.MainTexture is not { Pixels: var pixels }) return Rgb(material.Color);
        var sum = Vector3.Zero;
        // The whole-number step keeps the last index within the array: 65536 pixels give a step of
        // 5041 and a last index of 65533. Below 14 pixels the step is 0 and each sample reads the
        // first pixel.
        for (int sample = 1; sample <= TintSamples; sample++) sum += Rgb(pixels[(pixels.Length - 1) / TintSamples * sample]);
        return sum / TintSamples * Rgb(material.Color);

        static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
    }

    /// <summary>
    /// The field order is the buffer's layout: position and seed fill the 4 floats, angles the 3,
    /// scale the 2. Change it only together with the layer's VertexData and the shader's inputs.
    /// </summary>
    readonly record struct Instance(Vector3 Position, float Seed, Vector3 Angles, Vector2 Scale);

    /// <summary>The pieces that share a material.</summary>
    sealed record Layer(Material? Underlay, Texture? Letter)
    {
        readonly VertexData instances = new(4, 3, 2);

        public List<ChildSlime> Pieces { get; } = [];

        public VertexData Pose()
        {
            // The same buffer is refilled at every draw, so it holds the poses of the latest one
            // only.
            var records = instances.Write<Instance>(Pieces.Count);
            for (int i = 0; i < records.Length; i++)
                records[i] = new Instance(Pieces[i].Position, Pieces[i].Seed, Pieces[i].Angles, Pieces[i].Scale.AsVector2());
            return instances;
        }
    }
}

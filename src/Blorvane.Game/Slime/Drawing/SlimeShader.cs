/*
 * Turns a material into a variant of one shader and its uniforms, for the slime's layers and for
 * the bubbles over them. SlimeRenderer first calls Use, which picks features, blending and depth
 * mode and sets the material's values, and then SetScene for placement and light. RisenBubbles
 * binds a shader of its own and takes only SetColour and SetScene from here. No state of a draw is
 * kept, so a program gets its values anew for each draw.
 */
namespace Blorvane.Game.Slime;

/// <summary>Hands a material and the scene's light to slime.glsl. content/materials/README.md says what each property does.</summary>
static class SlimeShader
{
    /// <summary>The shader of a layer that covers only part of the slime, where its main texture has alpha.</summary>
    const string OverlayShader = "SlimeOverlay";

    /// <summary>
    /// Enum.GetNames sorts by value, so the name at index k belongs to bit k: "CUBES" is at index 9
    /// and Cubes is 1 &lt;&lt; 9. The match holds only while each member is a single bit and no bit
    /// is skipped.
    /// </summary>
    static readonly Shader shader = Shader.Embedded<SlimeRenderer>(
        ["bowl-shape.glsl", "slime-inclusions.glsl", "slime.glsl"],
        [.. Enum.GetNames<Features>().Select(name => name.ToUpperInvariant())]);

    /// <summary>
    /// Two texels, one above the other, make a vertical gradient. Clamping keeps the light end from
    /// blending into the dark one at the edges.
    /// </summary>
    static readonly Texture plainSky = new(1, 2, [new Color32(110, 105, 125), new Color32(235, 242, 255)]) { Wrap = TextureWrap.Clamp };

    [Flags]
    enum Features
    {
        Overlay = 1 << 0, Bowl = 1 << 1, Folds = 1 << 2, Detail = 1 << 3, MetalMap = 1 << 4, Metal = 1 << 5, Reflection = 1 << 6,
        Bubbles = 1 << 7, Beads = 1 << 8, Cubes = 1 << 9, Glitter = 1 << 10, Iridescence = 1 << 11, Heat = 1 << 12,
        Emission = 1 << 13,
    }

    /// <summary>
    /// Not limited to 1: an alpha of 0.8 with a factor of 1.5 gives 1.2, which IsOpaque accepts and
    /// SetColour clamps.
    /// </summary>
    public static float Opacity(Material material) => material.Color.A * material.GetFloat("_AlphaFactor", 1);

    public static bool IsOverlay(Material material) => material.ShaderName == OverlayShader;

    /// <summary>
    /// An overlay is not opaque even at full alpha, because the layer below shows where its texture
    /// is clear. SlimeRenderer relies on this when it skips covered layers.
    /// </summary>
    public static bool IsOpaque(Material material) => !IsOverlay(material) && Opacity(material) >= 1;

    /// <param name="bottom">The slime's own material. An overlay without a relief of its own lies on this one's folds.</param>
    public static ShaderProgram Use(RenderPass pass, Material material, Material bottom)
    {
        // A shown bowl switches on its feature and also forces blending, even for an opaque
        // material.
        bool isInBowl = BowlRenderer.Shown is not null;
        // Only the relief is taken from here; colour, finish and inclusions still come from the
        // layer's own material.
        var folded = IsOverlay(material) && material.GetTexture("_BumpMap") is null ? bottom : material;
        var features = FeaturesOf(material) | When(isInBowl, Features.Bowl) | When(Has(folded, "_BumpMap"), Features.Folds);
        // Layers that only test depth leave the buffer as it was, so they do not hide what is
        // drawn after them.
        var depth = IsOverlay(material) || material.GetFloat("_ZWrite", 1) == 0 ? DepthMode.Test : DepthMode.TestAndWrite;
        var program = pass.Use(shader, (int)features, blend: isInBowl || !IsOpaque(material), depth);

        program.Set("bumpMap", folded.GetTexture("_BumpMap"));
        program.Set("bump", folded.GetFloat("_BumpScale"));
        // An overlay's own relief gives 1; one borrowed from a bottom that is not an overlay gives
        // 0.
        program.Set("bumpFollowsMain", IsOverlay(folded) ? 1 : 0);
        SetColour(program, material);
        SetFinish(program, material);
        SetInclusions(program, material);
        return program;
    }

    /// <summary>Where the slime is, and the light on it.</summary>
    public static void SetScene(ShaderProgram program, RenderPass pass, Renderer slime)
    {
        program.Set("model", slime.Node.WorldMatrix);
        program.Set("bowl", BowlRenderer.ShownPlacement);
        program.Set("pixel", 1 / pass.PixelsPerUnit);

        // In the shader +z points at the viewer.
        var light = pass.LightOn(slime);
        // Without a light the direction points straight at the viewer, which still gives KeyBox a
        // usable vector, while the colour below becomes zero.
        var toLight = light is null ? Vector3.UnitZ : light.DirectionFrom(slime.Node.Position) * new Vector3(1, 1, -1);
        program.Set("light", toLight);
        program.Set("lightColor", light is null ? Vector3.Zero : Rgb(light.Color) * light.Intensity);
        program.Set("ambient", Rgb(Lighting.Ambient));
        program.Set("keyBox", KeyBox(toLight));
    }

    /// <summary>Where the main soft box is mirrored. It keeps away from the middle, where it would whiten every flat stretch.</summary>
    static Vector2 KeyBox(Vector3 toLight)
    {
        const float Nearness = 0.72f, Clearance = 0.25f;
        // The divisor is at least 1, so a light level with the surface needs no special case. For
        // (0.6, 0, 0.8) the place is 0.6 / 1.8 * 0.72 = 0.24 along x.
        var place = toLight.AsVector2() / (1 + MathF.Abs(toLight.Z)) * Nearness;
        // A light straight ahead has place zero and gets the full offset, (-0.2, 0.27). The offset
        // fades as the place nears Clearance: at 0.24 the weight is 0.96 and only 4% of it is
        // left.
        return Maths.Lerp(new Vector2(-0.2f, 0.27f) + place, place, place.Length() / Clearance);
    }

    /// <summary>
    /// Shared with RisenBubbles, so a change here also reaches the bubbles' shader.
    /// </summary>
    public static void SetColour(ShaderProgram program, Material material)
    {
        program.Set("mainMap", material.MainTexture);
        program.Set("tiling", new Vector4(material.MainTextureScale, material.MainTextureOffset.X, material.MainTextureOffset.Y));
        program.Set("tint", Vector4.Clamp(new Vector4(Rgb(material.Color), Opacity(material)), Vector4.Zero, Vector4.One));
        program.Set("detailMap", material.GetTexture("_DetailAlbedoMap"));
        // The colour counts only with the keyword, the same condition that sets Features.Emission.
        // RisenBubbles passes no features, so there only this zero tells that emission is off.
        program.Set("emission", material.IsKeywordEnabled("_EMISSION") ? Rgb(material.GetColor("_EmissionColor")) : Vector3.Zero);
        program.Set("density", material.GetFloat("_Density", 1));
        program.Set("translucency", material.GetFloat("_Translucency"));
        program.Set("refraction", material.GetFloat("_Refraction"));
        program.Set("iridescence", material.GetFloat("_Iridescence"));
        program.Set("heat", material.GetFloat("_Heat"));
    }

    static void SetFinish(ShaderProgram program, Material material)
    {
        program.Set("gloss", Maths.Clamp01(material.GetFloat("_Glossiness")));
        program.Set("highlight", material.IsKeywordEnabled("_SPECULARHIGHLIGHTS_OFF") ? 0 : material.GetFloat("_GlossMapScale"));
        program.Set("metallic", Maths.Clamp01(material.GetFloat("_Metallic")));
        program.Set("metalMap", material.GetTexture("_MetallicGlossMap"));
        program.Set("velvet", material.GetFloat("_Velvet"));
        // Features.Reflection depends on a material keyword and not on whether the scene has a
        // map, so some texture must be bound in either case.
        program.Set("reflectionMap", Lighting.ReflectionMap ?? plainSky);
        program.Set("reflection", Lighting.ReflectionIntensity);
    }

    /// <summary>
    /// The layer's own _BumpScale drives "emerged", even when an overlay borrows its folds: 0.2
    /// gives 0.4, and from 0.5 upward it is 1.
    /// </summary>
    static void SetInclusions(ShaderProgram program, Material material)
    {
        // What is mixed in comes out along with the folds while a stir raises them.
        program.Set("emerged", Maths.Clamp01(2 * material.GetFloat("_BumpScale")));
        program.Set("bubbleMap", material.GetTexture("_BubbleMap"));
        program.Set("bubbleTiling", material.GetFloat("_BubbleTiling", 1));
        program.Set("beadMap", material.GetTexture("_BeadMap"));
        program.Set("beadTiling", material.GetFloat("_BeadTiling", 1));
        program.Set("beadRainbow", material.GetFloat("_BeadRainbow"));
        program.Set("glintMap", material.GetTexture("_GlintMap"));
        program.Set("flakes", material.GetFloat("_Flakes"));
        program.Set("time", Time.Now);
    }

    /// <summary>
    /// Covers what the material alone decides; Use adds Bowl and Folds. A metal map brings Metal
    /// with it even when _Metallic is 0, and Reflection is on unless its keyword turns it off.
    /// </summary>
    static Features FeaturesOf(Material material) =>
        When(IsOverlay(material), Features.Overlay)
        | When(Has(material, "_DetailAlbedoMap"), Features.Detail)
        | When(Has(material, "_MetallicGlossMap"), Features.MetalMap | Features.Metal)
        | When(material.GetFloat("_Metallic") > 0, Features.Metal)
        | When(!material.IsKeywordEnabled("_GLOSSYREFLECTIONS_OFF"), Features.Reflection)
        | When(Has(material, "_BubbleMap"), Features.Bubbles)
        | When(Has(material, "_BeadMap"), Features.Beads)
        | When(material.IsKeywordEnabled("_CUBES"), Features.Cubes)
        | When(Has(material, "_GlintMap"), Features.Glitter)
        | When(material.GetFloat("_Iridescence") > 0, Features.Iridescence)
        | When(material.GetFloat("_Heat") != 0, Features.Heat)
        | When(material.IsKeywordEnabled("_EMISSION"), Features.Emission);

    static bool Has(Material material, string texture) => material.GetTexture(texture) is not null;

    /// <summary>
    /// The 0 leaves the other bits alone when the results are joined with |.
    /// </summary>
    static Features When(bool condition, Features features) => condition ? features : 0;

    static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);
}

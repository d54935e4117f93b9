/*
 * Turns a live material into names, numbers and flags, and builds a live one from them again. The
 * constructor reads the material; GetMaterial loads the base material by name and hands it to
 * Apply, which sets every recorded property and, through ApplyTextures, the textures. Textures are
 * kept by name, except a painted one, whose picture travels in the record as PNG. A missing
 * texture or base material ends in an exception while MissingSlimeElementException is enabled, and
 * otherwise in a logged warning and null.
 */
namespace Blorvane.Game.Storage;

/// <summary>The stored description of a material: the name of a shipped base material, and the properties to set on a copy of it.</summary>
[Serializable]
public sealed class MaterialData
{
    const string NormalMap = "_BumpMap", DetailMap = "_DetailAlbedoMap", MetallicMap = "_MetallicGlossMap";
    const string SmoothnessScale = "_GlossMapScale", Glossiness = "_Glossiness", Metallic = "_Metallic", NormalScale = "_BumpScale";
    const string Emission = "_EMISSION", NoHighlights = "_SPECULARHIGHLIGHTS_OFF", NoReflections = "_GLOSSYREFLECTIONS_OFF";
    const string EmissionColor = "_EmissionColor";

    /// <summary>This shader keeps its main colour under another name.</summary>
    const string ParticleShader = "Mobile/Particles/VertexLit Blended", ParticleColor = "_EmisColor";

    public string? name;
    public SerializableColor color;
    /// <summary>
    /// Holds "" for a slot that had no texture; LoadTexture treats that the same as null.
    /// </summary>
    public string? mainTx, normalTx, detailAlbedoTx, metallicTx;
    /// <summary>
    /// smoothness comes from _GlossMapScale and smoothnessMetallic from _Glossiness, so Apply must
    /// write each back to its own property.
    /// </summary>
    public float smoothness, smoothnessMetallic, metallic, normalScale;
    public SerializableVector3 txOffset, txScale;
    public bool isEmission, isSpecularHighlight, isReflection;
    public SerializableColor emissionColor;
    public byte[]? userTexturePng;
    public byte[]? version = SlimeStorage.currentVersion;

    public MaterialData(Material? material)
    {
        // A null material leaves the name null, and GetMaterial later answers such a record with
        // null.
        if (material is null) return;
        name = GameUtils.CleanObjName(material.Name);
        color = material.ShaderName == ParticleShader ? material.GetColor(ParticleColor) : material.Color;
        mainTx = material.MainTexture?.Name ?? "";
        normalTx = material.GetTexture(NormalMap)?.Name ?? "";
        detailAlbedoTx = material.GetTexture(DetailMap)?.Name ?? "";
        metallicTx = material.GetTexture(MetallicMap)?.Name ?? "";
        smoothness = material.GetFloat(SmoothnessScale);
        smoothnessMetallic = material.GetFloat(Glossiness);
        metallic = material.GetFloat(Metallic);
        normalScale = material.GetFloat(NormalScale);
        txOffset = new Vector3(material.MainTextureOffset, 0);
        txScale = new Vector3(material.MainTextureScale, 0);
        isEmission = material.IsKeywordEnabled(Emission);
        // The shader keywords say what is off, the record what is on, so the value is inverted
        // here and once more in Apply.
        isSpecularHighlight = !material.IsKeywordEnabled(NoHighlights);
        isReflection = !material.IsKeywordEnabled(NoReflections);
        emissionColor = material.GetColor(EmissionColor);
        // Only a main texture with this name has its picture stored. PaintedTexture gives the name
        // back after decoding, so a slime that is loaded and captured again passes this test
        // again.
        if (mainTx == SlimeStorage.USER_TEXTURE) userTexturePng = material.MainTexture!.EncodePng();
    }

    public static Texture? LoadTexture(string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        var texture = SlimeStorage.LoadElement(SlimeStorage.TEXTURE_PATH, name, Texture.Load);
        // Throws while a gift is applied; otherwise it logs and the caller gets null, which leaves
        // the slot empty.
        if (texture is null) MissingSlimeElementException.throwIfEnabled("Missing Texture: " + name);
        return texture;
    }

    public static void SetKeyword(Material material, string keyword, bool isEnabled)
    {
        // Compares with the present state, so turning a keyword off warns as well as turning it
        // on. The keyword is set in either case.
        if (material.IsKeywordEnabled(keyword) != isEnabled)
            Log.Warning("Keyword was not previously enabled. This will probably not work on a mobile device");
        material.SetKeyword(keyword, isEnabled);
    }

    /// <summary>A new live material; none when the record is nameless or its base material is missing.</summary>
    public Material? GetMaterial()
    {
        if (string.IsNullOrEmpty(name)) return null;
        if (SlimeStorage.LoadElement(SlimeStorage.MATERIAL_PATH, name, Material.Load) is { } material)
        {
            Apply(material);
            return material;
        }
        // The two lines below are reached only when this does not throw, that is, outside the
        // applying of a gift.
        MissingSlimeElementException.throwIfEnabled("Missing Material: " + name);
        Log.Warning("Unable to load material: " + SlimeStorage.MATERIAL_PATH + name);
        return null;
    }

    public void Apply(Material material)
    {
        material.Color = color;
        // The constructor picks one colour property by shader; here both are written, so the
        // shader need not be looked at.
        material.SetColor(ParticleColor, color);
        ApplyTextures(material);
        material.SetFloat(Metallic, metallic);
        material.SetFloat("_Shininess", smoothness);
        material.SetFloat(SmoothnessScale, smoothness);
        material.SetFloat(Glossiness, smoothnessMetallic);
        material.SetFloat(NormalScale, normalScale);
        // The z that the constructor filled with 0 is dropped.
        material.MainTextureOffset = new Vector2(txOffset.x, txOffset.y);
        material.MainTextureScale = new Vector2(txScale.x, txScale.y);
        SetKeyword(material, Emission, isEmission);
        material.SetColor(EmissionColor, emissionColor);
        SetKeyword(material, NoHighlights, !isSpecularHighlight);
        // Keyword and number must agree: a record with highlights on clears the _OFF keyword and
        // sets 1 here, one without sets the keyword and 0.
        material.SetFloat("_SpecularHighlights", isSpecularHighlight ? 1 : 0);
        SetKeyword(material, NoReflections, !isReflection);
        material.SetFloat("_GlossyReflections", isReflection ? 1 : 0);
    }

    void ApplyTextures(Material material)
    {
        // An embedded picture wins over the name, which is then not looked up at all.
        material.MainTexture = userTexturePng is null ? LoadTexture(mainTx) : PaintedTexture(userTexturePng);
        material.SetTexture(NormalMap, LoadTexture(normalTx));
        material.SetTexture(DetailMap, LoadTexture(detailAlbedoTx));
        // Follows what was really loaded, not what the record names, so it has to come after
        // SetTexture: a detail texture that is missing also switches its keyword off.
        SetKeyword(material, "_DETAIL_MULX2", material.GetTexture(DetailMap) is not null);
        material.SetTexture(MetallicMap, LoadTexture(metallicTx));
        SetKeyword(material, "_METALLICGLOSSMAP", material.GetTexture(MetallicMap) is not null);
    }

    Texture? PaintedTexture(byte[] png)
    {
        var texture = Texture.Decode(png);
        texture?.Name = mainTx ?? "";
        texture?.Wrap = TextureWrap.Clamp;
        return texture;
    }
}

namespace Blorvane.Platform.Rendering;

/// <summary>How a surface looks: a shader's name and the properties that it reads. One that was never set is zero or absent.</summary>
public sealed partial class Material(string name, string shaderName = Material.StandardShader)
{
    public const string StandardShader = "Standard", ColorProperty = "_Color", MainTextureProperty = "_MainTex";

    /// <summary>The usual places in the drawing order.</summary>
    public const int OpaqueQueue = 2000, TransparentQueue = 3000;

    Dictionary<string, Color> colors = new() { [ColorProperty] = Color.White };
    Dictionary<string, float> floats = [];
    Dictionary<string, Texture> textures = [];
    HashSet<string> keywords = [];

    public string Name { get; set; } = name;

    public string ShaderName { get; } = shaderName;

    /// <summary>Lower queues are drawn first.</summary>
    public int RenderQueue { get; set; } = OpaqueQueue;

    public Color Color { get => GetColor(ColorProperty); set => SetColor(ColorProperty, value); }

    public Texture? MainTexture { get => GetTexture(MainTextureProperty); set => SetTexture(MainTextureProperty, value); }

    public Vector2 MainTextureOffset { get; set; }

    public Vector2 MainTextureScale { get; set; } = Vector2.One;

    public Color GetColor(string property) => colors.GetValueOrDefault(property);

    public void SetColor(string property, Color value) => colors[property] = value;

    public float GetFloat(string property, float fallback = 0) => floats.GetValueOrDefault(property, fallback);

    public void SetFloat(string property, float value) => floats[property] = value;

    public Texture? GetTexture(string property) => textures.GetValueOrDefault(property);

    public void SetTexture(string property, Texture? value)
    {
        if (value is null) textures.Remove(property);
        else textures[property] = value;
    }

    public bool IsKeywordEnabled(string keyword) => keywords.Contains(keyword);

    public void SetKeyword(string keyword, bool isEnabled)
    {
        if (isEnabled) keywords.Add(keyword);
        else keywords.Remove(keyword);
    }

    /// <summary>An independent material of the same name. The textures are shared.</summary>
    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.colors, copy.floats, copy.textures, copy.keywords) = (new(colors), new(floats), new(textures), [.. keywords]);
        return copy;
    }
}

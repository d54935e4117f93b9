namespace Blorvane.Game.Storage;

/// <summary>The stored description of a material: the name of a shipped base material, and the properties to set on a copy of it.</summary>
[Serializable]
public sealed class MaterialData
{
    public string? name;
    public SerializableColor color;
    public string? mainTx, normalTx, detailAlbedoTx, metallicTx;
    public float smoothness, smoothnessMetallic, metallic, normalScale;
    public SerializableVector3 txOffset, txScale;
    public bool isEmission, isSpecularHighlight, isReflection;
    public SerializableColor emissionColor;
    public byte[]? userTexturePng;
    public byte[]? version = SlimeStorage.currentVersion;
}

namespace Blorvane.Game.Storage;

/// <summary>The stored form of one decoration of a slime.</summary>
[Serializable]
public sealed class DecoElementData
{
    public string? decoName = "";

    /// <summary>The name of the piece template; empty when there is none.</summary>
    public string? childObject;

    /// <summary>A piece takes one of these at random.</summary>
    public MaterialData?[]? childMaterials;

    /// <summary>For templates with two material slots, index for index with <see cref="childMaterials"/>.</summary>
    public MaterialData?[]? childMaterials2;

    public string? letters = "";
    public int childCount = 1000;
    public bool allowChild3dRotation, allowChildStretch;
    public float childScale = 1;
    public float childHeight;
}

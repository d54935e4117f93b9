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

    public DecoElementData() { }

    public DecoElementData(DecoElement live)
    {
        childObject = GameUtils.CleanObjName(live.childObject?.Name ?? "");
        childMaterials = Capture(live.childMaterials);
        childMaterials2 = Capture(PairedWith(childMaterials, live.childMaterials2));
        (decoName, letters) = (live.decoName, live.letters);
        (childCount, childScale, childHeight) = (live.childCount, live.childScale, live.childHeight);
        (allowChild3dRotation, allowChildStretch) = (live.allowChild3dRotation, live.allowChildStretch);
    }

    /// <summary>The second materials, once it is sure that there is one for each first; none when there are none.</summary>
    internal static T[]? PairedWith<T>(Array? first, T[]? second) =>
        second is null or [] ? null
        : second.Length == first?.Length ? second
        : throw new ArgumentException($"childMaterial2 Length differ: {first?.Length ?? 0} != {second.Length}");

    static MaterialData[]? Capture(Material?[]? materials) =>
        materials is null or [] ? null : Array.ConvertAll(materials, material => new MaterialData(material));
}

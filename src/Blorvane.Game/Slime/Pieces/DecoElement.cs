namespace Blorvane.Game.Slime;

/// <summary>One decoration of the live slime: a template and its materials, spread over the surface as many pieces.</summary>
public sealed partial class DecoElement
{
    /// <summary>The catalogue element's name.</summary>
    public string decoName = "";

    public PieceTemplate? childObject;

    /// <summary>A piece takes one of these at random.</summary>
    public Material?[]? childMaterials;

    /// <summary>What is drawn under the first materials and keeps its own colours, index for index.</summary>
    public Material?[]? childMaterials2;

    /// <summary>One for each material, on templates that show letters.</summary>
    public string letters = "";

    public int childCount = 1000;

    public bool allowChild3dRotation, allowChildStretch;

    public float childScale = 1;

    /// <summary>How far the pieces float above the surface. Higher decorations are drawn later.</summary>
    public float childHeight;
}

namespace Blorvane.Game.Slime;

/// <summary>One decoration of the live slime: a template and its materials, spread over the surface as many pieces.</summary>
public sealed partial class DecoElement
{
    const int QueuesPerMaterial = 2, QueuesPerLevel = 8, LevelsPerHeight = 10, TopLevel = 20;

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

    /// <summary>
    /// Replaces the materials by copies with their place in the drawing order: higher decorations over lower ones, then earlier
    /// over later. When they are not fit to be drawn it logs why and answers false.
    /// </summary>
    internal bool PrepareMaterials(int decoIndex)
    {
        if (childMaterials is not { Length: > 0 } first) Log.Error("Missing child material");
        else if (childMaterials2 is { Length: > 0 } second && second.Length != first.Length) Log.Error("Child material2 length differ");
        else if (first.Contains(null)) Log.Warning("null material is not allowed in child object");
        else
        {
            int top = Material.TransparentQueue - decoIndex - (int)(TopLevel - LevelsPerHeight * childHeight) * QueuesPerLevel;
            Requeue(first, top);
            Requeue(childMaterials2 ?? [], top);
            return true;
        }
        return false;
    }

    static void Requeue(Material?[] materials, int top)
    {
        for (int k = 0; k < materials.Length; k++)
        {
            if (materials[k]?.Copy() is not { } copy) continue;
            (copy.Name, copy.RenderQueue) = (GameUtils.CleanObjName(copy.Name), top - QueuesPerMaterial * k);
            materials[k] = copy;
        }
    }
}

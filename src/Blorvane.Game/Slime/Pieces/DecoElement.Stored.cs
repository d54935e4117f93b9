/*
 * Builds a decoration from its stored form, loading the template and both material lists and
 * filling in defaults for missing text and a zero scale.
 */
namespace Blorvane.Game.Slime;

public sealed partial class DecoElement
{
    public DecoElement() { }

    public DecoElement(DecoElementData stored)
    {
        if (!string.IsNullOrEmpty(stored.childObject) && (childObject = PieceTemplate.Load(stored.childObject)) is null)
            MissingSlimeElementException.throwIfEnabled("Missing piece template: " + stored.childObject);

        // A null entry keeps its place, so the indices still match the second list;
        // PrepareMaterials later refuses a first list that contains one.
        childMaterials = stored.childMaterials?.Select(material => material?.GetMaterial()).ToArray();
        var second = DecoElementData.PairedWith(childMaterials, stored.childMaterials2);
        childMaterials2 = second?.Select(material => material?.GetMaterial()).ToArray();
        (decoName, letters) = (stored.decoName ?? "", stored.letters ?? "");
        (childCount, childHeight) = (stored.childCount, stored.childHeight);
        (allowChild3dRotation, allowChildStretch) = (stored.allowChild3dRotation, stored.allowChildStretch);
        childScale = stored.childScale == 0 ? 1 : stored.childScale;
    }
}

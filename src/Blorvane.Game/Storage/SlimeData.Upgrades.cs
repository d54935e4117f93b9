/*
 * Brings records from older files up to the present meaning of their fields. OnDeserializingMethod
 * compares the record's version with each release that changed something and runs the steps that
 * are newer, oldest first. The order matters, because later steps work on what earlier ones built.
 * SlimeLimits.CheckShape states what must hold beforehand: a version of the right length and no
 * null decorations.
 */
namespace Blorvane.Game.Storage;

// A record keeps the version that it was written with, so the same steps run at every reading of an old file.
public sealed partial class SlimeData
{
    /// <summary>
    /// Strictly before: a record of exactly 2.3.0 does not take the 2.3.0 step.
    /// </summary>
    public bool IsBeforeVersion(byte major, byte minor, byte patch) =>
        SlimeStorage.VerToNum(version) < SlimeStorage.VerToNum(major, minor, patch);

    /// <summary>Brings a record that was just read up to date.</summary>
    public void OnDeserializingMethod()
    {
        string dotted = SlimeStorage.VerToStr(version, ".");
        Log.Info("SlimeData version: " + dotted);
        // Only logged; the record still goes through all the steps below.
        if (IsBeforeVersion(1, 4, 0)) Log.Error("Illegal version: " + dotted);
        // Must precede the next step, which copies lightType into lightData.
        if (IsBeforeVersion(1, 5, 0)) lightType = LightType.Point;
        if (IsBeforeVersion(1, 6, 0)) lightData = LightFromFlatFields();
        // The old hue carries no saturation or brightness, so both are set to one half.
        if (IsBeforeVersion(1, 7, 0)) textureOverrideColor = Color.FromHsv(textureHue, 0.5f, 0.5f);
        if (IsBeforeVersion(2, 1, 0)) ResetTouchVolumes();
        // Replaces the whole list, and must come before the steps for 2.5 and 3.0, which go
        // through it. A 2.2 record whose single decoration has no materials gets it here and loses
        // it again at 2.5.
        if (IsBeforeVersion(2, 3, 0)) decoData = string.IsNullOrEmpty(childObject) ? [] : [DecorationFromFlatFields()];
        if (IsBeforeVersion(2, 4, 0)) canisterID = CreateElementCanister.DEFAULT_CANISTER;
        if (IsBeforeVersion(2, 5, 0)) DropDecorationsWithoutMaterials();
        if (IsBeforeVersion(2, 6, 0)) recipeData = null;
        if (IsBeforeVersion(3, 0, 0)) ResetHighlights();
        if (IsBeforeVersion(3, 3, 0)) audioBubble = new AudioSourceData("bubble-start", pitch: 0.42f, volume: 0.166f);
        if (IsBeforeVersion(3, 4, 0)) ResetVibrations();
    }

    internal IEnumerable<MaterialData> GetAllMaterials()
    {
        var ofPieces = (decoData ?? []).SelectMany(deco => (deco.childMaterials ?? []).Concat(deco.childMaterials2 ?? []));
        // OfType leaves out the nulls, so callers can use each material unchecked, whether or not
        // the slime has a second one.
        return new[] { slimeMat1, slimeMat2 }.Concat(ofPieces).OfType<MaterialData>();
    }

    LightData LightFromFlatFields() => new()
    {
        isActive = true,
        lightType = lightType,
        lightIntensity = lightIntensity,
        lightColor = lightColor,
        lightLocalPos = lightLocalPos,
        lightLocalRotation = lightLocalRotation,
    };

    DecoElementData DecorationFromFlatFields() => new()
    {
        childObject = childObject,
        childMaterials = childMaterials,
        childCount = childCount,
        childScale = childScale,
        childHeight = childHeight,
        allowChild3dRotation = allowChild3dRotation,
        allowChildStretch = allowChildStretch,
    };

    void ResetTouchVolumes()
    {
        // Only the volume changes, and a sound that is absent stays absent.
        audioMove?.volume = 0;
        audioStart?.volume = 0.188f;
        audioStop?.volume = 0.15f;
    }

    void DropDecorationsWithoutMaterials()
    {
        // FindAll returns a list of its own, which lets the loop remove from decoData while it
        // runs. A null list gives no rounds.
        foreach (var deco in decoData?.FindAll(deco => deco.childMaterials is null or []) ?? [])
        {
            Log.Warning("Missing childMaterials for deco: " + deco.decoName);
            decoData!.Remove(deco);
        }
    }

    void ResetHighlights()
    {
        // Overwrites both flags on the slime's own materials and on those of all pieces, whatever
        // the file held.
        foreach (var material in GetAllMaterials()) (material.isSpecularHighlight, material.isReflection) = (true, false);
    }

    void ResetVibrations()
    {
        vibrationStart = vibrationMove = vibrationEnd = VibrationType.None;
        vibrationMoveDistance = 1;
    }
}

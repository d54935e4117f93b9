/*
 * Fills a new record from a live slime, field by field, as the counterpart of Apply. Look, physics
 * and feedback are read by one method each, and the decorations are added last. The flat light and
 * decoration fields of old files are left at their defaults, since lightData and decoData carry
 * that content.
 */
namespace Blorvane.Game.Storage;

// From the live slime to a record.
public sealed partial class SlimeData
{
    /// <summary>
    /// Leaves the field initialisers in force, such as a finger radius of 1 and an empty decoration
    /// list.
    /// </summary>
    public SlimeData() { }

    public SlimeData(Slimer slime)
    {
        (slimeUUID, canisterID, recipeData) = (slime.slimeUUID, slime.canisterID, slime.recipeData);
        CaptureLook(slime);
        CapturePhysics(slime);
        CaptureFeedback(slime);
        foreach (var deco in slime.decoData)
        {
            // A decoration without materials is logged and left out, so the record can hold fewer
            // than the slime. The upgrade to 2.5 drops such decorations from old files by the same
            // rule.
            if (deco.childMaterials is { Length: > 0 }) decoData.Add(new DecoElementData(deco));
            else Log.Error("DecoElement must contain at least one Material object");
        }
    }

    void CaptureLook(Slimer slime)
    {
        ambientLightColor = slime.ambientLightColor;
        specialEffect = slime.specialEffect;
        overrideTextureHue = slime.overrideTextureHue;
        textureOverrideColor = slime.textureOverrideColor;
        refractionLevel = slime.refractionLevel;
        // Only the name is kept; ApplyLook loads the texture again by it.
        reflectionMap = slime.reflectionMap?.Name ?? "";
        reflectionIntensity = slime.reflectionIntensity;
        lightData = new LightData(slime.slimelight);
        slimeMat1 = new MaterialData(slime.slimeRenderer.Material);
        // Needs two materials or more, and ignores those after the second. Null makes ApplyLook
        // build a single slot, while a second slot that is itself null still gives a nameless
        // record, which keeps the slot.
        slimeMat2 = slime.slimeRenderer.Materials is [_, var second, ..] ? new MaterialData(second) : null;
    }

    void CapturePhysics(Slimer slime)
    {
        applyInitialForces = slime.applyInitialForces;
        velocityDecay = slime.velocityDecay;
        stretchFactor = slime.stretchFactor;
        tightnessFactor = slime.tightnessFactor;
        physicsSpeed = slime.physicsSpeed;
        materialStickiness = slime.materialStickiness;
        pokeEffect = slime.pokeEffect;
        relativeMovementConstraint = slime.relativeMovementConstraint;
        fingerPressStrength = slime.fingerPressStrength;
        isFixedDuringSwipe = slime.isFixedDuringSwipe;
        flipProtectionLevel = slime.flipProtectionLevel;
        fingerRadius = slime.fingerRadius;
        fingerStrength = slime.fingerStrength;
        isStickyBubble = slime.isStickyBubble;
        bubbleFrequency = slime.bubbleFrequency;
    }

    void CaptureFeedback(Slimer slime)
    {
        // All four sounds get a record here, so only records from elsewhere can have null ones.
        audioMove = new AudioSourceData(slime.audioSlimeMove);
        audioStart = new AudioSourceData(slime.audioSlimeStart);
        audioStop = new AudioSourceData(slime.audioSlimeStop);
        audioBubble = new AudioSourceData(slime.audioBubble);
        (vibrationStart, vibrationMove, vibrationEnd) = (slime.vibrationStart, slime.vibrationMove, slime.vibrationEnd);
        vibrationMoveDistance = slime.vibrationMoveDistance;
        // Copied as it is: a live 0 is stored as 0 and turns into the default only when applied.
        movementSoundDecayDuration = slime.movementSoundDecayDuration;
        isStartAudioPlaying = slime.isStartAudioPlaying;
    }
}

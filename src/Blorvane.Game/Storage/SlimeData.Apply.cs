/*
 * Copies a record onto a live slime: identity first, then physics, sounds and vibrations, look and
 * decorations, with Init last, when all values are in place. ApplyFingerAudio, ApplyChildren and
 * ApplyChildrenTemp are public too, so a caller can take over only the touch sounds or the
 * decorations of a record; these do not call Init.
 */
namespace Blorvane.Game.Storage;

// From a record to the live slime.
public sealed partial class SlimeData
{
    /// <summary>What a file from before the setting existed means by 0.</summary>
    const float DefaultSoundDecay = 0.8f;

    /// <summary>Makes the live slime this one, and builds it afresh.</summary>
    public void Apply(Slimer slime)
    {
        (slime.slimeUUID, slime.canisterID, slime.recipeData) = (slimeUUID ?? "", canisterID ?? "", recipeData);
        ApplyPhysics(slime);
        ApplyFeedback(slime);
        ApplyLook(slime);
        ApplyChildren(slime, reset: true);
        slime.Init();
    }

    public void ApplyFingerAudio(Slimer slime)
    {
        // A sound that the record lacks leaves the live source as it is.
        audioMove?.Apply(slime.audioSlimeMove);
        audioStart?.Apply(slime.audioSlimeStart);
        audioStop?.Apply(slime.audioSlimeStop);
    }

    /// <summary>Adds the decorations to the live slime's list, without placing their pieces.</summary>
    public void ApplyChildren(Slimer slime, bool reset)
    {
        // Without reset the record's decorations are appended to those already there and the
        // current index stays.
        if (reset) (slime.decoData, slime.currentDecoIndex) = ([], 0);
        foreach (var deco in decoData ?? []) slime.decoData.Add(new DecoElement(deco));
    }

    /// <summary>Puts the first decoration in the slot that the player is choosing for.</summary>
    public void ApplyChildrenTemp(Slimer slime)
    {
        // Needs a record with at least one decoration; a null or empty list throws here.
        var deco = new DecoElement(decoData![0]);
        // With one decoration and index 1, the first call appends, as 1 <= 1. The next call finds
        // two and replaces the last, so trying out several choices does not pile them up.
        if (slime.decoData.Count <= slime.currentDecoIndex) slime.decoData.Add(deco);
        else slime.decoData[^1] = deco;
    }

    void ApplyPhysics(Slimer slime)
    {
        slime.applyInitialForces = applyInitialForces;
        slime.velocityDecay = velocityDecay;
        slime.stretchFactor = stretchFactor;
        slime.tightnessFactor = tightnessFactor;
        slime.physicsSpeed = physicsSpeed;
        slime.materialStickiness = materialStickiness;
        slime.pokeEffect = pokeEffect;
        slime.relativeMovementConstraint = relativeMovementConstraint;
        slime.fingerPressStrength = fingerPressStrength;
        slime.isFixedDuringSwipe = isFixedDuringSwipe;
        slime.flipProtectionLevel = flipProtectionLevel;
        slime.fingerRadius = fingerRadius;
        slime.fingerStrength = fingerStrength;
        slime.isStickyBubble = isStickyBubble;
        slime.bubbleFrequency = bubbleFrequency;
    }

    void ApplyFeedback(Slimer slime)
    {
        ApplyFingerAudio(slime);
        audioBubble?.Apply(slime.audioBubble);
        (slime.vibrationStart, slime.vibrationMove, slime.vibrationEnd) = (vibrationStart, vibrationMove, vibrationEnd);
        slime.vibrationMoveDistance = vibrationMoveDistance;
        // A stored 0 always becomes 0.8, also in a new record, so 0 cannot be used to mean no
        // decay time.
        slime.movementSoundDecayDuration = movementSoundDecayDuration == 0 ? DefaultSoundDecay : movementSoundDecayDuration;
        slime.isStartAudioPlaying = isStartAudioPlaying;
    }

    void ApplyLook(Slimer slime)
    {
        slime.ambientLightColor = ambientLightColor;
        slime.specialEffect = specialEffect;
        slime.overrideTextureHue = overrideTextureHue;
        slime.textureOverrideColor = textureOverrideColor;
        slime.refractionLevel = refractionLevel;
        slime.reflectionMap = SlimeStorage.LoadElement(SlimeStorage.TEXTURE_PATH, reflectionMap, Texture.Load);
        slime.reflectionIntensity = reflectionIntensity;
        // One record serves three lights, and each converts the intensity for its own type. A
        // point light of intensity 2 stored 8 units from the origin gives a directional light 2 /
        // (8 / 4) = 1, if its parent adds no offset or scale. Lights that are null are skipped.
        lightData?.Apply(slime.PointLight);
        lightData?.Apply(slime.DirectionalLight);
        lightData?.Apply(slime.childLight);

        var first = slimeMat1?.GetMaterial();
        // The number of slots depends on whether a second material was recorded, not on whether it
        // could be loaded; either slot may hold null.
        slime.slimeRenderer.Materials = slimeMat2 is null ? [first] : [first, slimeMat2.GetMaterial()];
    }
}

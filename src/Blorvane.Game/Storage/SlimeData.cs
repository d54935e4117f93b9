namespace Blorvane.Game.Storage;

/// <summary>Everything that makes one slime differ from another: the one object in a slime file.</summary>
[Serializable]
public sealed partial class SlimeData
{
    public byte[] version = SlimeStorage.currentVersion;
    public string? slimeUUID;

    public SerializableColor ambientLightColor;
    public SpecialEffect specialEffect;
    public bool overrideTextureHue;

    /// <summary>Replaced by <see cref="textureOverrideColor"/> in 1.7.</summary>
    public float textureHue;

    public SerializableColor textureOverrideColor;
    public bool applyInitialForces;
    public float refractionLevel;
    public string? reflectionMap;
    public float reflectionIntensity;

    public float velocityDecay, stretchFactor, tightnessFactor, physicsSpeed;
    public float materialStickiness, pokeEffect, relativeMovementConstraint, fingerPressStrength;
    public bool isFixedDuringSwipe = true;
    public FlipProtectionLevel flipProtectionLevel;
    public float fingerRadius = 1, fingerStrength = 1;
    public bool isStickyBubble;
    public float bubbleFrequency;

    public AudioSourceData? audioMove, audioStart, audioStop, audioBubble;
    public VibrationType vibrationStart, vibrationMove, vibrationEnd;
    public float vibrationMoveDistance = 1;
    public float movementSoundDecayDuration;
    public bool isStartAudioPlaying;

    public LightData? lightData;

    // The flat light (before 1.6) and the single decoration (before 2.3) of old files. Only the upgrades read them.
    public bool hasLightData;
    public LightType lightType;
    public float lightIntensity;
    public SerializableColor lightColor;
    public SerializableVector3 lightLocalPos;
    public SerializableQuaternion lightLocalRotation;
    public string? childObject;
    public MaterialData?[]? childMaterials;
    public int childCount;
    public bool allowChild3dRotation, allowChildStretch;
    public float childScale, childHeight;

    public MaterialData? slimeMat1, slimeMat2;
    public List<DecoElementData>? decoData = [];
    public string? canisterID = "";
    public SlimeRecipeData? recipeData;

    /// <summary>The pieces of all decorations together.</summary>
    public int ChildCount => decoData?.Sum(deco => deco.childCount) ?? 0;
}

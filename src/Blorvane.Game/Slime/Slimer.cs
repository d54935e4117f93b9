namespace Blorvane.Game.Slime;

/// <summary>
/// The slime and the controller of its scene, one file per duty. This one holds what a slime file sets on the live slime; the
/// activities change the same fields for the length of an animation.
/// </summary>
public sealed partial class Slimer : Component
{
    public string slimeUUID = "", canisterID = "";

    /// <summary>None for a slime that was not made from the catalogue.</summary>
    public SlimeRecipeData? recipeData;

    /// <summary>The fraction of its velocity that a vertex loses in a frame.</summary>
    public float velocityDecay = 0.01f;

    /// <summary>The stiffness of the distance constraints.</summary>
    public float stretchFactor = 0.49f;

    public float physicsSpeed = 1;

    /// <summary>Above 1 the rest lengths shrink, below 1 they grow.</summary>
    public float tightnessFactor = 1;

    /// <summary>The slime wobbles when it is built.</summary>
    public bool applyInitialForces;

    public float fingerRadius = 1;

    /// <summary>How steeply a finger's influence falls off.</summary>
    public float fingerStrength = 1;

    /// <summary>How deep a finger presses; a negative value pulls the surface up.</summary>
    public float fingerPressStrength = 0.5f;

    /// <summary>How far a finger may drag a vertex from its neighbours, as a fraction of the grid's size.</summary>
    public float relativeMovementConstraint = 0.2f;

    /// <summary>The vertices under a finger are held still.</summary>
    public bool isFixedDuringSwipe = true;

    public FlipProtectionLevel flipProtectionLevel;

    /// <summary>The pull that a lifted finger leaves behind.</summary>
    public float materialStickiness, pokeEffect;

    /// <summary>From 0 for no bubbles to 1 for one in every frame.</summary>
    public float bubbleFrequency;

    /// <summary>Bubbles stay until a finger pops them.</summary>
    public bool isStickyBubble;

    public SpecialEffect specialEffect;
    public float refractionLevel;
    public Texture? reflectionMap;
    public float reflectionIntensity;
    public Color ambientLightColor;

    /// <summary>The texture is recoloured to <see cref="textureOverrideColor"/>.</summary>
    public bool overrideTextureHue;

    public Color textureOverrideColor;

    /// <summary>The share of its volume that the move sound keeps in a frame when the finger slows.</summary>
    public float movementSoundDecayDuration = 0.8f;

    /// <summary>A finger going down plays the touch-start sound.</summary>
    public bool isStartAudioPlaying;

    public VibrationType vibrationStart, vibrationMove, vibrationEnd;

    /// <summary>How far a finger travels from one move haptic to the next.</summary>
    public float vibrationMoveDistance = 1;

    public static string CreateSlimeUUID() => GameUtils.Base64UriSafeEncode(Rng.NewGuid().ToByteArray());
}

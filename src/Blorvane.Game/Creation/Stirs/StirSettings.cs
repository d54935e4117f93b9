/*
 * Reads the slime's values in field initialisers, so an instance must be made before a stir
 * changes anything; Stir.End later passes control to Restore, which writes them all back.
 */
namespace Blorvane.Game.Creation;

/// <summary>The values of the live slime that a stir may borrow, as they were when this was made.</summary>
public sealed class StirSettings(Slimer slimer)
{
    public readonly float relativeMovementConstraint = slimer.relativeMovementConstraint;
    public readonly float fingerPressStrength = slimer.fingerPressStrength;
    public readonly float physicsSpeed = slimer.physicsSpeed, velocityDecay = slimer.velocityDecay;
    public readonly float tightnessFactor = slimer.tightnessFactor;
    public readonly float refractionLevel = slimer.refractionLevel, bubbleFrequency = slimer.bubbleFrequency;
    public readonly bool isFixedDuringSwipe = slimer.isFixedDuringSwipe;
    public readonly Color ambientLightColor = slimer.ambientLightColor;

    /// <summary>
    /// These are references, so Restore brings back which materials the slime wears but not edits
    /// made to a material itself, such as its tiling.
    /// </summary>
    readonly Material?[] materials = slimer.slimeRenderer.Materials;

    /// <summary>
    /// Overwrites whatever was set since construction, on the same slimer that was read.
    /// </summary>
    public void Restore()
    {
        (slimer.relativeMovementConstraint, slimer.fingerPressStrength) = (relativeMovementConstraint, fingerPressStrength);
        (slimer.physicsSpeed, slimer.velocityDecay, slimer.tightnessFactor) = (physicsSpeed, velocityDecay, tightnessFactor);
        (slimer.refractionLevel, slimer.bubbleFrequency) = (refractionLevel, bubbleFrequency);
        (slimer.isFixedDuringSwipe, slimer.ambientLightColor) = (isFixedDuringSwipe, ambientLightColor);
        slimer.slimeRenderer.Materials = materials;
    }
}

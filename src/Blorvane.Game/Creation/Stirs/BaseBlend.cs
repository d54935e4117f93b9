namespace Blorvane.Game.Creation;

/// <summary>
/// The live slime somewhere between a puddle of glue and the base slime that it holds. The glue is a layer over the slime's own material,
/// and the last slot is for the ingredient on top.
/// </summary>
sealed class BaseBlend
{
    const string BumpScale = "_BumpScale";
    const int OwnQueue = 2100, GlueQueue = 2900;
    const float SmearRefraction = 0.45f, SmearSpeed = 0.05f, SmearBuildsUpOver = 0.2f, RefractionRate = 0.1f, SpeedRate = 0.03f;

    /// <summary>Here the slime covers only the floor of the bowl.</summary>
    static readonly Vector3 PuddlePlace = new(0, 0, 4.75f);

    readonly Slimer slimer;
    readonly StirSettings target;
    readonly SlimeData start;
    readonly Material own, glue;
    readonly Quaternion startLightRotation, lightRotation;
    readonly float startLightIntensity, lightIntensity, bumpScale, glueAlpha, constraint;

    public BaseBlend(Slimer slimer, StirSettings target, SlimeData start, float loosestConstraint)
    {
        (this.slimer, this.target, this.start) = (slimer, target, start);
        constraint = MathF.Min(target.relativeMovementConstraint, loosestConstraint);
        (lightRotation, lightIntensity) = (slimer.DirectionalLight.Node.LocalRotation, slimer.DirectionalLight.Intensity);
        startLightRotation = start.lightData?.lightLocalRotation ?? start.lightLocalRotation;
        startLightIntensity = start.lightData?.lightIntensity ?? start.lightIntensity;

        (own, glue) = (slimer.slimeRenderer.Material!.Copy(), start.slimeMat1!.GetMaterial()!);
        (bumpScale, glueAlpha) = (own.GetFloat(BumpScale), glue.Color.A);
        (own.RenderQueue, glue.RenderQueue) = (OwnQueue, GlueQueue);
        own.SetFloat("_ZWrite", 0);
        slimer.slimeRenderer.Materials = [own, glue, null];

        (slimer.isFixedDuringSwipe, slimer.physicsSpeed, slimer.tightnessFactor) = (false, 1, 1);
        slimer.refractionLevel = start.refractionLevel;
        Set(done: 0);
    }

    public Material? Overlay
    {
        set => slimer.slimeRenderer.Materials[^1] = value;
    }

    /// <summary>Fills the bowl and firms the slime up, from 0 to 1.</summary>
    public void Set(float done)
    {
        slimer.Node.Position = Maths.Lerp(PuddlePlace, Vector3.Zero, done);
        slimer.velocityDecay = Maths.Lerp(start.velocityDecay, target.velocityDecay, done);
        slimer.ambientLightColor = Color.Lerp(start.ambientLightColor, target.ambientLightColor, done);
        slimer.relativeMovementConstraint = Maths.Lerp(start.relativeMovementConstraint, constraint, done);
        slimer.fingerPressStrength = Maths.Lerp(0, target.fingerPressStrength, done);
        slimer.bubbleFrequency = Maths.Lerp(0, target.bubbleFrequency, MathF.Pow(done, 0.4f));
        slimer.DirectionalLight.Node.LocalRotation = Quaternion.Slerp(startLightRotation, lightRotation, Maths.Clamp01(done));
        slimer.DirectionalLight.Intensity = Maths.Lerp(startLightIntensity, lightIntensity, done);
        own.SetFloat(BumpScale, Maths.Lerp(0, bumpScale, done));
    }

    /// <summary>One frame's drift. A slow surface keeps the finger's trail, which smears the ingredient that lies on it.</summary>
    public void Drift(bool smears, float partDone, float done)
    {
        float refraction = smears
            ? Maths.Lerp(0, SmearRefraction, partDone / SmearBuildsUpOver)
            : Maths.Lerp(start.refractionLevel, target.refractionLevel, done);
        slimer.refractionLevel = Maths.Lerp(slimer.refractionLevel, refraction, RefractionRate);
        slimer.physicsSpeed = Maths.Lerp(slimer.physicsSpeed, smears ? SmearSpeed : 1, SpeedRate);
    }

    public void FadeGlue(float faded) => glue.Color = glue.Color.WithAlpha(Maths.Lerp(glueAlpha, 0, faded));

    /// <summary>Puts back what <see cref="StirSettings"/> does not hold.</summary>
    public void Restore()
    {
        slimer.Node.Position = Vector3.Zero;
        (slimer.DirectionalLight.Node.LocalRotation, slimer.DirectionalLight.Intensity) = (lightRotation, lightIntensity);
    }
}

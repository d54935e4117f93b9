/*
 * Step refreshes the create button and the guess data, then plays a frame if isSlimePlayable
 * allows it and rests otherwise. Within Play, shakes and touches are taken in first, Simulate
 * moves the vertices, and effects, credits, pieces and normals follow from the result.
 * currentPhysicsSpeed links these steps: a shake raises it, Simulate reads it, and Play eases it
 * back at the end.
 */
namespace Blorvane.Game.Slime;

// One frame of play.
public sealed partial class Slimer
{
    const float ShakenSpeedRatio = 1.1f, ShakenDecay = 0.3f, ShakeVolume = 0.4f, SpeedKeptPerFrame = 0.8f;

    ShakeDetector shakeDetector = new(Vector3.Zero);

    /// <summary>A shake sends it to 1, from where it relaxes to <see cref="physicsSpeed"/>.</summary>
    float currentPhysicsSpeed = 1;

    /// <summary>No screen covers the slime.</summary>
    public bool isSlimePlayable()
    {
        if (SlimeGallery.Instance.IsGalleryActive() || ShareCanisterPanel.ActiveSelf || FunAreaPanel.ActiveSelf) return false;
        return mesh is not null;
    }

    protected override void Step()
    {
        PulseCreateButton();
        UpdateChallengeData();
        if (isSlimePlayable()) Play();
        else Rest();
    }

    void Rest()
    {
        SilenceMoveSound();
        // Restarts the logging interval, so that time spent behind a screen does not count towards
        // it.
        lastFpsCounterDisplay = Time.Now;
        IsFingerTouching = false;
    }

    void Play()
    {
        MeasureFrameRate();
        Lighting.Ambient = ambientLightColor;
        PrepareTouchSounds();
        HandleDeviceShake();

        body.ReleaseHeldVertices();
        HandleFingers();
        BringBackSocialPanel();
        MoveSoundToFinger();
        CreateBubbleEffect();

        float totalVelocity = Simulate();
        ApplySpecialEffects();
        Economics.Instance.CalculateCredits(totalVelocity);
        ReportFirstFrameRate();
        UpdateChildSlimes();
        RecalcNormals();

        EaseMoveSound();
        // Keeps part of the gap to physicsSpeed. With physicsSpeed 0.5 and a factor of 0.8, a
        // shake's 1 becomes 0.9, then 0.82.
        currentPhysicsSpeed = physicsSpeed + (currentPhysicsSpeed - physicsSpeed) * GameUtils.LerpTimeFactor(SpeedKeptPerFrame);
    }

    void HandleDeviceShake()
    {
        if (shakeDetector.IsShake(Accelerometer.Acceleration) || Keyboard.LeftShift)
            (targetSlimeMoveAudioVol, currentPhysicsSpeed) = (ShakeVolume, 1);
    }

    /// <summary>Answers the sum of the vertices' speeds.</summary>
    float Simulate()
    {
        body.SwapBuffers();
        // A shake's 1 passes this test only if physicsSpeed is below about 0.91; otherwise
        // velocityDecay stays in force.
        float decay = currentPhysicsSpeed > ShakenSpeedRatio * physicsSpeed ? ShakenDecay : velocityDecay;
        float totalVelocity = body.Integrate(decay, physicsSpeed);
        body.ApplyMaterialStretch(physicsStrength: MathF.Pow(currentPhysicsSpeed, 4), stretchFactor, tightnessFactor);
        return totalVelocity;
    }
}

/*
 * Runs the stir that adds a decoration. CreateChildObjectsWithAnimation first takes on the
 * decoration's colour, sound and speed, then sets looser values for the sprinkling and hands the
 * earlier settings to End. Sprinkle steps the slime's own placement routine by hand, so pieces
 * appear only while the player touches or the stir is skipped. After each batch, ShowProgress
 * compares the piece count with knownPieces to move the slider and make a plop.
 */
namespace Blorvane.Game.Creation;

/// <summary>Sprinkles the current decoration's pieces under the finger: a burst for each new touch, and a trickle while it stirs.</summary>
public sealed class DecoStir(StirPanel panel, Func<bool> isActive) : Stir(panel, isActive)
{
    const float SprinkleConstraint = 0.01f, DripPause = 1.2f, LowestPitch = 0.8f, HighestPitch = 1.2f;
    const float SpeedTakenOver = 0.4f, SlowestShare = 0.6f;
    const int BurstsPerStir = 40;

    /// <summary>
    /// Negative infinity lets the very first drop sound at once.
    /// </summary>
    float lastDripTime = float.NegativeInfinity;
    int knownPieces;

    /// <summary>A decoration can only slow the slime, and not by much.</summary>
    public static void ChangePhysicsSpeedByChild(Slimer slimer, SlimeData decoData)
    {
        float speed = slimer.physicsSpeed;
        // From speed 1, a decoration at 0.2 gives 0.68, while one at 2 would give 1.4 and is held
        // to 1. The speed must not be negative, or the lower bound would exceed the upper and
        // Clamp would throw.
        slimer.physicsSpeed = Math.Clamp(Maths.Lerp(speed, decoData.physicsSpeed, SpeedTakenOver), SlowestShare * speed, speed);
    }

    /// <summary>The slime already holds the decoration in its current slot. No name, or "None", sprinkles nothing.</summary>
    public IEnumerable<Wait> CreateChildObjectsWithAnimation(string childname, int frames, bool autoColor, bool overrideSound)
    {
        if (childname is not ("" or CreateElement.NoneName))
        {
            yield return Wait.NextFrame;
            if (!IsActive) yield break;
            if (!Slime.TryGetSlimeData(childname, out var decoration)) yield break;
            TakeOn(decoration, autoColor, overrideSound);
            Panel.Open("TextChildren");
            FingerPanel.Instance.StirSample(HintDelay);
        }
        VaryTouchSounds();

        // Taken after TakeOn and the pitch change, but before the sprinkling values below.
        var borrowed = new StirSettings(Slime);
        try
        {
            // With nothing to place, the stir ends without Finish, though the finally block still
            // runs End.
            if (Slime.CurDeco is not { childCount: > 0 }) yield break;
            (Slime.relativeMovementConstraint, Slime.fingerPressStrength, Slime.isFixedDuringSwipe) = (SprinkleConstraint, 0, false);
            Slime.physicsSpeed = MathF.Max(Slime.physicsSpeed, SlowestSpeed);
            yield return Wait.For(Sprinkle(frames));
            yield return Wait.For(Finish());
        }
        finally
        {
            End(borrowed);
        }
    }

    static void TakeOn(SlimeData decoration, bool autoColor, bool overrideSound)
    {
        if (autoColor)
        {
            // Must come before the recolouring, which works on the materials of the slime's
            // current decoration.
            decoration.ApplyChildrenTemp(Slime);
            DecoColours.ApplyAutoColor(Slime.CurDeco, Slime.textureOverrideColor);
        }
        if (decoration.ChildCount <= 0) return;
        if (overrideSound) decoration.ApplyFingerAudio(Slime);
        ChangePhysicsSpeedByChild(Slime, decoration);
    }

    /// <summary>No two slimes sound quite alike.</summary>
    static void VaryTouchSounds()
    {
        // One factor for all three sources keeps their pitches in proportion. It multiplies the
        // present pitch, so repeated calls add up.
        float factor = Rng.Range(LowestPitch, HighestPitch);
        foreach (var source in (AudioSource[])[Slime.audioSlimeMove, Slime.audioSlimeStart, Slime.audioSlimeStop])
            GameUtils.SetAudioPitch(source, source.Pitch * factor);
    }

    static Finger? NewTouch()
    {
        foreach (var finger in Fingers.Current)
            if (finger.Down && Slimer.IsTouchingSlime(finger)) return finger;
        return null;
    }

    IEnumerable<Wait> Sprinkle(int frames)
    {
        // Disposed on each way out, so an interrupted placement can clean up after itself.
        using var placement = Slime.CreateChildObjects(frames, byTouch: true).GetEnumerator();
        while (IsActive)
        {
            // An active finger or a skip earns one step a frame. Otherwise a new touch earns a
            // burst: 200 frames give 200 / 40 + 1 = 6, and 7 steps in all.
            int steps = Slime.IsFingerActive || IsSkipping ? 1 : 0;
            if (steps == 0 && NewTouch() is { } touch)
            {
                Slime.SetLatestFinger(touch);
                int burst = frames / BurstsPerStir + 1;
                steps = burst + 1;
            }
            // When the placement runs out, the whole sprinkle is over.
            for (int i = 0; i < steps; i++)
                if (!placement.MoveNext()) yield break;
            if (steps > 0) ShowProgress();
            // A skip does not wait, so the remaining pieces are all placed within one frame.
            if (!IsSkipping) yield return Wait.NextFrame;
        }
    }

    void ShowProgress()
    {
        // Until there are pieces to count, the hint is asked for instead; this also keeps the
        // division below from a zero total.
        if (Slime.CurChildren is not { } pieces || Slime.ChildObjectCount == 0)
        {
            FingerPanel.Instance.StirSample(HintDelay);
            return;
        }
        // A burst may add several pieces, but only the newest one plops.
        if (pieces.Count > knownPieces) Plop(pieces[^1]);
        knownPieces = pieces.Count;
        Slider.Set(pieces.Count / (float)Slime.ChildObjectCount);
    }

    void Plop(ChildSlime piece)
    {
        // Each plop pushes the surface, but the sound is held back while it still plays or within
        // the pause.
        Slime.vecData[piece.v].velocity.Z += DropPush;
        if (Slime.audioDrip.IsPlaying || Time.Now - lastDripTime <= DripPause) return;
        lastDripTime = Time.Now;
        Slime.audioDrip.Node.SetPosXY(Slime.Node.ToWorld(Slime.newPos[piece.v]));
        GameUtils.SetAudioPitch(Slime.audioDrip, Rng.Range(LowestPitch, HighestPitch));
        Slime.audioDrip.Play();
    }
}

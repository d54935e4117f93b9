namespace Blorvane.Game.Creation;

/// <summary>A drop of colour falls in, spreads as it is stirred until it hides the slime, and fades to show the slime recoloured.</summary>
public sealed class ColourStir(StirPanel panel, Func<bool> isActive) : Stir(panel, isActive)
{
    const string AlphaFactor = "_AlphaFactor";
    const float DropSeconds = 1, SpreadWithoutFinger = 0.05f;
    const float FallingTiling = 20, LandedTiling = 4, SpreadTiling = 0.6f;
    const float ThinAlpha = 0.6f, ThickAlpha = 0.95f, ThickensFrom = 0.75f, ParticleAlpha = 0.4f;

    readonly ParticleSystem colorParticles = GameUtils.canvas.Require<ParticleSystem>("ColorParticles");
    readonly Material spot = Material.Load("Materials/Spot")!;
    float stirred;

    /// <summary>The wait for the hand's hint begins with the drop instead of after it.</summary>
    public bool HintsDuringDrop { get; init; }

    public IEnumerable<Wait> CreateColorWithAnimation(Color newColor, float duration)
    {
        var borrowed = new StirSettings(Slime);
        try
        {
            if (HintsDuringDrop) FingerPanel.Instance.StirSample(HintDelay);
            var revealColour = RecolourUnseen(newColor);
            if (IsActive) yield return Wait.NextFrame;
            if (!IsActive || !CanLayer()) yield break;

            AddSpot(newColor);
            yield return Wait.For(Drop());
            if (!IsActive) yield break;
            Panel.Open("TextColor");
            if (!HintsDuringDrop) FingerPanel.Instance.StirSample(HintDelay);
            yield return Wait.For(Spread(duration));
            revealColour();
            colorParticles.Stop();
            yield return Wait.For(Fade(duration));
            yield return Wait.For(Finish());
        }
        finally
        {
            colorParticles.Node.Hide();
            End(borrowed);
        }
    }

    /// <summary>Gives the slime the colour but leaves its old pixels in view. The answer shows the new ones.</summary>
    static Action RecolourUnseen(Color colour)
    {
        var texture = Slime.slimeRenderer.Material!.MainTexture!;
        Color32[] before = [.. texture.Pixels];
        Slime.ChangeSlimeColor(colour);
        var after = texture.Pixels;
        texture.Replace(texture.Width, texture.Height, before);
        return () => texture.Replace(texture.Width, texture.Height, after);
    }

    void AddSpot(Color colour)
    {
        (Slime.relativeMovementConstraint, Slime.isFixedDuringSwipe) = (BowlConstraint, false);
        Slime.physicsSpeed = MathF.Max(Slime.physicsSpeed, SlowestSpeed);

        // A slime colour holds offsets around one half; stretched like this it looks like the dye that would give it.
        var (hue, saturation, value) = colour.ToHsv();
        spot.Color = Color.FromHsv(hue, 1.7f * saturation, (value - 0.2f) * 2);
        spot.SetFloat(AlphaFactor, ThinAlpha);
        Slime.slimeRenderer.Materials = [.. Slime.slimeRenderer.Materials, spot];

        colorParticles.Node.Show();
        colorParticles.Color = spot.Color.WithAlpha(ParticleAlpha);
        colorParticles.Stop();
    }

    IEnumerable<Wait> Drop()
    {
        Slime.vecData[Slime.vi(Slime.xmid, Slime.ymid)].velocity.Z += DropPush;
        Slime.audioDrip.Node.SetPosXY(Slime.Node.Position);
        Slime.audioDrip.Play();
        for (float time = 0; time < DropSeconds && IsActive; time += StirredTime(idleShare: 1))
        {
            SetTiling(spot, Maths.Lerp(FallingTiling, LandedTiling, MathF.Pow(time, 0.04f)));
            UpdateParticles(colorParticles);
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> Spread(float duration) => Half(duration, SpreadWithoutFinger, done =>
    {
        SetTiling(spot, Maths.Lerp(LandedTiling, SpreadTiling, GameUtils.EaseSigmoid(done, 3, -1)));
        spot.SetFloat(AlphaFactor, Maths.Lerp(ThinAlpha, ThickAlpha, Maths.InverseLerp(ThickensFrom, 1, done)));
        UpdateParticles(colorParticles);
    });

    IEnumerable<Wait> Fade(float duration) =>
        Half(duration, idleShare: 0, done => spot.SetFloat(AlphaFactor, Maths.Lerp(ThickAlpha, 0, GameUtils.EaseSigmoid(done, 8, 0.3f))));

    /// <summary>Half of the stir. In each frame <paramref name="show"/> is told how much of that half is done.</summary>
    IEnumerable<Wait> Half(float duration, float idleShare, Action<float> show)
    {
        for (float start = stirred, length = duration / 2; stirred - start < length && IsActive;)
        {
            stirred += StirredTime(idleShare);
            show((stirred - start) / length);
            Slider.Set(stirred / duration);
            yield return Wait.NextFrame;
        }
    }
}

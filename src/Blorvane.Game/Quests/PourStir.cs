namespace Blorvane.Game.Quests;

/// <summary>A quest's base slime is poured into the bowl as a smooth liquid, and thickens into itself as it is stirred.</summary>
public sealed class PourStir(StirPanel panel, Func<bool> isActive) : Stir(panel, isActive)
{
    const string BumpScale = "_BumpScale";
    const float PourSeconds = 2, FastPourSeconds = 0.7f, ShortestHintedStir = 3;
    const float RunnyRefraction = 1.2f, RunnyPitch = 0.8f, HalfSetBump = 0.7f;
    const int Thirds = 3;

    /// <summary>How far behind its place the slime is when the pour begins, and when it leaves room for stirring.</summary>
    const float EmptyDepth = 6.5f, PouredDepth = 1.625f;

    StirSettings own = null!;
    Material material = null!;
    float ownPitch, ownBump, pouredDepth, stirred;

    /// <param name="ce">The base slime.</param>
    /// <param name="color">The colour that it is poured in.</param>
    /// <param name="duration">Seconds of stirring.</param>
    /// <param name="skipStir">The bowl fills to the brim, and the slime thickens by itself.</param>
    public IEnumerable<Wait> CreateProtoWithAnimation(CreateElementProto ce, Color color, float duration, bool skipStir)
    {
        yield return Wait.NextFrame;
        if (!Slime.TryChangeSlime(ce.name)) yield break;
        Slime.ChangeSlimeColor(color);
        (own, material) = (new StirSettings(Slime), Slime.slimeRenderer.Material!);
        (ownPitch, ownBump, pouredDepth) = (Slime.audioSlimeMove.Pitch, material.GetFloat(BumpScale, 1), skipStir ? 0 : PouredDepth);
        try
        {
            if (duration > ShortestHintedStir) FingerPanel.Instance.StirSample(HintDelay);
            Liquefy();
            yield return Wait.Frames(2);
            yield return Wait.For(Pour(skipStir ? FastPourSeconds : PourSeconds));
            if (!skipStir) Panel.Open("TextProto");
            foreach (var show in (Action<float>?[])[null, TakeShape, Thicken]) yield return Wait.For(Third(duration, skipStir, show));
            yield return Wait.For(Finish());
        }
        finally
        {
            SetPitch(1);
            SetDepth(0);
            material.SetFloat(BumpScale, ownBump);
            End(own);
        }
    }

    static void SetDepth(float depth) => Slime.Node.Position = new(0, 0, depth);

    static float Eased(float done) => GameUtils.EaseSigmoid(done, 10, 0.5f);

    void SetPitch(float thickness) => GameUtils.SetAudioPitch(Slime.audioSlimeMove, Maths.Lerp(RunnyPitch * ownPitch, ownPitch, thickness));

    void Liquefy()
    {
        material.SetFloat(BumpScale, 0);
        SetPitch(0);
        (Slime.relativeMovementConstraint, Slime.isFixedDuringSwipe, Slime.physicsSpeed) = (BowlConstraint, false, 1);
        (Slime.refractionLevel, Slime.tightnessFactor, Slime.bubbleFrequency) = (RunnyRefraction, 1, 0);
    }

    IEnumerable<Wait> Pour(float seconds)
    {
        Slime.audioPour.Play();
        for (float time = 0; time < seconds && IsActive;)
        {
            time += StirredTime(idleShare: 1);
            SetDepth(Maths.Lerp(EmptyDepth, pouredDepth, MathF.Sqrt(time / seconds)));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>A third of the stir. In each frame <paramref name="show"/> is told how much of that third is done.</summary>
    IEnumerable<Wait> Third(float duration, bool skipStir, Action<float>? show)
    {
        for (float start = stirred, length = duration / Thirds; stirred - start < length && IsActive;)
        {
            stirred += StirredTime(idleShare: skipStir ? 1 : 0);
            show?.Invoke((stirred - start) / length);
            Slider.Set(stirred / duration);
            yield return Wait.NextFrame;
        }
    }

    void TakeShape(float done)
    {
        Slime.refractionLevel = Maths.Lerp(RunnyRefraction, own.refractionLevel, done);
        material.SetFloat(BumpScale, Maths.Lerp(0, HalfSetBump * ownBump, done));
        SetDepth(Maths.Lerp(pouredDepth, pouredDepth / 2, Eased(done)));
        SetPitch(done / 2);
    }

    void Thicken(float done)
    {
        Slime.physicsSpeed = Maths.Lerp(1, MathF.Max(own.physicsSpeed, SlowestSpeed), done);
        Slime.tightnessFactor = Maths.Lerp(1, own.tightnessFactor, done);
        material.SetFloat(BumpScale, Maths.Lerp(HalfSetBump * ownBump, ownBump, done));
        SetDepth(Maths.Lerp(pouredDepth / 2, 0, Eased(done)));
        SetPitch((1 + done) / 2);
    }
}

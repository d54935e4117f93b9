namespace Blorvane.Game.Creation;

/// <summary>
/// One choice being stirred into the live slime, in the creator or in a quest. A stir winds down within a frame of
/// <paramref name="isActive"/> turning false, and however it ends it gives back what it borrowed. What comes next is its owner's business.
/// </summary>
public abstract class Stir(StirPanel panel, Func<bool> isActive)
{
    /// <summary>How long the full bar stays in view.</summary>
    public const float SLIDER_DELAY = 0.8f;

    /// <summary>Seconds until the hand shows how to stir: when a stir begins, and after the finger was lifted.</summary>
    public const float HintDelay = 1.5f, HintAgainDelay = 4;

    /// <summary>How far a finger may drag the surface in the bowl.</summary>
    protected const float BowlConstraint = 0.06f;

    /// <summary>A stiffer slime is softened to this while it is stirred.</summary>
    protected const float SlowestSpeed = 0.38f;

    /// <summary>The push that something gives the surface when it drops in.</summary>
    protected const float DropPush = 0.2f;

    const float SkipSecondsPerFrame = 5, ParticleFollowRate = 0.3f;

    protected static Slimer Slime => Slimer.Instance;

    /// <summary>The developer's skip button is held.</summary>
    protected static bool IsSkipping => GameUtils.isEditorLeftShift;

    protected StirPanel Panel => panel;

    protected SliderEaser Slider => panel.StirSlider;

    protected bool IsActive => isActive();

    /// <summary>Has the particles fly from the finger for as long as it stirs.</summary>
    public static void UpdateParticles(ParticleSystem? pts)
    {
        if (pts is null) return;
        var finger = Slime.Node.ToWorld(Slime.LatestFingerPos);
        if (!Slime.IsFingerActive) pts.Stop();
        else if (pts.IsEmitting) pts.Node.SetPosXY(Vector3.Lerp(pts.Node.Position, finger, ParticleFollowRate));
        else
        {
            pts.Node.SetPosXY(finger);
            pts.Play();
        }
    }

    /// <summary>The seconds of stirring in this frame. Without a finger only <paramref name="idleShare"/> of them count.</summary>
    protected static float StirredTime(float idleShare = 0) =>
        Time.Delta * (Slime.IsFingerActive ? 1 : idleShare) + (IsSkipping ? SkipSecondsPerFrame : 0);

    /// <summary>Scales a layer's picture about its centre. The larger the tiling, the smaller it looks.</summary>
    protected static void SetTiling(Material layer, float tiling) =>
        (layer.MainTextureScale, layer.MainTextureOffset) = (new Vector2(tiling), new Vector2((1 - tiling) / 2));

    /// <summary>A stir lays its own materials over the slime's, which must be a single one.</summary>
    protected static bool CanLayer()
    {
        if (Slime.slimeRenderer.Materials.Length <= 1) return true;
        Log.Warning("Expected material count is 1");
        return false;
    }

    protected IEnumerable<Wait> Pause(float seconds)
    {
        for (float start = Time.Now; Time.Now - start < seconds && IsActive && !IsSkipping;) yield return Wait.NextFrame;
    }

    /// <summary>Fills the bar and lets the player see it.</summary>
    protected IEnumerable<Wait> Finish()
    {
        if (!IsActive) yield break;
        FingerPanel.Instance.Hide();
        Slider.Finish();
        yield return Wait.For(Pause(SLIDER_DELAY));
    }

    /// <summary>The finger that stirred must be lifted before it does anything else.</summary>
    protected void End(StirSettings borrowed)
    {
        borrowed.Restore();
        panel.InitStirPanel(false);
        Slime.DisableFingers();
    }
}

/*
 * Stirs a new base slime together. CreateProtoWithAnimation turns the live slime into the chosen
 * base, records that as the target, and lets BaseBlend set it back to a puddle. StirAll then takes
 * the actions in order, and StirIn runs each until its share of stirring time is used up. The
 * field stirred runs on across all ingredients and drives the blend, while each ingredient's own
 * share drives its overlay. The clean-up also runs when the stir is cut short.
 */
namespace Blorvane.Game.Creation;

/// <summary>A base slime grows out of a puddle of glue, one ingredient after another, and fills the bowl as it is stirred.</summary>
public sealed class IngredientStir(StirPanel panel, Func<bool> isActive, ActionCaptions captions) : Stir(panel, isActive)
{
    const int OverlayQueue = 2910, SettleFrames = 2;
    const float OverlayFadeInSeconds = 0.2f, OverlayEndTiling = 0.9f;

    BaseBlend blend = null!;
    StirSounds sounds = null!;

    // In seconds of stirring.
    float duration, stirred;
    /// <summary>
    /// Null until an action with a trigger begins; from that moment the glue fades. A later trigger
    /// moves the starting point.
    /// </summary>
    float? triggerTime;

    /// <summary>False when the base slime's file turned out not to be fit for stirring.</summary>
    public bool HasRun => blend is not null;

    public IEnumerable<Wait> CreateProtoWithAnimation(CreateElementProto cep)
    {
        yield return Wait.NextFrame;
        if (!IsActive) yield break;
        Slime.EnableSlimeGraphics();
        // A failed change, like the other early exits before the blend is made, leaves HasRun
        // false.
        if (!Slime.TryChangeSlime(cep.name)) yield break;
        Slime.StopSlimeMovement();
        Slime.ChangeSlimeColor(cep.color);
        if (!CanLayer()) yield break;

        // Taken once the base and its colour are in place, and before BaseBlend's constructor
        // turns the slime into a puddle.
        var target = new StirSettings(Slime);
        // The first action decides the puddle's look, so the list must not be empty.
        if (!Slime.TryGetSlimeData(IngredientOf(cep.ingredientActions[0]).StartSlimeName, out var start)) yield break;
        (blend, sounds) = (new BaseBlend(Slime, target, start, BowlConstraint), new StirSounds(Slime));
        try
        {
            sounds.Begin();
            for (int i = 0; i < SettleFrames && IsActive; i++) yield return Wait.NextFrame;
            if (IsActive) yield return Wait.For(StirAll(cep.ingredientActions));
            yield return Wait.For(Finish());
        }
        finally
        {
            captions.Hide();
            sounds.Restore();
            blend.Restore();
            End(target);
        }
    }

    static CreateIngredient IngredientOf(IngredientAction action) => CreateData.Instance.allIngredients[action.ingredient];

    /// <summary>The ingredient appears on the surface, then flattens and melts away with the stirring.</summary>
    static void Dissolve(Material overlay, Material fresh, float secondsShown, float done)
    {
        // The fade-in follows the clock, so the ingredient shows even if nobody stirs. With an
        // alpha of 0.8, it reaches 0.4 after 0.1 seconds.
        float arrived = Maths.Lerp(0, fresh.Color.A, secondsShown / OverlayFadeInSeconds);
        overlay.Color = fresh.Color.WithAlpha(Easings.Apply(arrived, 0, done, 1, EaseFunc.QuadraticEaseIn));
        overlay.SetFloat("_BumpScale", Maths.Lerp(1, 0, done));
        // Worked out from the untouched material in each frame, so the shrinking does not
        // compound: a scale of 2 ends at 1.8.
        SetTiling(overlay, fresh.MainTextureScale.X * Maths.Lerp(1, OverlayEndTiling, done));
    }

    IEnumerable<Wait> StirAll(List<IngredientAction> actions)
    {
        // Stops lie between ingredients, so three ingredients have two.
        Panel.Open("TextProto", stops: actions.Count - 1);
        float factor = RemoteConfigHelper.GetFloat("StirDurationFactorIngredient", 1);
        // The factor scales the total and each part alike. Times of 2 and 3 with a factor of 0.5
        // give 2.5 in all, as parts of 1 and 1.5.
        duration = factor * actions.Sum(action => action.time);
        for (int i = 0; i < actions.Count && IsActive; i++)
        {
            if (actions[i].trigger) triggerTime = stirred;
            var ingredient = IngredientOf(actions[i]);
            Add(ingredient);
            yield return Wait.For(StirIn(ingredient, factor * actions[i].time, i, actions.Count));

            // Empties the top slot, so that the next ingredient starts on a bare surface.
            blend.Overlay = null;
            if (RemoteConfigHelper.GetBool("TapPerIngredient", true)) Slime.DisableFingers();
            ingredient.particles?.Stop();
            captions.ExitAction();
            if (IsActive) Slider.Pop();
        }
    }

    void Add(CreateIngredient ingredient)
    {
        captions.EnterAction(ingredient.ActionText, ingredient.icon);
        sounds.Use(ingredient.audio);
        ingredient.particles?.Node.Show();
        ingredient.particles?.Stop();
        if (!Slime.IsFingerTouching) FingerPanel.Instance.StirSample(HintDelay);
    }

    IEnumerable<Wait> StirIn(CreateIngredient ingredient, float length, int index, int count)
    {
        // A copy, because Dissolve changes it in every frame and reads the catalogue's material as
        // the reference.
        var overlay = ingredient.overlayMaterial?.Copy();
        overlay?.RenderQueue = OverlayQueue;
        blend.Overlay = overlay;
        // The last frame may overshoot the length. partDone is clamped to 1, but the surplus stays
        // in stirred.
        for (float before = stirred, shownAt = Time.Now; stirred - before < length && IsActive;)
        {
            stirred += StirredTime();
            float partDone = Maths.Clamp01((stirred - before) / length);
            blend.Set(stirred / duration);
            blend.Drift(ingredient.overlaySmearEffect, partDone, stirred / duration);
            // With a trigger at 2 and a duration of 5, the glue is half faded at 3.5.
            if (triggerTime is { } from) blend.FadeGlue(Maths.InverseLerp(from, duration, stirred));
            if (overlay is not null) Dissolve(overlay, ingredient.overlayMaterial!, Time.Now - shownAt, partDone);
            // The slider gives each ingredient an equal stretch, however long it takes: halfway
            // through the second of four it stands at 1.5 / 4 = 0.375.
            Slider.Set((index + partDone) / count);
            UpdateParticles(ingredient.particles);
            yield return Wait.NextFrame;
        }
    }
}

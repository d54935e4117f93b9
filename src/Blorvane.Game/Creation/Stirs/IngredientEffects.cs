/*
 * Build gives the catalogue's ingredients their particle nodes under the canvas and looping sounds
 * on the stage, and stores both on the ingredient, where IngredientStir picks them up. It needs
 * the canvas, the stage and the catalogue to be ready.
 */
namespace Blorvane.Game.Creation;

/// <summary>The particles and the stirring sounds of the catalogue's ingredients.</summary>
static class IngredientEffects
{
    /// <summary>Particles start anywhere in a square this wide around the finger.</summary>
    const float Scatter = 40;

    static Node IngParticles => GameUtils.canvas.Require("IngParticles");

    public static void Build()
    {
        var (particles, sounds) = (IngParticles, Stage.Require("IngAudio"));
        foreach (var ingredient in CreateData.Instance.ingredients)
        {
            // An ingredient without a look or a sound gets no node for it, so users must allow for
            // null.
            if (ingredient.particleLook is { } look) ingredient.particles = Add(particles, ingredient).Attach(look.CreateSystem());
            if (ingredient.sound is { } clip)
                ingredient.audio = Add(sounds, ingredient).Attach(new AudioSource { Clip = AudioClip.Load(clip), Loop = true });
        }
        // All start hidden; IngredientStir shows each one as its turn comes.
        HideAllIngredients();
    }

    public static void HideAllIngredients()
    {
        foreach (var particles in IngParticles.Children) particles.Hide();
    }

    static Node Add(Node holder, CreateIngredient ingredient)
    {
        var node = new Node(ingredient.name) { SizeDelta = new Vector2(Scatter) };
        holder.Add(node);
        return node;
    }
}

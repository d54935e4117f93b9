using static Blorvane.Bake.Sounds.Curves;

namespace Blorvane.Bake.Sounds;

/// <summary>The small noises that things make, from which the wet and the dry sounds are put together.</summary>
static class Foley
{
    /// <summary>
    /// A bubble rings at a pitch set by its radius, and chirps upward as it nears the surface. A <paramref name="thickness"/> of 1 is
    /// water; slime chokes it sooner.
    /// </summary>
    public static Sound Bubble(float millimetres, float thickness = 1)
    {
        float hertz = 3 / (millimetres / 1000), damping = (0.043f * hertz + 0.0014f * MathF.Pow(hertz, 1.5f)) * thickness;
        return Ring(t => hertz * (1 + 0.1f * damping * t), MathF.Log(1000) / damping);
    }

    /// <summary>A sine that is struck and dies away.</summary>
    public static Sound Ring(Curve hertz, float seconds, float attack = 0.0004f) =>
        Sound.Tone(attack + seconds, hertz).Shape(Strike(attack, seconds));

    /// <summary>Something small and dry that snaps.</summary>
    public static Sound Click(Dice dice, float hertz, float seconds = 0.006f) =>
        Sound.Noise(seconds * 1.5f, dice).Shape(Strike(0.0001f, seconds)).BandPass(hertz, 1.6f).Shape(_ => 3);

    /// <summary>A run of clicks that fade, as when one break sets off the next or a tacky thread lets go bit by bit.</summary>
    public static Sound Crackle(Dice dice, int clicks, float gap, float hertz, float climb = 1)
    {
        var run = new Sound();
        float at = 0;
        for (int i = 0; i < clicks; i++, at += gap * dice.Spread(0.5f, 1.6f))
        {
            float share = (float)i / clicks;
            var click = Click(dice, hertz * MathF.Pow(climb, share) * dice.Spread(0.8f, 1.25f));
            run.Add(click, dice.Between(0.4f, 1) * (1 - 0.7f * share), at);
        }
        return run;
    }

    /// <summary>Air squeezed through goo: a quick string of bubbles, each a little smaller or larger than the last.</summary>
    public static Sound Squelch(Dice dice, float millimetres, float thickness)
    {
        var run = new Sound();
        int count = dice.Count(5, 13);
        float drift = dice.Spread(0.4f, 1.5f), gap = dice.Spread(0.005f, 0.014f), at = 0;
        for (int i = 0; i < count; i++, at += gap * dice.Spread(0.6f, 1.5f))
        {
            float share = (i + 0.5f) / count, size = millimetres * MathF.Pow(drift, share) * dice.Spread(0.85f, 1.18f);
            run.Add(Bubble(size, thickness), MathF.Sin(MathF.PI * share) * dice.Between(0.5f, 1), at);
        }
        return run;
    }

    /// <summary>A soft, heavy landing.</summary>
    public static Sound Thud(float hertz, float seconds = 0.16f) =>
        Sound.Tone(seconds, t => hertz * (1 + MathF.Exp(-60 * t)), 0.3f, 0.1f).Shape(Strike(0.003f, seconds));

    /// <summary>A pocket of air that bursts: the skin snaps, and the hollow behind it rings.</summary>
    public static Sound Pop(Dice dice, float millimetres) =>
        Bubble(millimetres, 1.2f).Add(Bubble(millimetres / 2.3f, 1.6f), 0.3f).Add(Click(dice, 2600), 0.35f);

    /// <summary>Jelly that was nudged: a round note that quivers as it dies.</summary>
    public static Sound Wobble(float hertz, float quiver, float seconds) =>
        Sound.Tone(seconds, t => hertz * (1 + 0.6f * t) * (1 + 0.2f * Wave(quiver, t)), 0.35f, 0.12f)
            .Shape(Strike(0.012f, seconds))
            .Shape(t => 0.7f + 0.3f * Wave(quiver, t));

    /// <summary>A knock on something hard; the ratios of its ringing to <paramref name="hertz"/> tell wood from glass.</summary>
    public static Sound Knock(float hertz, float seconds, params float[] ratios)
    {
        var knock = Ring(_ => hertz, seconds);
        foreach (float ratio in ratios) knock.Add(Ring(_ => hertz * ratio, seconds / MathF.Sqrt(ratio)), 1 / ratio);
        return knock;
    }

    /// <summary>Air that rushes by, its pitch sweeping from one frequency to another.</summary>
    public static Sound Swish(Dice dice, float seconds, float from, float to) =>
        Sound.Noise(seconds, dice).BandPass(Through((0, from), (seconds, to)), 2.2f).LowPass(6000).Shape(Swell(seconds * 0.55f, seconds));

    /// <summary>Lays a band of noise under a sound. It flutters that often a second, as a rubbed surface catches and slips.</summary>
    public static Sound Rub(this Sound sound, Dice dice, Curve effort, float gain, Curve hertz, float sharpness, float flutter)
    {
        var grain = dice.Wander(sound.Seconds, flutter);
        var noise = sound.Layer().Hiss(dice).Shape(t => effort(t) * (0.15f + grain(t) * grain(t) * grain(t) * 2));
        return sound.Add(noise.BandPass(hertz, sharpness).LowPass(t => MathF.Min(hertz(t) * 3, 12_000)), gain);
    }
}

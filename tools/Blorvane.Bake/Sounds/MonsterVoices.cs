/*
 * Builds a creature's cries, each from a pitch curve and a list of timed vowels. Stretch, Yawn,
 * Ouch and the lip smack Nom hand these to Say, which filters one buzzing, breathy source at the
 * vowels' resonances, and then shape the loudness themselves. The last vowel's time sets the
 * length of the voice, so each loudness curve ends at that same time.
 */
using static Blorvane.Bake.Sounds.Curves;

namespace Blorvane.Bake.Sounds;

/// <summary>A small creature's voice: a buzzing throat behind a mouth that moves from vowel to vowel.</summary>
static class MonsterVoices
{
    // The two lowest resonances of a child-sized mouth, in hertz.
    static readonly Vector2 Oo = new(400, 950), Oh = new(600, 1100), Ah = new(1000, 1550), Eh = new(700, 2300), Ee = new(390, 2950);

    /// <summary>"Wo-o-o-eee!", warbling as it is pulled.</summary>
    public static Sound Stretch(Dice dice)
    {
        var tune = Through((0, 230), (0.3f, 300), (0.72f, 560), (0.95f, 470));
        return Say(dice, t => tune(t) * (1 + 0.07f * Wave(9, t)), breath: 0.1f, (0, Oo), (0.2f, Oh), (0.42f, Ah), (0.65f, Ee), (0.95f, Ee))
            .Shape(Through((0, 0), (0.07f, 0.8f), (0.75f, 1), (0.95f, 0)));
    }

    /// <summary>"Haaaa-ooh", and two sleepy smacks of the lips.</summary>
    public static Sound Yawn(Dice dice)
    {
        var tune = Through((0, 290), (0.35f, 440), (0.8f, 300), (1.25f, 185));
        // Level brings the voice to the loudness at which Nom also returns, so the gains of 0.5
        // and 0.4 are true ratios. The smacks start after the voice has ended at 1.25 s, and Add
        // lengthens the sound to hold them.
        return Say(dice, t => tune(t) * (1 + 0.015f * Wave(6, t)), breath: 0.6f, (0, Eh), (0.3f, Ah), (0.7f, Ah), (1, Oh), (1.25f, Oo))
            .Shape(Through((0, 0), (0.3f, 1), (0.8f, 0.8f), (1.25f, 0)))
            .Level(0)
            .Add(Nom(dice, 250), 0.5f, at: 1.36f)
            .Add(Nom(dice, 220), 0.4f, at: 1.58f);
    }

    /// <summary>"Ow-ee!", more surprised than hurt.</summary>
    public static Sound Ouch(Dice dice)
    {
        var tune = Through((0, 380), (0.07f, 590), (0.22f, 370), (0.33f, 640), (0.45f, 560));
        return Say(dice, tune, breath: 0.12f, (0, Ah), (0.1f, Ah), (0.22f, Oo), (0.31f, Ee), (0.45f, Ee))
            .Shape(Through((0, 0), (0.02f, 1), (0.14f, 0.9f), (0.22f, 0.3f), (0.31f, 0.9f), (0.45f, 0)));
    }

    static Sound Nom(Dice dice, float hertz) =>
        Say(dice, t => hertz * (1 - t), breath: 0.1f, (0, Ee), (0.06f, Ah), (0.17f, Oo))
            .Shape(Swell(0.06f, 0.17f))
            .Add(Foley.Bubble(2.2f, thickness: 3), 0.25f)
            .Level(0);

    static Sound Say(Dice dice, Curve hertz, float breath, params (float Time, Vector2 Vowel)[] mouth)
    {
        // Gives harmonics 2 to 19, each at one over its number, for a sawtooth-like buzz; Tone
        // supplies the first itself.
        const int Overtones = 18;
        const float ThirdResonance = 3600;
        float seconds = mouth[^1].Time;
        var tremble = dice.Wander(seconds, 70);
        float[] buzz = [.. Enumerable.Range(2, Overtones).Select(harmonic => 1f / harmonic)];
        var throat = Sound.Tone(seconds, t => hertz(t) * (0.99f + 0.02f * tremble(t)), buzz).Add(Sound.Noise(seconds, dice), breath);

        Curve Resonance(int which) => Through([.. mouth.Select(shape => (shape.Time, shape.Vowel[which]))]);
        // Filters change a sound in place, so each resonance needs its own copy of the throat.
        return throat.Copy().BandPass(Resonance(0), 4)
            .Add(throat.Copy().BandPass(Resonance(1), 7), -1.3f)
            .Add(throat.Copy().BandPass(ThirdResonance, 8), 0.6f)
            .LowPass(5500);
    }
}

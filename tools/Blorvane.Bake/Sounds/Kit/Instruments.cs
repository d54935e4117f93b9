using static Blorvane.Bake.Sounds.Curves;
using static Blorvane.Bake.Sounds.Foley;

namespace Blorvane.Bake.Sounds;

/// <summary>Plays one note that is held for that long.</summary>
delegate Sound Instrument(float hertz, float seconds);

/// <summary>A toy-box band. Struck instruments ring for their own time, however long the note.</summary>
static class Instruments
{
    public static Sound Marimba(float hertz, float _) =>
        Ring(_ => hertz, 0.7f, attack: 0.002f).Add(Ring(_ => hertz * 4, 0.16f, attack: 0.001f), 0.22f);

    public static Sound Bell(float hertz, float _) =>
        Ring(_ => hertz, 1.1f, attack: 0.001f).Add(Ring(_ => hertz * 2, 0.6f), 0.2f).Add(Ring(_ => hertz * 2.76f, 0.25f), 0.14f);

    public static Sound Kalimba(float hertz, float seconds) =>
        Ring(_ => hertz, 1.3f + seconds, attack: 0.003f)
            .Add(Ring(_ => hertz * 2.003f, 0.8f, attack: 0.003f), 0.16f)
            .Add(Ring(_ => hertz * 3, 0.4f, attack: 0.002f), 0.07f)
            .Add(Ring(_ => hertz * 5.9f, 0.07f), 0.08f);

    /// <summary>Rich in overtones, so that a small loudspeaker still carries the line.</summary>
    public static Sound Bass(float hertz, float seconds) =>
        Sound.Tone(seconds, _ => hertz, 0.6f, 0.35f, 0.18f, 0.08f)
            .LowPass(t => 300 + 700 * MathF.Exp(-7 * t))
            .Shape(Strike(0.008f, 2.6f))
            .Shape(Held(0.001f, seconds, release: 0.06f));

    /// <summary>Two voices a hair apart, which swell in and linger into the next chord.</summary>
    public static Sound Pad(float hertz, float seconds)
    {
        const float Linger = 0.4f, Detune = 1.002f;
        Sound Voice(float pitch) => Sound.Tone(seconds + Linger, _ => pitch, 0.3f, 0.12f, 0.04f);
        return Voice(hertz * Detune).Add(Voice(hertz / Detune), 0.6f).Shape(Held(0.35f, seconds + Linger, release: 0.55f));
    }

    /// <summary>A soft toy trumpet, whose long notes begin to waver.</summary>
    public static Sound Horn(float hertz, float seconds) =>
        Sound.Tone(seconds + 0.05f, t => hertz * (1 + 0.012f * Maths.Clamp01(t * 3) * Wave(5.5f, t)), 0.7f, 0.5f, 0.35f, 0.2f, 0.1f)
            .LowPass(Through((0, hertz), (0.05f, hertz * 4), (seconds + 0.05f, hertz * 1.5f)))
            .Shape(Held(0.02f, seconds + 0.05f, release: 0.04f + seconds / 3));

    static Curve Held(float attack, float seconds, float release) => Through((0, 0), (attack, 1), (seconds - release, 1), (seconds, 0));
}

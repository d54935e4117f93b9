namespace Blorvane.Bake.Sounds;

/// <summary>
/// A mono sound in the making; its methods change it and answer it. A loop is a ring: what is added past its end comes in at its
/// start, and its filters have already been round once, so it has no seam to hide.
/// </summary>
sealed partial class Sound(float seconds = 0, bool isLoop = false)
{
    public const int Rate = 44100;

    float[] samples = new float[Count(seconds)];

    public float Seconds => (float)samples.Length / Rate;

    public bool IsLoop => isLoop;

    public static Sound Loop(float seconds) => new(seconds, isLoop: true);

    /// <summary>A wave that follows a frequency. The overtones' strengths are those of the second harmonic and upwards.</summary>
    public static Sound Tone(float seconds, Curve hertz, params float[] overtones)
    {
        double phase = 0;
        return new Sound(seconds).Process((t, _) =>
        {
            phase += Math.Tau * hertz(t) / Rate;
            double sum = Math.Sin(phase);
            for (int i = 0; i < overtones.Length; i++) sum += overtones[i] * Math.Sin(phase * (i + 2));
            return (float)sum;
        });
    }

    public static Sound Noise(float seconds, Dice dice) => new Sound(seconds).Hiss(dice);

    /// <summary>Silence of the same length and kind, for a layer that gets its own filters.</summary>
    public Sound Layer() => new(Seconds, isLoop);

    public Sound Copy() => Layer().Add(this);

    public Sound Hiss(Dice dice) => Process((_, sample) => sample + dice.Between(-1, 1));

    /// <summary>Mixes another sound in, from a time on. A sound that is no loop grows to hold it.</summary>
    public Sound Add(Sound other, float gain = 1, float at = 0)
    {
        int start = Count(at);
        if (!isLoop && samples.Length < start + other.samples.Length) Array.Resize(ref samples, start + other.samples.Length);
        for (int i = 0; i < other.samples.Length; i++) samples[(start + i) % samples.Length] += other.samples[i] * gain;
        return this;
    }

    /// <summary>Strews grains at random. Where <paramref name="density"/> is below 1 they are fewer and fainter.</summary>
    public Sound Scatter(Dice dice, float perSecond, Curve density, float gain, Func<Sound> grain)
    {
        float span = Seconds;
        for (int i = 0; i < perSecond * span; i++)
        {
            float at = (i + dice.Between(0, 3)) / perSecond % span, chance = density(at);
            if (dice.Between(0, 1) < chance) Add(grain(), gain * dice.Accent() * MathF.Sqrt(chance), at);
        }
        return this;
    }

    public Sound Shape(Curve loudness) => Process((t, sample) => sample * loudness(t));

    static int Count(float seconds) => (int)Math.Round((double)seconds * Rate);

    Sound Process(Func<float, float, float> change)
    {
        for (int i = 0; i < samples.Length; i++) samples[i] = change((float)i / Rate, samples[i]);
        return this;
    }

    /// <summary>Like <see cref="Process"/>, for a change that remembers earlier samples.</summary>
    Sound ProcessWithMemory(Func<float, float, float> change)
    {
        for (int i = 0; isLoop && i < samples.Length; i++) change((float)i / Rate, samples[i]);
        return Process(change);
    }
}

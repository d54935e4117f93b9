namespace Blorvane.Bake.Sounds;

sealed partial class Sound
{
    /// <summary>Peaks above the knee are rounded off, and never reach the ceiling.</summary>
    const float Knee = 0.5f, Ceiling = 0.8f;

    /// <summary>The ear adds up about a tenth of a second.</summary>
    const float EarSeconds = 0.1f;

    /// <summary>The ear hears what is above this frequency some 4 dB louder.</summary>
    const float KeenFrom = 1500, Keenness = 1.5f;

    const float Rumble = 45, Inaudible = 0.002f, FadeOutSeconds = 0.02f;

    /// <summary>Sets the loudness in decibels below full scale: that of a whole loop, or of another sound's loudest moment.</summary>
    public Sound Level(float decibels)
    {
        int window = isLoop ? samples.Length : Count(EarSeconds);
        float[] treble = Copy().HighPass(KeenFrom).samples;
        float Heard(int i) => i < 0 ? 0 : samples[i] * samples[i] + Keenness * treble[i] * treble[i];

        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += Heard(i) - Heard(i - window);
            most = Math.Max(most, energy);
        }
        float gain = MathF.Pow(10, decibels / 20) / (float)Math.Sqrt(most / window);
        return Shape(_ => gain);
    }

    /// <summary>Makes it ready to ship: no rumble, a set loudness, no peak that clips, and no tail that is cut off.</summary>
    public Sound Master(float decibels)
    {
        HighPass(Rumble).Level(decibels).Process((_, sample) => RoundOff(sample));
        if (isLoop) return this;
        samples = samples[..(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Inaudible) + 1)];
        return Shape(Curves.Through((0, 0), (0.0005f, 1), (Seconds - FadeOutSeconds, 1), (Seconds, 0)));
    }

    public short[] ToSamples() => Array.ConvertAll(samples, sample => (short)MathF.Round(sample * short.MaxValue));

    static float RoundOff(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee)), sample);
    }
}

namespace Blorvane.Bake.Sounds;

sealed partial class Sound
{
    /// <summary>The sharpness at which a filter has no peak of its own.</summary>
    const float Flat = 0.707f;

    // Lengths in samples with no common rhythm, so that the echoes blur together.
    static readonly int[] EchoLengths = [1031, 1201, 1361, 1499, 1657, 1789, 1931, 2111], DiffuserLengths = [557, 419, 311, 149];

    public Sound LowPass(float hertz) => LowPass(_ => hertz);

    public Sound LowPass(Curve hertz) => Filter(hertz, Flat, Vector3.UnitX);

    public Sound BandPass(float hertz, float sharpness) => BandPass(_ => hertz, sharpness);

    public Sound BandPass(Curve hertz, float sharpness) => Filter(hertz, sharpness, Vector3.UnitY / sharpness);

    public Sound HighPass(float hertz) => Filter(_ => hertz, Flat, Vector3.UnitZ);

    /// <summary>Adds a soft room that rings for that long. Two different <paramref name="size"/>s make a left and a right ear.</summary>
    public Sound Room(float wet, float ring, float size = 1)
    {
        const float Diffusion = 0.6f;
        var source = Copy().HighPass(250).LowPass(4500);
        if (!isLoop) source.Add(new Sound(ring), at: Seconds);

        var echoes = source.Layer();
        foreach (int length in EchoLengths)
        {
            float feedback = MathF.Pow(0.001f, length * size / Rate / ring);
            echoes.Add(source.Copy().Echo((int)(length * size), feedback, direct: 0), 1f / EchoLengths.Length);
        }
        foreach (int length in DiffuserLengths) echoes.Echo((int)(length * size), Diffusion, direct: -Diffusion);
        return Add(echoes, wet);
    }

    /// <summary>A state-variable filter, calm however fast it is swept. The mix is of its low, band and high outputs.</summary>
    Sound Filter(Curve hertz, float sharpness, Vector3 mix)
    {
        float bandState = 0, lowState = 0;
        return ProcessWithMemory((t, sample) =>
        {
            float g = MathF.Tan(MathF.PI * hertz(t) / Rate), damping = 1 / sharpness + g;
            float high = (sample - damping * bandState - lowState) / (1 + g * damping);
            float band = g * high + bandState, low = g * band + lowState;
            (bandState, lowState) = (g * high + band, g * band + low);
            return Vector3.Dot(mix, new(low, band, high));
        });
    }

    Sound Echo(int length, float feedback, float direct)
    {
        float[] line = new float[length];
        int head = 0;
        return ProcessWithMemory((_, sample) =>
        {
            float delayed = line[head], fed = line[head] = sample + delayed * feedback;
            head = (head + 1) % length;
            return delayed + fed * direct;
        });
    }
}

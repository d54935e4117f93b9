namespace Blorvane.Platform.Audio;

/// <summary>A recorded sound: 16-bit samples, with the channels of a stereo one side by side.</summary>
public sealed class AudioClip(string name, short[] samples, int sampleRate, int channels = 1)
{
    static readonly Dictionary<string, AudioClip> loaded = [];

    /// <summary>The file's name, without its folder and extension.</summary>
    public string Name => name;

    public ReadOnlySpan<short> Samples => samples;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    public int FrameCount { get; } = samples.Length / channels;

    /// <summary>The duration in seconds, at pitch 1.</summary>
    public float Length => (float)FrameCount / sampleRate;

    /// <summary>The shipped sound such as "Audio/pop", read once; none when it is missing or damaged.</summary>
    public static AudioClip? Load(string resource)
    {
        string file = resource + ".wav", key = Assets.PathOf(file);
        if (loaded.TryGetValue(key, out var known)) return known;
        try
        {
            return Assets.Read(file) is { } bytes ? loaded[key] = WaveFile.Decode(Path.GetFileName(resource), bytes) : null;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException)
        {
            Log.Warning($"Unable to read {file}: {failure.Message}");
            return null;
        }
    }
}

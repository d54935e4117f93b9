namespace Blorvane.Platform.Audio;

/// <summary>How a sound should be heard right now. <paramref name="Pan"/> runs from -1, left, to 1.</summary>
readonly record struct VoiceSettings(float Volume, float Pitch, float Pan, bool Loop);

/// <summary>One clip on its way through the mixer. Its gain only ever glides, so that no change of it can click.</summary>
sealed class Voice
{
    /// <summary>The share of the way to its target that the gain covers in a frame: a time constant of 12 ms.</summary>
    const float Glide = 1 / (0.012f * AudioMixer.SampleRate);

    /// <summary>A millisecond: short enough to leave a click or a pop its attack.</summary>
    const float AttackPerFrame = 1000f / AudioMixer.SampleRate;

    const float Inaudible = 1e-4f;

    AudioClip? clip;
    double position;
    float attack;
    Vector2 gain;

    /// <summary>Names this playing of a clip; later ones have higher numbers.</summary>
    public long Ticket { get; private set; }

    public VoiceSettings Settings { get; set; }

    /// <summary>No source steers it any longer: it is only ringing out.</summary>
    public bool IsReleased { get; set; }

    public bool IsFree => clip is null;

    Vector2 TargetGain => Settings.Volume * Vector2.Min(Vector2.One, new(1 - Settings.Pan, 1 + Settings.Pan));

    public void Start(long ticket, AudioClip sound, VoiceSettings settings)
    {
        (Ticket, clip, Settings, IsReleased, position, attack) = (ticket, sound, settings, false, 0, 0);
        gain = TargetGain;
    }

    public void Free() => clip = null;

    public void AddTo(Span<Vector2> frames)
    {
        if (clip is not { } sound) return;
        var target = TargetGain;
        double step = (double)Settings.Pitch * sound.SampleRate / AudioMixer.SampleRate;
        if (Settings.Volume == 0 && gain.X + gain.Y < Inaudible)
        {
            if (IsReleased) Free();
            else Advance(sound, step * frames.Length);
            return;
        }
        for (int i = 0; i < frames.Length && !IsFree; i++)
        {
            gain += (target - gain) * Glide;
            attack = MathF.Min(1, attack + AttackPerFrame);
            frames[i] += Interpolate(sound) * gain * attack;
            Advance(sound, step);
        }
    }

    void Advance(AudioClip sound, double frames)
    {
        position += frames;
        if (position < sound.FrameCount) return;
        if (Settings.Loop) position %= sound.FrameCount;
        else Free();
    }

    /// <summary>A cubic through four frames: slimes play their sounds far from pitch 1, where a straight line would hiss.</summary>
    Vector2 Interpolate(AudioClip sound)
    {
        int index = (int)position;
        float t = (float)(position - index);
        Vector2 a = Frame(sound, index - 1), b = Frame(sound, index), c = Frame(sound, index + 1), d = Frame(sound, index + 2);
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / -short.MinValue;
    }

    Vector2 Frame(AudioClip sound, int index)
    {
        if ((uint)index >= sound.FrameCount)
        {
            if (!Settings.Loop) return Vector2.Zero;
            index = (index + sound.FrameCount) % sound.FrameCount;
        }
        int first = index * sound.Channels;
        return new(sound.Samples[first], sound.Samples[first + sound.Channels - 1]);
    }
}

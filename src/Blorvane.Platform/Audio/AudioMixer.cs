using System.Runtime.InteropServices;

namespace Blorvane.Platform.Audio;

/// <summary>
/// Adds up what the sources play. The host calls <see cref="Mix"/> from its sound device's thread; with no device nobody does, and
/// the game cannot tell.
/// </summary>
public static class AudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int VoiceCount = 48;

    /// <summary>Below this level the limiter leaves the sound as it is.</summary>
    const float Knee = 0.7f;

    /// <summary>Muting and unmuting take 20 ms.</summary>
    const float MuteStepPerFrame = 1 / (0.02f * SampleRate);

    static readonly Lock gate = new();
    static readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    static volatile bool muted;
    static long lastTicket;
    static float master = 1;

    /// <summary>Fades everything out; the sounds run on unheard.</summary>
    public static bool Muted { get => muted; set => muted = value; }

    /// <summary>Fills the buffer with the next samples, left and right in turn, each within -1 to 1. Allocates nothing.</summary>
    public static void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (gate)
        {
            foreach (var voice in voices) voice.AddTo(frames);
            foreach (ref var frame in frames)
            {
                master = Maths.MoveTowards(master, muted ? 0 : 1, MuteStepPerFrame);
                frame = new Vector2(Limit(frame.X), Limit(frame.Y)) * master;
            }
        }
    }

    /// <summary>Drops every sound at once, also those that are ringing out.</summary>
    public static void Clear()
    {
        lock (gate)
            foreach (var voice in voices) voice.Free();
    }

    /// <summary>Answers the ticket by which the sound is steered. A ticket whose sound is over steers nothing.</summary>
    internal static long Start(AudioClip clip, VoiceSettings settings)
    {
        lock (gate)
        {
            LeastMissedVoice().Start(++lastTicket, clip, settings);
            return lastTicket;
        }
    }

    /// <summary>A <paramref name="released"/> sound ends by itself: at its clip's end, or once it has faded to a volume of 0.</summary>
    internal static void Steer(long ticket, VoiceSettings settings, bool released = false)
    {
        lock (gate)
            foreach (var voice in voices)
                if (voice.Ticket == ticket) (voice.Settings, voice.IsReleased) = (settings, released);
    }

    static Voice LeastMissedVoice()
    {
        var best = voices[0];
        foreach (var voice in voices)
        {
            if (voice.IsFree) return voice;
            if (voice.IsReleased == best.IsReleased ? voice.Ticket < best.Ticket : voice.IsReleased) best = voice;
        }
        return best;
    }

    static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }
}

namespace Blorvane.Platform.Audio;

/// <summary>Plays one clip at a time, a little to the side of the screen that its node is on. It stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    /// <summary>The pan of a source at the screen's edge.</summary>
    const float WidestPan = 0.35f;

    const float MinPitch = 0.01f, MaxPitch = 8;

    float secondsPlayed;
    long ticket;

    /// <summary>Giving the source another clip stops it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value) Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set => field = float.IsNaN(value) ? 1 : Math.Clamp(value, MinPitch, MaxPitch); } = 1;

    public bool Loop { get; set; }

    /// <summary>Starts the clip whenever the source's node is shown.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Follows the frame clock and not the device, so that the game behaves alike with no sound.</summary>
    public bool IsPlaying { get => field && IsRunning; private set; }

    /// <summary>Before the game's components, so that all of them see the same state in a frame.</summary>
    public override int Order => -10_000;

    VoiceSettings Settings => new(Volume, Pitch, Pan, Loop);

    float Pan => Camera.Current?.WorldToViewport(Node.Position).X is { } across && float.IsFinite(across)
        ? Maths.Lerp(-WidestPan, WidestPan, across)
        : 0;

    /// <summary>Starts the clip from its beginning. Without a clip, or on a hidden node, nothing happens.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning) return;
        (IsPlaying, secondsPlayed) = (true, 0);
        ticket = AudioMixer.Start(Clip, Settings);
    }

    public void Stop()
    {
        if (IsPlaying) Release(volume: 0);
    }

    protected override void Wake() => (IsPlaying, ticket) = (false, 0); // A copy must not steer its original's sound.

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void Step()
    {
        if (!IsPlaying || Clip is null) return;
        secondsPlayed += Time.UnscaledDelta * Pitch;
        if (Loop) secondsPlayed %= Clip.Length;
        else if (secondsPlayed >= Clip.Length) Release(Volume); // The device is a little behind: let it finish the tail.
    }

    protected override void LateStep()
    {
        if (IsPlaying) AudioMixer.Steer(ticket, Settings);
    }

    protected override void OnDisable() => Release(volume: 0);

    void Release(float volume)
    {
        AudioMixer.Steer(ticket, Settings with { Volume = volume }, released: true);
        (IsPlaying, ticket) = (false, 0);
    }
}

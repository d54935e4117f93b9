namespace Blorvane.Game.Audio;

/// <summary>A piece of looping music and the id that it is asked for by.</summary>
public sealed class Track(string id, AudioClip? clip)
{
    public string id { get; } = id;

    public AudioSource audioSource { get; } = new() { Clip = clip, Loop = true, Volume = 0 };

    /// <summary>The source's volume when the running fade began.</summary>
    public float startVolume { get; set; }
}

/// <summary>Keeps at most one track audible, and cross-fades from one to the next.</summary>
public sealed class MusicManager(Track[] tracks) : Component
{
    public const float DEFAULT_FADE_DURATION = 0.5f;

    readonly Dictionary<string, Track> idToTrack = [];
    Track? current;
    bool inFade;
    float fadeDuration, timer;

    public static MusicManager Instance { get; private set; } = null!;

    public float volume { get; init; } = 1;

    /// <summary>The track that is or is becoming audible; empty for silence.</summary>
    public string TrackId => current?.id ?? "";

    /// <summary>An empty or unknown id fades to silence.</summary>
    public void FadeTo(string id, float delay, float duration)
    {
        var target = idToTrack.GetValueOrDefault(id);
        if (target == current && !inFade) return;
        current = target;
        current?.audioSource.Play();
        foreach (var track in tracks) track.startVolume = track.audioSource.Volume;
        (inFade, fadeDuration, timer) = (true, duration, -delay);
    }

    protected override void Wake()
    {
        Instance = this;
        foreach (var track in tracks)
        {
            idToTrack[track.id] = track;
            Node.Attach(track.audioSource);
        }
    }

    protected override void Step()
    {
        if (!inFade) return;
        timer += Time.Delta;
        inFade = timer < fadeDuration;
        float progress = inFade ? Maths.InverseLerp(0, fadeDuration, timer) : 1;
        foreach (var track in tracks)
        {
            track.audioSource.Volume = Maths.Lerp(track.startVolume, track == current ? 1 : 0, progress) * volume;
            if (!inFade && track != current) track.audioSource.Stop();
        }
    }
}

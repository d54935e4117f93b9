/*
 * Wake fills the pool of sources and the table of names, and Play then looks up a name and hands
 * its clip to an idle source. A missing name, a missing clip or a busy pool costs just a warning
 * and the sound.
 */
namespace Blorvane.Game.Audio;

/// <summary>A sound effect and the name that it is played by.</summary>
public sealed record ManagedAudioClip(string name, AudioClip? clip, float volume = 1);

/// <summary>Plays the short sound effects by name, on a fixed pool of sources.</summary>
public sealed class AudioManager(IReadOnlyList<ManagedAudioClip> clips) : Component
{
    public const int MAX_AUDIO_SOURCES = 8;

    readonly Dictionary<string, ManagedAudioClip> nameToClip = [];
    readonly List<AudioSource> sources = [];
    bool isReady;

    public static AudioManager Instance { get; private set; } = null!;

    public void PlayBtnClick() => Play("BtnClick");

    public void PlayElementSelect() => Play("ElemSelect");

    public void Play(string name)
    {
        // Playing before Wake has completed is an error, unlike the cases below.
        if (!isReady) throw new ArgumentException("AudioManager not ready");
        if (!nameToClip.TryGetValue(name, out var effect)) Log.Warning("Missing audio clip name: " + name);
        else if (effect.clip is null) Log.Warning("Sfx not ready: " + name);
        else if (sources.Find(static source => !source.IsPlaying) is not { } idle)
            Log.Warning("No available sources to play audio clip: " + name);
        else
        {
            (idle.Clip, idle.Volume) = (effect.clip, effect.volume);
            idle.Play();
        }
    }

    protected override void Wake()
    {
        // An instance whose node is destroyed may be replaced, but a live one may not.
        if (Instance is { Node.IsDestroyed: false }) throw new InvalidOperationException("Duplicate AudioSrc Objects");
        Instance = this;
        // Sounds beyond these eight at once are dropped, not queued.
        for (int i = 0; i < MAX_AUDIO_SOURCES; i++) sources.Add(Node.Attach(new AudioSource()));
        foreach (var effect in clips)
            if (!nameToClip.TryAdd(effect.name, effect)) throw new ArgumentException("Duplicate clip name: " + effect.name);
        isReady = true;
    }
}

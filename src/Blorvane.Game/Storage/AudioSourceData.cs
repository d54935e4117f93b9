/*
 * Copies clip name, pitch and volume from a live source and puts them back on one, looking the
 * clip up by name.
 */
namespace Blorvane.Game.Storage;

/// <summary>The stored setting of one of a slime's sounds.</summary>
[Serializable]
public sealed class AudioSourceData(string? clipName, float pitch, float volume)
{
    public string? clipName = clipName;
    public float pitch = pitch;
    public float volume = volume;
    public byte[]? version = SlimeStorage.currentVersion;

    public AudioSourceData(AudioSource source) : this(source.Clip?.Name ?? "", source.Pitch, source.Volume) { }

    public void Apply(AudioSource source)
    {
        source.Clip = SlimeStorage.LoadElement(SlimeStorage.AUDIO_PATH, clipName, AudioClip.Load);
        // An empty name means a source without a clip, so only a name that finds nothing is
        // reported.
        if (source.Clip is null && !string.IsNullOrEmpty(clipName))
            MissingSlimeElementException.throwIfEnabled("Missing AudioClip: " + clipName);
        GameUtils.SetAudioPitch(source, pitch);
        source.Volume = volume;
    }
}

namespace Blorvane.Game.Storage;

/// <summary>The stored setting of one of a slime's sounds.</summary>
[Serializable]
public sealed class AudioSourceData(string? clipName, float pitch, float volume)
{
    public string? clipName = clipName;
    public float pitch = pitch;
    public float volume = volume;
    public byte[]? version = SlimeStorage.currentVersion;
}

namespace Blorvane.Game.Audio;

/// <summary>What an animation's events can do to the node that it moves.</summary>
public sealed class AnimationUtils(params AudioSource?[] audioSources) : Component
{
    public void Disable() => Node.Hide();

    /// <summary>Starts one of the sources, unless it is playing already.</summary>
    public void PlayAudio(int index)
    {
        if (audioSources.ElementAtOrDefault(index) is { IsPlaying: false } source) source.Play();
    }

    public void PlayAudioFromManager(string name) => AudioManager.Instance.Play(name);
}

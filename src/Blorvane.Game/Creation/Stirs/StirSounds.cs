namespace Blorvane.Game.Creation;

/// <summary>Lets an ingredient be heard in place of the slime's own touch sounds, and gives those back afterwards.</summary>
sealed class StirSounds(Slimer slimer)
{
    /// <summary>Runny glue sounds lower than the slime that it will be.</summary>
    const float UnstirredPitch = 0.8f;

    readonly AudioSource move = slimer.audioSlimeMove;
    readonly float pitch = slimer.audioSlimeMove.Pitch;
    readonly AudioClip? start = slimer.audioSlimeStart.Clip, stop = slimer.audioSlimeStop.Clip;
    readonly AudioClip? audioSilence = AudioClip.Load("Audio/silence");

    public void Begin()
    {
        GameUtils.SetAudioPitch(move, UnstirredPitch * pitch);
        slimer.audioSlimeStart.Clip = slimer.audioSlimeStop.Clip = audioSilence;
    }

    /// <summary>With no source of the ingredient's, the slime's own sounds are heard.</summary>
    public void Use(AudioSource? ingredient)
    {
        (slimer.audioSlimeStart.Clip, slimer.audioSlimeStop.Clip) = ingredient is null ? (start, stop) : (audioSilence, audioSilence);
        var source = ingredient ?? move;
        if (source == slimer.audioSlimeMove) return;
        slimer.audioSlimeMove.Stop();
        (slimer.audioSlimeMove, source.Volume) = (source, 0);
    }

    public void Restore()
    {
        Use(null);
        GameUtils.SetAudioPitch(move, pitch);
        slimer.ResetAudioStart();
        slimer.ResetAudioStop();
    }
}

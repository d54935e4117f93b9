namespace Blorvane.Game.Slime;

/// <summary>A one-shot sound that is a little different every time, around the volume and pitch that its source has now.</summary>
sealed class TouchSound(AudioSource source)
{
    const float VolumeSpread = 0.2f, PitchSpread = 0.15f;

    readonly float baseVolume = source.Volume, basePitch = source.Pitch;
    bool isVaried;

    public void PlayIfIdle()
    {
        if (source.IsPlaying) return;
        isVaried = true;
        source.Volume = baseVolume * Rng.Range(1 - VolumeSpread, 1 + VolumeSpread);
        GameUtils.SetAudioPitch(source, basePitch * Rng.Range(1 - PitchSpread, 1 + PitchSpread));
        source.Play();
    }

    public void ResetIfEnded()
    {
        if (isVaried && !source.IsPlaying) Reset();
    }

    public void Reset()
    {
        source.Stop();
        isVaried = false;
        source.Volume = baseVolume;
        GameUtils.SetAudioPitch(source, basePitch);
    }
}

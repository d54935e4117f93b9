namespace Blorvane.Game.Slime;

// The sounds of touching. They come from where the finger or the bubble is.
public sealed partial class Slimer : IPressListener
{
    const float SoundFollowRate = 0.3f, RisingVolumeKept = 0.8f, LowestBubblePitch = 0.5f, HighestBubblePitch = 0.7f;

    /// <summary>A loop that plays all the time and is heard while a finger moves. A stir may put another source in its place.</summary>
    public AudioSource audioSlimeMove = null!;

    public AudioSource audioSlimeStart = null!, audioSlimeStop = null!;
    public AudioSource audioBubble = null!, audioBubblePop = null!, audioDrip = null!, audioPour = null!;

    TouchSound startSound = null!, stopSound = null!;
    float targetSlimeMoveAudioVol;

    /// <summary>Stops the touch-start sound and gives it back the slime's own volume and pitch.</summary>
    public void ResetAudioStart() => startSound.Reset();

    /// <summary>Stops the touch-stop sound and gives it back the slime's own volume and pitch.</summary>
    public void ResetAudioStop() => stopSound.Reset();

    void IPressListener.OnVertexReleased() => stopSound.PlayIfIdle();

    void IPressListener.OnBubblePopped(Vector3 position)
    {
        audioBubblePop.Node.SetPosXY(position);
        audioBubblePop.Play();
        PlayVibration(vibrationEnd);
    }

    void FindAudioSources()
    {
        audioPour = Node.Require<AudioSource>();
        (audioSlimeMove, audioSlimeStart, audioSlimeStop) = SourcesOf("SlimeFingerAudio");
        (audioBubble, audioBubblePop, audioDrip) = SourcesOf("SlimeFxAudio");
        InitTouchFeedback();

        (AudioSource, AudioSource, AudioSource) SourcesOf(string holder) =>
            Node.Require(holder).AllInChildren<AudioSource>().ToArray() is [var first, var second, var third]
                ? (first, second, third)
                : throw new InvalidOperationException($"{holder} must hold three audio sources");
    }

    void InitTouchFeedback()
    {
        (startSound, stopSound) = (new TouchSound(audioSlimeStart), new TouchSound(audioSlimeStop));
        lastVibrationTime = vibrationFingerDistance = 0;
    }

    void PrepareTouchSounds()
    {
        targetSlimeMoveAudioVol = 0;
        if (!audioSlimeMove.IsPlaying) audioSlimeMove.Play();
        startSound.ResetIfEnded();
        stopSound.ResetIfEnded();
    }

    void PlayTouchStart()
    {
        audioSlimeMove.Volume = targetSlimeMoveAudioVol = 1;
        if (isStartAudioPlaying) startSound.PlayIfIdle();
    }

    void PlayBubbleSound(Vector3 position)
    {
        if (audioBubble.IsPlaying) return;
        audioBubble.Node.SetPosXY(position);
        GameUtils.SetAudioPitch(audioBubble, Rng.Range(LowestBubblePitch, HighestBubblePitch));
        audioBubble.Play();
    }

    void MoveSoundToFinger()
    {
        var source = audioSlimeMove.Node;
        LatestFingerPos = LatestFingerPos with { Z = source.Position.Z };
        source.Position = Vector3.Lerp(source.Position, LatestFingerPos, SoundFollowRate);
    }

    void EaseMoveSound()
    {
        float excess = audioSlimeMove.Volume - targetSlimeMoveAudioVol;
        audioSlimeMove.Volume = targetSlimeMoveAudioVol + excess * (excess < 0 ? RisingVolumeKept : movementSoundDecayDuration);
    }

    void SilenceMoveSound()
    {
        if (!audioSlimeMove.IsPlaying) return;
        audioSlimeMove.Volume = 0;
        audioSlimeMove.Stop();
    }
}

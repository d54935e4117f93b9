namespace Blorvane.Game.Util;

public static partial class GameUtils
{
    const float MinAudioPitch = 0.3f, MaxAudioPitch = 3;

    /// <summary>Sets a pitch, kept within the range in which a sound is still recognisable.</summary>
    public static void SetAudioPitch(AudioSource source, float pitch) => source.Pitch = Math.Clamp(pitch, MinAudioPitch, MaxAudioPitch);
}

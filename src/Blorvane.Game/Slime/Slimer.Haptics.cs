/*
 * PlayVibration is the gate for vibrations: it checks the switches and the minimum gap, then picks
 * the haptic and plays it. VibrateFor turns a finger's start, travel and end into calls to it. The
 * two share vibrationFingerDistance, the travel since the last pulse.
 */
namespace Blorvane.Game.Slime;

// Haptics need a device that has them, the remote switch and the player's own.
public sealed partial class Slimer
{
    const string VibrationsKey = "Vibrations";
    const float SecondsBetweenVibrations = 0.1f;

    float lastVibrationTime, vibrationFingerDistance;

    /// <summary>
    /// The remote value defaults to 0, so haptics stay off until the configuration turns them on;
    /// the player's own setting defaults to on.
    /// </summary>
    public static bool IsVibrationAvailable() =>
        RemoteConfigHelper.GetInt(VibrationsKey, 0) > 0 && Host.OptionalService<IHaptics>() is { IsSupported: true };

    public static bool IsVibrationActive() => IsVibrationAvailable() && Prefs.GetInt(VibrationsKey, 1) > 0;

    public static void SetVibrationActive(bool isActive) => Prefs.SetInt(VibrationsKey, isActive ? 1 : 0);

    public static HapticType HapticTypeFromVibration(VibrationType type) => type switch
    {
        VibrationType.None => HapticType.None,
        VibrationType.Light => HapticType.LightImpact,
        VibrationType.Medium => HapticType.MediumImpact,
        VibrationType.Heavy => HapticType.HeavyImpact,
        _ => HapticType.Warning,
    };

    /// <summary>Answers whether the player felt something.</summary>
    public bool PlayVibration(VibrationType type)
    {
        if (!IsVibrationActive() || Time.Now - lastVibrationTime < SecondsBetweenVibrations) return false;
        vibrationFingerDistance = 0;

        // A haptic forced in the debug panel replaces the requested one, even where the type is
        // None.
        var haptic = DebugPanel.ForcedHaptic is not HapticType.None and var forced ? forced : HapticTypeFromVibration(type);
        // Returns before the time is noted, so a silent type does not use up the gap between
        // vibrations.
        if (haptic == HapticType.None) return false;
        lastVibrationTime = Time.Now;
        Host.Service<IHaptics>().Play(haptic);
        return true;
    }

    void VibrateFor(Finger finger, float travel)
    {
        if (finger.Down || finger.Up)
        {
            PlayVibration(finger.Down ? vibrationStart : vibrationEnd);
            return;
        }
        vibrationFingerDistance += travel;
        if (vibrationFingerDistance <= vibrationMoveDistance) return;
        // With a limit of 10, a distance of 13 leaves 3. That rest survives only if PlayVibration
        // refuses the call; otherwise it is set to 0 there.
        vibrationFingerDistance -= vibrationMoveDistance;
        PlayVibration(vibrationMove);
    }
}

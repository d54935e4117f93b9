namespace Blorvane.Platform.Services;

public enum HapticType { None, LightImpact, MediumImpact, HeavyImpact, Warning }

/// <summary>Feedback that the player feels.</summary>
public interface IHaptics
{
    bool IsSupported { get; }

    void Play(HapticType type);
}

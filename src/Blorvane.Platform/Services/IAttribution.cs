namespace Blorvane.Platform.Services;

public sealed record AttributionConfig(string AppToken, string Environment, string LogLevel);

public readonly record struct Revenue(double Amount, string Currency);

/// <summary>The service that learns where an install came from and what it went on to do.</summary>
public interface IAttribution
{
    bool IsEnabled { get; }

    void Start(AttributionConfig config);

    /// <summary>Never answers on a device that has no advertising id.</summary>
    void RequestAdvertisingId(Action<string> onArrived);

    void Track(string eventToken, string? transactionId, Revenue? revenue);
}

namespace Blorvane.Platform.Services;

/// <summary>Messages pushed to the game. Those that come before anyone listens are kept for the first listener.</summary>
public interface IPushMessages
{
    /// <summary>Raised with the message's data on the main thread, between frames.</summary>
    event Action<IReadOnlyDictionary<string, string>>? Received;
}

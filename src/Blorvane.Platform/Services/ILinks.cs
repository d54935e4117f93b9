namespace Blorvane.Platform.Services;

/// <summary>Links that reach the game from outside. Those that come before anyone listens are kept for the first listener.</summary>
public interface ILinks
{
    /// <summary>Raised on the main thread, between frames. The link's text as it came is its <see cref="Uri.OriginalString"/>.</summary>
    event Action<Uri>? Received;
}

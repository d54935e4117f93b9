namespace Blorvane.Platform.Services;

public enum FetchStatus { Pending, Success, Throttled, Failure }

/// <summary>The backend's tunables. Fetched values take effect only when they are activated.</summary>
public interface IRemoteConfig
{
    RemoteValues Active { get; }

    FetchStatus LastFetchStatus { get; }

    DateTime ThrottledEndTime { get; }

    /// <param name="cacheExpiration">For this long after a successful fetch, the service may answer from its cache.</param>
    Task Fetch(TimeSpan cacheExpiration);

    void ActivateFetched();
}

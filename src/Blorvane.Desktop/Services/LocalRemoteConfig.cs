namespace Blorvane.Desktop.Services;

/// <summary>Remote configuration from a file in the data folder. Reading it is cheap, so nothing is cached or throttled.</summary>
public sealed class LocalRemoteConfig(LocalRemoteSettings settings) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    RemoteValues fetched = RemoteValues.None;

    public RemoteValues Active { get; private set; } = RemoteValues.None;

    public FetchStatus LastFetchStatus { get; private set; }

    public DateTime ThrottledEndTime => DateTime.MinValue;

    public Task Fetch(TimeSpan cacheExpiration)
    {
        settings.Fetch();
        try
        {
            fetched = JsonFile.ReadValues(Path.Combine(Host.DataFolder, FileName));
            LastFetchStatus = FetchStatus.Success;
            return Task.CompletedTask;
        }
        catch (IOException failure)
        {
            LastFetchStatus = FetchStatus.Failure;
            return Task.FromException(failure);
        }
    }

    public void ActivateFetched() => Active = fetched;
}

namespace Blorvane.Desktop.Services;

/// <summary>Remote configuration from a file in the data folder. Reading it is cheap, so nothing is cached or throttled.</summary>
public sealed class LocalRemoteConfig(LocalRemoteSettings settings) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    RemoteValues fetched = RemoteValues.None;

    /// <summary>
    /// A backend starts with the values of the last run, and here the file stands for those. Were every start to begin with the
    /// defaults, the first fetch would count as a change of settings each time, and shift the advertisements' stored counters.
    /// </summary>
    public RemoteValues Active { get => field ??= ReadAtStart(); private set; }

    public FetchStatus LastFetchStatus { get; private set; }

    public DateTime ThrottledEndTime => DateTime.MinValue;

    public Task Fetch(TimeSpan cacheExpiration)
    {
        settings.Fetch();
        try
        {
            fetched = Read();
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

    static RemoteValues Read() => JsonFile.ReadValues(Path.Combine(Host.DataFolder, FileName));

    static RemoteValues ReadAtStart()
    {
        try
        {
            return Read();
        }
        catch (IOException)
        {
            // The first fetch meets the same failure, and reports it.
            return RemoteValues.None;
        }
    }
}

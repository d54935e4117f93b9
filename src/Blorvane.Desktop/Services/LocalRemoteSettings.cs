namespace Blorvane.Desktop.Services;

/// <summary>Remote settings from a file in the data folder. They arrive along with every fetch of the remote configuration.</summary>
public sealed class LocalRemoteSettings : IRemoteSettings
{
    public const string FileName = "remote-settings.json";

    public event Action? Updated;

    public RemoteValues Values { get; private set; } = RemoteValues.None;

    public void Fetch()
    {
        try
        {
            Values = JsonFile.ReadValues(Path.Combine(Host.DataFolder, FileName));
        }
        catch (IOException failure)
        {
            Log.Warning("Unable to fetch the remote settings: " + failure.Message);
            return;
        }
        foreach (var subscriber in Delegate.EnumerateInvocationList(Updated)) Log.Guard(subscriber);
    }
}

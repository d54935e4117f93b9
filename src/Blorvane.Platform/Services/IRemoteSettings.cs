namespace Blorvane.Platform.Services;

/// <summary>The engine's A/B flags and switches: a second remote source, apart from <see cref="IRemoteConfig"/>.</summary>
public interface IRemoteSettings
{
    /// <summary>The settings have arrived or changed.</summary>
    event Action? Updated;

    RemoteValues Values { get; }

    bool HasKey(string key) => Values.HasKey(key);

    bool GetBool(string key, bool defaultValue) => Values.GetBool(key, defaultValue);

    int GetInt(string key, int defaultValue) => Values.GetInt(key, defaultValue);

    string GetString(string key, string defaultValue) => Values.GetString(key, defaultValue);
}

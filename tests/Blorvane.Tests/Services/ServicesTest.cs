/*
 * Gives service tests a host whose providers work on files in the data folder. The constructor
 * registers them, WriteData prepares the remote files, and StartBackend then lets the helper fetch
 * them. Journal reads back the reported events of one sink, with double quotes turned into
 * apostrophes so that expected text needs no escapes; a journal file that does not exist yet
 * counts as no events.
 */
using System.Text.Json.Nodes;

namespace Blorvane.Tests.Services;

/// <summary>The desktop's reporting and remote providers over the test's data folder, without the game's scene.</summary>
public abstract class ServicesTest : GameTest
{
    protected ServicesTest()
    {
        // One object serves all four reporting interfaces, so their events end up in the same
        // journal.
        var reporting = new JournalReporting(new EventJournal());
        var settings = new LocalRemoteSettings();
        Host.Provide<IAnalytics>(reporting);
        Host.Provide<ISocialSdk>(reporting);
        Host.Provide<IBackend>(reporting);
        Host.Provide<IAttribution>(reporting);
        Host.Provide<IRemoteSettings>(settings);
        // Shares the settings object registered above rather than making its own.
        Host.Provide<IRemoteConfig>(new LocalRemoteConfig(settings));
        Host.Provide<IAppInfo>(new AppInfo());
    }

    protected static void WriteData(string name, string text) => File.WriteAllText(Path.Combine(Host.DataFolder, name), text);

    /// <summary>What the sink was told, each as its name followed by its parameters in JSON.</summary>
    protected static string[] Journal(string sink) => !File.Exists(Path.Combine(Host.DataFolder, EventJournal.FileName)) ? [] :
    [
        .. File.ReadLines(Path.Combine(Host.DataFolder, EventJournal.FileName))
            .Select(line => JsonNode.Parse(line)!)
            .Where(entry => (string?)entry["sink"] == sink)
            .Select(entry => $"{entry["name"]} {entry["parameters"]!.ToJsonString().Replace('"', '\'')}"),
    ];

    /// <summary>
    /// Call it after WriteData. Both callbacks are ignored, so tests judge by the values
    /// themselves, and the two frames give the fetch time to finish.
    /// </summary>
    protected void StartBackend()
    {
        new RemoteConfigHelper(Spawn(new Owner())).Init(_ => { }, () => { });
        RunFrames(2);
    }

    /// <summary>
    /// Carries no behaviour; the helper just needs a component in the scene as its owner.
    /// </summary>
    sealed class Owner : Component;

    sealed class AppInfo : IAppInfo
    {
        public string Version => "5.50";

        /// <summary>
        /// Read again at each access, so a settings file changed during a test is noticed.
        /// </summary>
        public BuildSettings Settings => SettingsFile.Read();

        public NetworkReachability Reachability => NetworkReachability.ReachableViaLocalAreaNetwork;

        public bool IsDeveloperMode => false;
        public float SecondsSinceLaunch => 0;

        public string DeviceId => "";

        public string DeviceName => "";

        public string DeviceModel => "";

        public string GraphicsDeviceName => "";

        public string GraphicsTier => "";

        public int ShaderLevel => 0;
    }
}

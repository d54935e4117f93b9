/*
 * Answers the game's questions about its build, the machine and the network. Reachability follows
 * IMachine, the device id lives in Prefs, and the settable properties hold what the start-up code
 * supplies.
 */
using System.Runtime.InteropServices;

namespace Blorvane.Desktop.Services;

public sealed class DesktopAppInfo(IMachine machine) : IAppInfo
{
    const string DeviceIdKey = "DeviceId";

    /// <summary>
    /// The minor number is padded to two digits, so 3.7 reads "3.07"; without an assembly version
    /// this is empty.
    /// </summary>
    public static string BuiltVersion { get; } =
        typeof(DesktopAppInfo).Assembly.GetName().Version is { } built ? $"{built.Major}.{built.Minor:D2}" : "";

    public string Version => BuiltVersion;

    public BuildSettings Settings { get; init; } = SettingsFile.Read();

    public NetworkReachability Reachability =>
        machine.IsOnline ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;

    public bool IsDeveloperMode { get; set; }

    /// <summary>How long the process had run when the game's own clock began.</summary>
    public float SecondsBeforeBoot { get; set; }

    public float SecondsSinceLaunch => SecondsBeforeBoot + Time.RealSinceStart;

    public string DeviceId
    {
        get
        {
            // The id is made on first use and stored, so later reads and later runs with the same
            // preferences get the same one.
            if (Prefs.GetString(DeviceIdKey) == "") Prefs.SetString(DeviceIdKey, Rng.NewGuid().ToString("N"));
            return Prefs.GetString(DeviceIdKey);
        }
    }

    public string DeviceName => Environment.MachineName;

    public string DeviceModel => $"{RuntimeInformation.OSDescription} ({RuntimeInformation.OSArchitecture})";

    public string GraphicsDeviceName { get; set; } = "OpenGL";

    public string GraphicsTier => "Desktop";

    public int ShaderLevel => 33;
}

namespace Blorvane.Platform.Services;

/// <summary>The names are reported in analytics.</summary>
public enum NetworkReachability { NotReachable, ReachableViaCarrierDataNetwork, ReachableViaLocalAreaNetwork }

/// <summary>What the app may know about itself and the device that it runs on.</summary>
public interface IAppInfo
{
    string Version { get; }

    BuildSettings Settings { get; }

    NetworkReachability Reachability { get; }

    bool IsOnline => Reachability != NetworkReachability.NotReachable;

    bool IsDeveloperMode { get; }

    string DeviceName { get; }

    string DeviceModel { get; }

    string GraphicsDeviceName { get; }

    string GraphicsTier { get; }

    /// <summary>The shading language's version times ten.</summary>
    int ShaderLevel { get; }
}

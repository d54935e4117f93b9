using System.Globalization;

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

    /// <summary>Since the process started, which is well before the first frame.</summary>
    float SecondsSinceLaunch { get; }

    /// <summary>The name of the language that the player's system speaks: "English", "German", "ChineseSimplified".</summary>
    string SystemLanguage => LanguageName.Of(CultureInfo.CurrentUICulture);

    /// <summary>Tells this installation from others, and nothing about the device or its owner.</summary>
    string DeviceId { get; }

    string DeviceName { get; }

    string DeviceModel { get; }

    string GraphicsDeviceName { get; }

    string GraphicsTier { get; }

    /// <summary>The shading language's version times ten.</summary>
    int ShaderLevel { get; }
}

using SkiaSharp;

namespace Blorvane.Platform.Ui;

public static class Fonts
{
    static readonly string[] preferred = ["Comfortaa", "Arial Rounded MT Bold", "SF Pro Rounded", "Nunito", "Quicksand", "Segoe UI"];

    /// <summary>The roundest face that is installed. Scripts that it lacks fall back to the system's fonts.</summary>
    public static string Family { get; } = preferred.FirstOrDefault(IsInstalled, "sans-serif");

    static bool IsInstalled(string family)
    {
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return styles.Count > 0;
    }
}

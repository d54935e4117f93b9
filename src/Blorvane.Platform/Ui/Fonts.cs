using SkiaSharp;

namespace Blorvane.Platform.Ui;

public static class Fonts
{
    /// <summary>Where every build puts the rounded face that it carries, beside the program.</summary>
    public static readonly string CarriedFile = Path.Combine(AppContext.BaseDirectory, "fonts", "Comfortaa-Bold.ttf");

    static readonly string[] preferred = ["Comfortaa", "Arial Rounded MT Bold", "SF Pro Rounded", "Nunito", "Quicksand", "Segoe UI"];

    /// <summary>The face that the game carries, so that it looks the same on every system; null in a build made without it.</summary>
    public static SKTypeface? Carried { get; } = File.Exists(CarriedFile) ? SKTypeface.FromFile(CarriedFile) : null;

    /// <summary>The carried face, else the roundest one installed. Scripts that it lacks fall back to the system's fonts.</summary>
    public static string Family { get; } = Carried?.FamilyName ?? preferred.FirstOrDefault(IsInstalled, "sans-serif");

    /// <summary>The game's face in bold, which is how the game writes everything.</summary>
    public static SKTypeface Bold { get; } = Carried ?? SKTypeface.FromFamilyName(Family, SKFontStyle.Bold);

    static bool IsInstalled(string family)
    {
        using var styles = SKFontManager.Default.GetFontStyles(family);
        return styles.Count > 0;
    }
}

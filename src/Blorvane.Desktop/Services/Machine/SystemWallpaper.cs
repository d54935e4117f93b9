/*
 * Sets a picture file as the desktop's wallpaper, by a system call on Windows and through the
 * desktop's own programs elsewhere. Set picks the way, and its task yields false where there is
 * none or the attempt fails. On GNOME the setting is read back before success is reported.
 */
using System.Runtime.InteropServices;

namespace Blorvane.Desktop.Services;

static partial class SystemWallpaper
{
    public static bool IsSupported => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() || DesktopIs("GNOME") || DesktopIs("KDE");

    public static Task<bool> Set(string file)
    {
        const uint SetDeskWallpaper = 0x14, SaveAndAnnounce = 3;
        if (OperatingSystem.IsWindows()) return Task.Run(() => SystemParametersInfoW(SetDeskWallpaper, 0, file, SaveAndAnnounce));
        if (OperatingSystem.IsMacOS())
            return OtherProgram.AppleScript("tell application \"System Events\" to set picture of every desktop to item 1 of argv", file);
        if (DesktopIs("KDE")) return OtherProgram.Succeeds("plasma-apply-wallpaperimage", file);
        return DesktopIs("GNOME") ? SetOnGnome(new Uri(file).AbsoluteUri) : Task.FromResult(false);
    }

    static async Task<bool> SetOnGnome(string address)
    {
        if (!await OtherProgram.Succeeds("gsettings", "set", "org.gnome.desktop.background", "picture-uri", address)) return false;

        // With no settings service running it only warns, and still exits as if all were well.
        string? stored = await OtherProgram.Run("gsettings", ["get", "org.gnome.desktop.background", "picture-uri"]);
        // The stored value is printed inside quotes, hence Contains; a failed read gives null and
        // counts as not set.
        if (stored?.Contains(address) != true) return false;

        // Older versions have no dark style, so this one may fail.
        await OtherProgram.Succeeds("gsettings", "set", "org.gnome.desktop.background", "picture-uri-dark", address);
        return true;
    }

    /// <summary>
    /// The variable may list several names, so "ubuntu:GNOME" matches "GNOME".
    /// </summary>
    static bool DesktopIs(string name) => Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP")?.Split(':').Contains(name) == true;

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SystemParametersInfoW(uint action, uint number, string text, uint flags);
}

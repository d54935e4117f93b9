using SkiaSharp;
using Tmds.DBus.Protocol;

namespace Blorvane.Desktop.Services;

/// <summary>Desktop notifications, each system in its own way. Only Linux tells when one is activated, and Windows shows none.</summary>
static class SystemNotifications
{
    public static bool IsSupported => OperatingSystem.IsMacOS() || SessionBus is not null;

    /// <summary>Without one, a notification would show an empty box for each emoji.</summary>
    public static bool HasEmojiFont { get; } = SKFontManager.Default.MatchCharacter(char.ConvertToUtf32("💌", 0)) is not null;

    static string? SessionBus => OperatingSystem.IsLinux() ? DBusAddress.Session : null;

    public static async Task<NotificationFate> Show(Notice notice, CancellationToken withdraw)
    {
        if (SessionBus is { } bus) return await BusNotifications.Show(bus, notice, withdraw);

        bool wasShown = OperatingSystem.IsMacOS()
            && await OtherProgram.AppleScript("display notification (item 2 of argv) with title (item 1 of argv)", notice.Title, notice.Text);
        return wasShown ? NotificationFate.Shown : NotificationFate.NotShown;
    }
}

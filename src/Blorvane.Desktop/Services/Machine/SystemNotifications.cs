namespace Blorvane.Desktop.Services;

/// <summary>Desktop notifications, through each system's own tool. Only Linux tells when one is activated.</summary>
static class SystemNotifications
{
    const string Activated = "default";

    public static async Task<NotificationFate> Show(string title, string text, CancellationToken withdraw)
    {
        if (OperatingSystem.IsMacOS())
            return Fate(await OtherProgram.AppleScript("display notification (item 2 of argv) with title (item 1 of argv)", title, text));

        string[] common = ["--app-name=Blorvane", "--icon=blorvane", "--", title, text];
        string? answer = await OtherProgram.Run("notify-send", [$"--action={Activated}=Blorvane", .. common], withdraw);
        if (answer == Activated) return NotificationFate.Activated;

        // Older versions of the tool refuse actions.
        return Fate(answer is not null || withdraw.IsCancellationRequested || await OtherProgram.Succeeds("notify-send", common));
    }

    static NotificationFate Fate(bool wasShown) => wasShown ? NotificationFate.Shown : NotificationFate.NotShown;
}

/*
 * Stands in for the real machine during a playtest: requests from the game are written to the log
 * by Record and reported as done, with no effect outside. A script steers it by setting NextPick
 * before a file dialog opens and by calling Drop, which raises FileDropped. Being online is read
 * from the run state at each call, so a change there takes effect at once.
 */
namespace Blorvane.Playtest;

/// <summary>A machine on which everything works and nothing happens: what it is asked goes to the log, for "expect log".</summary>
sealed class RecordedMachine(RunState state, string picturesFolder) : IMachine, IHaptics
{
    public event Action<string>? FileDropped;

    /// <summary>The file dialog's next answer; with none the player cancels it.</summary>
    public string? NextPick { get; set; }

    public string PicturesFolder => Path.GetFullPath(picturesFolder);

    public bool IsOnline => !state.IsOffline;

    public string ClipboardText { get; private set; } = "";

    public bool CanSetWallpaper => true;

    public bool CanNotify => true;

    public bool HasEmojiFont => true;

    public IHaptics Haptics => this;

    bool IHaptics.IsSupported => true;

    void IHaptics.Play(HapticType type) => Record($"rumbled: {type}");

    public bool CopyText(string text) => Record("copied text: " + (ClipboardText = text));

    public bool CopyPicture(byte[] png) => Record($"copied picture: {png.Length} bytes");

    public bool OpenInBrowser(Uri address) => Record("browser: " + address.AbsoluteUri);

    /// <summary>
    /// A missing file gives false and leaves no log entry, because &amp;&amp; stops before Record.
    /// </summary>
    public Task<bool> SetWallpaper(string pictureFile) => Task.FromResult(File.Exists(pictureFile) && Record("wallpaper: " + pictureFile));

    public Task<string?> PickPicture()
    {
        (string? answer, NextPick) = (NextPick, null);
        Record("file dialog: " + (answer ?? "cancelled"));
        return Task.FromResult(answer);
    }

    public Task<NotificationFate> Notify(Notice notice, CancellationToken withdraw)
    {
        Record($"notification: {notice.Title}: {notice.Text}");
        return Task.FromResult(NotificationFate.Shown);
    }

    public void Drop(string file) => FileDropped?.Invoke(file);

    static bool Record(string what)
    {
        Log.Info("Machine " + what);
        return true;
    }
}

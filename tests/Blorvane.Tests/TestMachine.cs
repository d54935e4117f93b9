/*
 * Answers the game's platform calls with fixed results, so that code which needs a machine can run
 * in a test. Two things vary: a test may switch IsOnline, and CopyText keeps its last text for a
 * test to read back.
 */
namespace Blorvane.Tests;

/// <summary>A machine with a clipboard and a browser but no desktop, on which nothing happens.</summary>
public sealed class TestMachine : IMachine, IHaptics
{
    public string PicturesFolder => Path.Combine(Host.DataFolder, "Pictures");

    public bool IsOnline { get; set; } = true;

    public string ClipboardText { get; private set; } = "";

    public IHaptics Haptics => this;

    bool IHaptics.IsSupported => false;

    public bool CopyText(string text)
    {
        ClipboardText = text;
        return true;
    }

    public bool CopyPicture(byte[] png) => true;

    public bool OpenInBrowser(Uri address) => true;

    void IHaptics.Play(HapticType type) { }

    public bool CanSetWallpaper => false;

    public Task<bool> SetWallpaper(string pictureFile) => Task.FromResult(false);

    public Task<string?> PickPicture() => Task.FromResult<string?>(null);

    public bool CanNotify => false;

    public bool HasEmojiFont => false;

    public Task<NotificationFate> Notify(Notice notice, CancellationToken withdraw) => Task.FromResult(NotificationFate.NotShown);

    /// <summary>
    /// The empty accessors accept handlers without keeping them, as no file is ever dropped here.
    /// </summary>
    public event Action<string>? FileDropped { add { } remove { } }
}

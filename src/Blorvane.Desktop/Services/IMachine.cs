namespace Blorvane.Desktop.Services;

public enum NotificationFate { NotShown, Shown, Activated }

/// <summary>What a desktop notification shows.</summary>
public sealed record Notice(string Title, string Text, string Category, SquarePicture Picture);

/// <summary>
/// All that the providers do to the player's machine outside the data folder. A playtest puts a recorder in its place.
/// Whatever answers a bool answers whether it really happened. A task may end on any thread: look at it from a routine,
/// or come back through <see cref="LocalServices.Post"/>.
/// </summary>
public interface IMachine
{
    /// <summary>A file was dropped on the window. Raised on the main thread.</summary>
    event Action<string>? FileDropped;

    /// <summary>The game's own album; it may not exist yet.</summary>
    string PicturesFolder { get; }

    bool IsOnline { get; }

    string ClipboardText { get; }

    IHaptics Haptics { get; }

    bool CanSetWallpaper { get; }

    bool CanNotify { get; }

    bool HasEmojiFont { get; }

    bool CopyText(string text);

    bool CopyPicture(byte[] png);

    bool OpenInBrowser(Uri address);

    /// <summary>Takes a full path. The desktop goes on reading the file, so it must stay there.</summary>
    Task<bool> SetWallpaper(string pictureFile);

    /// <summary>The chosen file, or none when the player cancels. With no dialog it fails with an <see cref="IOException"/>.</summary>
    Task<string?> PickPicture();

    /// <summary>Ends when the notification has gone, or when the game stops listening for it with <paramref name="withdraw"/>.</summary>
    Task<NotificationFate> Notify(Notice notice, CancellationToken withdraw);
}

namespace Blorvane.Desktop.Services;

/// <summary>
/// All that the providers do to the player's machine outside the data folder. A playtest puts a recorder in its place.
/// Whatever answers a bool answers whether it really happened.
/// </summary>
public interface IMachine
{
    /// <summary>The game's own album; it may not exist yet.</summary>
    string PicturesFolder { get; }

    bool IsOnline { get; }

    string ClipboardText { get; }

    IHaptics Haptics { get; }

    bool CopyText(string text);

    bool CopyPicture(byte[] png);

    bool OpenInBrowser(Uri address);
}

namespace Blorvane.Platform.Services;

/// <summary>A text to pass on, and with it the file at <paramref name="FilePath"/> unless that is empty.</summary>
public sealed record ShareItem(string Text, string FilePath, string MimeType, string Subject);

public interface IShareSheet
{
    /// <summary>Lets the player choose where it goes. Nothing comes back: not even whether it went anywhere.</summary>
    void Show(ShareItem item);
}

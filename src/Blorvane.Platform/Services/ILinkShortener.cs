namespace Blorvane.Platform.Services;

/// <summary>What a chat shows of a link before it is opened.</summary>
public sealed record LinkPreview(string Title, string Description, string ImageAddress);

/// <summary>A link into the game, with what a service needs to send it to the right app and to preview it.</summary>
public sealed record DynamicLink(
    Uri DeepLink, string Domain, string PackageId, string MinimumVersion, int MinimumVersionCode, LinkPreview Preview)
{
    /// <summary>All of it as one address.</summary>
    public string LongForm => FormattableString.Invariant(
        $"{Domain}/?link={Escape(DeepLink.OriginalString)}&app={Escape(PackageId)}&version={MinimumVersion}&code={MinimumVersionCode}")
        + $"&title={Escape(Preview.Title)}&description={Escape(Preview.Description)}&image={Escape(Preview.ImageAddress)}";

    static string Escape(string value) => Uri.EscapeDataString(value);
}

public sealed record ShortLink(string Address, IReadOnlyList<string> Warnings);

public interface ILinkShortener
{
    /// <summary>A link that nobody can guess and that leads to the same place. The task may end on any thread.</summary>
    Task<ShortLink> Shorten(DynamicLink link);
}

namespace Blorvane.Desktop.Services;

/// <summary>There is no server to keep what a short link stands for, so the link carries all of it.</summary>
public sealed class SelfContainedLinks : ILinkShortener
{
    public Task<ShortLink> Shorten(DynamicLink link) =>
        Task.FromResult(new ShortLink("blorvane://slime?" + link.DeepLink.OriginalString.Split('?', 2)[1], []));
}

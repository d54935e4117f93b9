using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Blorvane.Desktop.Services;

/// <summary>Picks the game's links out of whatever was pasted, dropped or passed on the command line.</summary>
public sealed partial class LinkInbox : ILinks, IPolled
{
    readonly ConcurrentQueue<Uri> waiting = new();

    public event Action<Uri>? Received;

    /// <summary>The first link of either form in a message, without the punctuation that a sentence puts after it.</summary>
    public static Uri? Find(string message) =>
        Uri.TryCreate(LinkPattern().Match(message).Value, UriKind.Absolute, out var link) ? link : null;

    /// <summary>Answers whether the message held a link. Safe to call from any thread.</summary>
    public bool Offer(string message)
    {
        if (Find(message) is not { } link) return false;
        waiting.Enqueue(link);
        return true;
    }

    public void Poll()
    {
        if (Received is not null && !Stage.IsInBackground && waiting.TryDequeue(out var link)) Received(link);
    }

    [GeneratedRegex("""(blorvane://|https?://[^\s<>"?]{1,200}/)slime/?\?[^\s<>"]*[a-z0-9_=-]""",
        RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex LinkPattern();
}

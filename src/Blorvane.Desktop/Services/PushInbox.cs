using System.Text.Json;

namespace Blorvane.Desktop.Services;

/// <summary>Push messages: each JSON object that appears as a file in "inbox" is delivered once, and its file removed.</summary>
public sealed class PushInbox : IPushMessages, IPolled
{
    public const string FolderName = "inbox";

    readonly DropFolder inbox;

    public PushInbox(string dataFolder) => inbox = new DropFolder(Path.Combine(dataFolder, FolderName), "*.json", Deliver);

    public event Action<IReadOnlyDictionary<string, string>>? Received;

    public void Poll()
    {
        if (Received is not null && !Stage.IsInBackground) inbox.Poll();
    }

    bool Deliver(string text)
    {
        if (Parse(text) is not { } data) return false;
        Log.Guard(data, Received!);
        return true;
    }

    /// <summary>The data is the object itself, or its member "data" when that is an object.</summary>
    static Dictionary<string, string>? Parse(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var message = document.RootElement;
            if (message.TryGetProperty("data", out var wrapped) && wrapped.ValueKind == JsonValueKind.Object) message = wrapped;
            var data = new Dictionary<string, string>();
            foreach (var entry in message.EnumerateObject())
                data[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetRawText();
            return data;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}

using System.Text.Json;

namespace Blorvane.Desktop.Services;

/// <summary>Push messages: each JSON object that appears as a file in "inbox" is delivered once, and its file removed.</summary>
public sealed class PushInbox : IPushMessages, IPolled
{
    public const string FolderName = "inbox";
    const float LookEverySeconds = 1;
    const int MaxBytes = 64 * 1024;

    readonly string folder;
    readonly HashSet<FileEntry> seen = [];
    float nextLook;
    DateTime folderChanged;
    bool hadFiles;

    public PushInbox(string dataFolder)
    {
        folder = Path.Combine(dataFolder, FolderName);
        Attempt(() => Host.Files.CreateFolder(folder));
    }

    public event Action<IReadOnlyDictionary<string, string>>? Received;

    public void Poll()
    {
        if (Received is null || Time.RealSinceStart < nextLook) return;
        nextLook = Time.RealSinceStart + LookEverySeconds;

        // Listing a folder allocates; asking when it last changed does not.
        var changed = Directory.GetLastWriteTimeUtc(folder);
        if (changed == folderChanged && !hadFiles) return;
        folderChanged = changed;
        Attempt(Look);
    }

    void Look()
    {
        var files = Host.Files.List(folder, "*.json");
        hadFiles = files.Count > 0;
        seen.IntersectWith(files);
        foreach (var file in files.Where(seen.Add)) Attempt(() => Deliver(file));
    }

    /// <summary>A file that is no message stays, and is read again when it changes: its writer may not have finished.</summary>
    void Deliver(FileEntry file)
    {
        if (file.Length > MaxBytes || Parse(Host.Files.ReadText(file.Path)) is not { } data)
        {
            Log.Warning($"{Path.GetFileName(file.Path)} in the inbox is not a push message");
            return;
        }
        Host.Files.Delete(file.Path);
        Log.Guard(data, Received!);
    }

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

    static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (IOException failure)
        {
            Log.Warning("Unable to use the inbox: " + failure.Message);
        }
    }
}

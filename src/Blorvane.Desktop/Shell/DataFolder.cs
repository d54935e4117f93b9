namespace Blorvane.Desktop.Shell;

/// <summary>The data folder cannot be used. The message is one sentence for the player.</summary>
public sealed class DataFolderException(string message, Exception cause) : Exception(message, cause);

/// <summary>The player's folder, held by one running game. The system lets go of the lock however that game ends.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "running.lock", HandOverName = "hand-over";

    readonly FileStream heldLock;

    DataFolder(string path, FileStream heldLock) => (Location, this.heldLock) = (path, heldLock);

    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Blorvane");

    public string Location { get; }

    /// <summary>When another game holds the folder, leaves the message for it and answers none.</summary>
    public static DataFolder? Claim(string path, string message)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            if (TryLock(Path.Combine(path, LockName)) is not { } heldLock)
            {
                HandOver(Path.Combine(path, HandOverName), message);
                return null;
            }
            Directory.CreateDirectory(Path.Combine(path, PushInbox.FolderName));
            return new DataFolder(path, heldLock);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderException($"Blorvane cannot use its data folder {path}: {failure.Message}", failure);
        }
    }

    /// <summary>Polling the answer delivers what later starts have left, which is an empty text when they had no link.</summary>
    public IPolled WatchForLaterStarts(Action<string> receive) => new DropFolder(Path.Combine(Location, HandOverName), "*.txt", message =>
    {
        receive(message);
        return true;
    });

    public void Dispose() => heldLock.Dispose();

    static FileStream? TryLock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    static void HandOver(string folder, string message)
    {
        string draft = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{DateTime.UtcNow.Ticks}-{Environment.ProcessId}.tmp");
        File.WriteAllText(draft, message);
        File.Move(draft, Path.ChangeExtension(draft, ".txt"));
    }
}

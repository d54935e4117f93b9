namespace Blorvane.Desktop.Services;

/// <summary>
/// A folder in which other programs leave small files for the game. A file that is taken is removed; one that is refused stays, and
/// is offered again when it changes, since its writer may not have finished.
/// </summary>
sealed class DropFolder(string folder, string pattern, Func<string, bool> take) : IPolled
{
    const float LookEverySeconds = 0.25f;
    const int MaxBytes = 4 << 20;

    /// <summary>The coarsest clock that a file system stamps changes with.</summary>
    static readonly TimeSpan stampGrain = TimeSpan.FromSeconds(2);

    readonly HashSet<FileEntry> offered = [];
    float nextLook;
    DateTime? emptyAsOf;

    public void Poll()
    {
        if (Time.RealSinceStart < nextLook) return;
        nextLook = Time.RealSinceStart + LookEverySeconds;

        // Listing a folder allocates; asking when it last changed does not.
        var changed = Directory.GetLastWriteTimeUtc(folder);
        if (changed == emptyAsOf) return;
        emptyAsOf = Look() == 0 && DateTime.UtcNow - changed > stampGrain ? changed : null;
    }

    int Look()
    {
        try
        {
            var files = Host.Files.List(folder, pattern);
            offered.IntersectWith(files);
            foreach (var file in files)
                if (offered.Add(file)) Offer(file);
            return files.Count;
        }
        catch (IOException failure)
        {
            Log.Warning($"Unable to read {folder}: {failure.Message}");
            return offered.Count;
        }
    }

    void Offer(FileEntry file)
    {
        if (file.Length <= MaxBytes && take(Host.Files.ReadText(file.Path))) Host.Files.Delete(file.Path);
        else Log.Warning($"Passing over {file.Path}: it is not a message");
    }
}

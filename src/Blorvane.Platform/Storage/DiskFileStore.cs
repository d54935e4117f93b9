/*
 * Replaces a file by writing a draft beside it and renaming that over the target. Calls that open,
 * read, move, delete or list files go through Try, which turns a refused permission into the
 * IOException that callers catch.
 */
namespace Blorvane.Platform.Storage;

public sealed class DiskFileStore : IFileStore
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => Try(() => File.ReadAllBytes(path));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // A short fixed name: the target's own may already be as long as a name can be.
        string draft = Path.Combine(Path.GetDirectoryName(path) ?? "", $".writing-{Environment.CurrentManagedThreadId}.tmp");
        try
        {
            using (var stream = Try(() => File.Create(draft)))
            {
                stream.Write(bytes);
                // Forces the bytes to the disk before the rename; otherwise a power cut could
                // leave the target's name on an incomplete file.
                stream.Flush(flushToDisk: true);
            }
            Move(draft, path);
        }
        finally
        {
            // After a successful move the draft is gone and this does nothing; after a failure it
            // removes the leftover.
            Delete(draft);
        }
    }

    public void Move(string from, string to) => Try(() => File.Move(from, to, overwrite: true));

    public void Delete(string path)
    {
        if (Exists(path)) Try(() => File.Delete(path));
    }

    public void CreateFolder(string path) => Try(() => Directory.CreateDirectory(path));

    /// <summary>
    /// The query is lazy, so ToList must run inside Try for a refusal during enumeration to be
    /// translated.
    /// </summary>
    public IReadOnlyList<FileEntry> List(string folder, string pattern = "*") => !Directory.Exists(folder) ? [] : Try(() =>
        new DirectoryInfo(folder).EnumerateFiles(pattern)
            .Select(file => new FileEntry(file.FullName, file.Length, file.LastWriteTimeUtc))
            .OrderBy(entry => entry.Path, StringComparer.Ordinal)
            .ToList());

    static void Try(Action operation) => Try(() => { operation(); return 0; });

    static T Try<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException refused)
        {
            throw new IOException(refused.Message, refused);
        }
    }
}

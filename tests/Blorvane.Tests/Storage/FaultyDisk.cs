namespace Blorvane.Tests.Storage;

/// <summary>
/// The real disk, on which a test puts a fault in the way of chosen operations: before one, so that it does not happen, or after
/// it, as a disk that did the work and then reported a failure. Each rule is given the operation's name and its path.
/// </summary>
sealed class FaultyDisk(Func<string, string, Exception?>? before = null, Func<string, string, Exception?>? after = null) : IFileStore
{
    readonly DiskFileStore disk = new();

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => Run(nameof(Read), path, () => disk.Read(path));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        byte[] copy = bytes.ToArray();
        Run(nameof(Write), path, () => disk.Write(path, copy));
    }

    public void Move(string from, string to) => Run(nameof(Move), from, () => disk.Move(from, to));

    public void Delete(string path) => Run(nameof(Delete), path, () => disk.Delete(path));

    public void CreateFolder(string path) => Run(nameof(CreateFolder), path, () => disk.CreateFolder(path));

    public IReadOnlyList<FileEntry> List(string folder, string pattern = "*") =>
        Run(nameof(List), folder, () => disk.List(folder, pattern));

    void Run(string operation, string path, Action work) => Run(operation, path, () =>
    {
        work();
        return 0;
    });

    T Run<T>(string operation, string path, Func<T> work)
    {
        if (before?.Invoke(operation, path) is { } early) throw early;
        T result = work();
        if (after?.Invoke(operation, path) is { } late) throw late;
        return result;
    }
}

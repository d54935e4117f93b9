namespace Blorvane.Tests.Storage;

/// <summary>The real disk, on which one operation in the data folder fails; on a dying disk, so do all that follow it.</summary>
sealed class FailingDisk(int failingStep, bool isDying) : IFileStore
{
    readonly DiskFileStore disk = new();
    int steps;

    public bool IsDying => isDying;

    /// <summary>The first operation that failed, if it came to that.</summary>
    public string? Fault { get; private set; }

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => disk.Read(Step(nameof(Read), path));

    public void Write(string path, ReadOnlySpan<byte> bytes) => disk.Write(Step(nameof(Write), path), bytes);

    public void Move(string from, string to) => disk.Move(Step(nameof(Move), from), to);

    public void Delete(string path) => disk.Delete(Step(nameof(Delete), path));

    public void CreateFolder(string path) => disk.CreateFolder(Step(nameof(CreateFolder), path));

    public IReadOnlyList<FileEntry> List(string folder, string pattern = "*") => disk.List(Step(nameof(List), folder), pattern);

    string Step(string operation, string path)
    {
        if (!path.StartsWith(Host.DataFolder, StringComparison.Ordinal)) return path;
        if (steps++ != failingStep && !(isDying && Fault is not null)) return path;
        Fault ??= $"{operation} {Path.GetRelativePath(Host.DataFolder, path)}";
        throw new IOException("Input/output error");
    }
}

using System.Text;

namespace Blorvane.Playtest;

/// <summary>
/// The real disk, except that nothing can be written while the script says that it is full, and that a shipped file that the script
/// has damaged reads as it says, and that a file that the script has made unreadable fails to read as it does when another program
/// holds it or its permission is refused.
/// </summary>
sealed class FillableDisk(RunState state) : IFileStore
{
    readonly DiskFileStore disk = new();

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) =>
        IsUnreadable(path) ? throw new IOException("Input/output error : " + path)
        : state.DamagedAssets.FirstOrDefault(damaged => Assets.PathOf(damaged.Key) == path).Value is { } text
            ? Encoding.UTF8.GetBytes(text)
            : disk.Read(path);

    bool IsUnreadable(string path) => state.UnreadableFiles.Any(name =>
        Path.GetFullPath(path) == Path.GetFullPath(Path.Combine(Host.DataFolder, name)) || Path.GetFullPath(path) == Path.GetFullPath(Assets.PathOf(name)));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (state.IsDiskFull) throw new IOException("No space left on device");
        disk.Write(path, bytes);
    }

    public void Move(string from, string to) => disk.Move(from, to);

    public void Delete(string path) => disk.Delete(path);

    public void CreateFolder(string path) => disk.CreateFolder(path);

    public IReadOnlyList<FileEntry> List(string folder, string pattern = "*") => disk.List(folder, pattern);
}

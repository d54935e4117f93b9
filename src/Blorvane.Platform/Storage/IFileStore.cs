using System.Text;

namespace Blorvane.Platform.Storage;

/// <summary>The files that the game may touch. Every failure, a refused permission included, is an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Replaces the file whole or not at all.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file, replacing the one at <paramref name="to"/>.</summary>
    void Move(string from, string to);

    /// <summary>Deletes the file if it is there.</summary>
    void Delete(string path);

    void CreateFolder(string path);

    /// <summary>The files directly in a folder, by name; none when the folder is missing.</summary>
    IReadOnlyList<FileEntry> List(string folder, string pattern = "*");
}

public readonly record struct FileEntry(string Path, long Length, DateTime WrittenUtc);

public static class FileStoreText
{
    public static string ReadText(this IFileStore files, string path) => Encoding.UTF8.GetString(files.Read(path)).TrimStart('\uFEFF');

    public static void WriteText(this IFileStore files, string path, string text) => files.Write(path, Encoding.UTF8.GetBytes(text));
}

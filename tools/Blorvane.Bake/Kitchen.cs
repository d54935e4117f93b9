namespace Blorvane.Bake;

/// <summary>One kind of asset. A step gives the same bytes every time it runs.</summary>
interface IBakeStep
{
    string Name { get; }

    void Run(Kitchen kitchen);
}

/// <summary>The repository's content/ to read from and assets/ to write to.</summary>
sealed class Kitchen(string root)
{
    int filesRewritten;

    public int FilesRewritten => filesRewritten;

    public static Kitchen Open()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Blorvane.slnx")))
            folder = folder.Parent ?? throw new InvalidOperationException("The bake runs only inside the repository");
        Host.AssetFolder = Path.Combine(folder.FullName, "assets");
        return new Kitchen(folder.FullName);
    }

    public string Content(string relativePath) => Path.Combine(root, "content", relativePath);

    /// <summary>The matching files anywhere below a folder of content/, in a fixed order.</summary>
    public IEnumerable<string> Sources(string folder, string pattern) =>
        Directory.EnumerateFiles(Content(folder), pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    /// <summary>
    /// From now on the game reads the assets beside this program, where the build also put the data and the languages. What
    /// was baked since the build is brought there first.
    /// </summary>
    public void ServeToGame()
    {
        string baked = Path.Combine(root, "assets");
        Host.AssetFolder = Path.Combine(AppContext.BaseDirectory, "assets");
        foreach (string file in Directory.EnumerateFiles(baked, "*", SearchOption.AllDirectories))
        {
            string copy = Assets.PathOf(Path.GetRelativePath(baked, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    /// <summary>Writes a file of assets/, unless it already holds these bytes. Safe to call from several threads.</summary>
    public void Write(string relativePath, ReadOnlySpan<byte> bytes)
    {
        string path = Path.Combine(root, "assets", relativePath);
        if (File.Exists(path) && bytes.SequenceEqual(File.ReadAllBytes(path))) return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        Interlocked.Increment(ref filesRewritten);
    }
}

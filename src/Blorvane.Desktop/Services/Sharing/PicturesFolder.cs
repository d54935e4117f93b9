namespace Blorvane.Desktop.Services;

/// <summary>The game's album among the player's pictures.</summary>
static class PicturesFolder
{
    /// <summary>Never replaces a picture that is there. Answers the new file's path.</summary>
    /// <exception cref="IOException">It could not be written.</exception>
    public static string Add(IMachine machine, string fileName, byte[] bytes)
    {
        Host.Files.CreateFolder(machine.PicturesFolder);
        var (stem, ending) = (Path.GetFileNameWithoutExtension(fileName), Path.GetExtension(fileName));
        string path = Path.Combine(machine.PicturesFolder, stem + ending);
        for (int copy = 2; Host.Files.Exists(path); copy++) path = Path.Combine(machine.PicturesFolder, $"{stem}-{copy}{ending}");
        Host.Files.Write(path, bytes);
        return path;
    }
}

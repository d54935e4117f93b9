namespace Blorvane.Desktop.Services;

/// <summary>Keeps the picture in the data folder, where the desktop goes on reading it.</summary>
public sealed class LocalWallpaper(IMachine machine) : IWallpaper
{
    public const string FolderName = "wallpaper";

    public async Task<bool> Set(Texture picture)
    {
        if (!machine.CanSetWallpaper) return false;

        // Desktops remember a wallpaper by its name, so each has a new one.
        string folder = Path.GetFullPath(Path.Combine(Host.DataFolder, FolderName)), file = Path.Combine(folder, $"{Rng.NewGuid():N}.png");
        try
        {
            Host.Files.CreateFolder(folder);
            Host.Files.Write(file, picture.EncodePng());
        }
        catch (IOException failure)
        {
            Log.Warning("Unable to write the wallpaper: " + failure.Message);
            return false;
        }

        bool isSet = await machine.SetWallpaper(file);
        LocalServices.Post(() =>
        {
            foreach (var entry in Host.Files.List(folder, "*.png"))
                if (isSet ? entry.Path != file : entry.Path == file) Host.Files.Delete(entry.Path);
        });
        return isSet;
    }
}

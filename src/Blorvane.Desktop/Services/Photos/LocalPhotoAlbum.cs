/*
 * Encodes a picture as PNG and stores it under its title through PicturesFolder; an IOException
 * becomes a warning and false, while other exceptions reach the caller.
 */
namespace Blorvane.Desktop.Services;

public sealed class LocalPhotoAlbum(IMachine machine) : IPhotoAlbum
{
    public bool Save(Texture picture, string title)
    {
        try
        {
            Log.Info("Saved a picture as " + PicturesFolder.Add(machine, title + ".png", picture.EncodePng()));
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning("Unable to save a picture: " + failure.Message);
            return false;
        }
    }
}

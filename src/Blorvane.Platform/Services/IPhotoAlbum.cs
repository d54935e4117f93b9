namespace Blorvane.Platform.Services;

/// <summary>The game's own album among the player's pictures.</summary>
public interface IPhotoAlbum
{
    /// <summary>Adds a PNG without replacing another picture, and answers whether it is there now.</summary>
    bool Save(Texture picture, string title);
}

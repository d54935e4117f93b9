namespace Blorvane.Platform.Services;

public interface IWallpaper
{
    /// <summary>Answers whether the picture is the wallpaper now. The task never fails, and may end on any thread.</summary>
    Task<bool> Set(Texture picture);
}

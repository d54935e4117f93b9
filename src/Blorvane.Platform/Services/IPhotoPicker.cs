namespace Blorvane.Platform.Services;

public enum PhotoPermission { Denied, Granted, ShouldAsk }

/// <summary>The way to the player's own pictures. It answers on the main thread.</summary>
public interface IPhotoPicker
{
    /// <summary>The player handed the game a file without being asked for one.</summary>
    event Action<string>? Offered;

    PhotoPermission Permission { get; }

    /// <summary>Lets the player choose a picture. When that is granted, <paramref name="onPicked"/> later gets its path, or none.</summary>
    PhotoPermission Pick(Action<string?> onPicked);

    /// <summary>The picture, upright, opaque and no larger than <paramref name="maxSide"/>; none when the file is no picture.</summary>
    Texture? Load(string path, int maxSide);

    /// <summary>Opens the place where the player can grant the permission.</summary>
    void OpenSettings();
}

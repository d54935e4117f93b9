namespace Blorvane.Platform.Storage;

/// <summary>The files that ship with the game.</summary>
public static class Assets
{
    public static string PathOf(string relativePath) => Path.Combine(Host.AssetFolder, relativePath);

    /// <summary>
    /// Reads a file such as "Audio/pop.wav"; none when it is missing. Names can come from files that strangers wrote, so a
    /// path that tries to leave its folder is missing too.
    /// </summary>
    public static byte[]? Read(string relativePath) => Exists(relativePath) ? Host.Files.Read(PathOf(relativePath)) : null;

    public static bool Exists(string relativePath) => relativePath.Split('/').All(IsPlainName) && Host.Files.Exists(PathOf(relativePath));

    /// <summary>True for one name within a folder, on every system: no separator, no drive, no way up.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 200 && name[0] != '.' && !name.Any(c => c is '/' or '\\' or ':' || char.IsControl(c));
}

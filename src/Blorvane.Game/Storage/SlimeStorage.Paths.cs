using System.Globalization;

namespace Blorvane.Game.Storage;

// Where a slime's file and icon live, and what the player's own files are called.
public static partial class SlimeStorage
{
    public const string SLIME_PATH = "Slimes/", ICON_PATH = "Icons/", AUDIO_PATH = "Audio/", MESH_PATH = "Meshes/";
    public const string MATERIAL_HIGH_PATH = "Materials/", MATERIAL_LEGACY_PATH = "Materials-Legacy/", MATERIAL_LOW_PATH = "Materials-Low/";
    public const string TEXTURE_PATH = "Textures/", TEXTURE_LOW_PATH = "Textures-Low/";

    /// <summary>The name of a texture that the player painted.</summary>
    public const string USER_TEXTURE = "__user";

    public const string USER_SLIME_PREFIX = "__user_";

    /// <summary>The developer panel's choice of material folder; empty for the usual one.</summary>
    public static string forceMaterialPath = "";

    /// <summary>File names count down to this moment, so that the newest sorts first.</summary>
    static readonly DateTime sortEpoch = new(2100, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static string MATERIAL_PATH => forceMaterialPath == "" ? MATERIAL_LEGACY_PATH : forceMaterialPath;

    /// <summary>Loads what a slime file names. A name that tries to reach outside the folder finds nothing.</summary>
    public static T? LoadElement<T>(string folder, string? name, Func<string, T?> load) where T : class =>
        name is not null && Assets.IsPlainName(name) ? load(folder + name) : null;

    public static string GetPersistentFilePath() => Path.Combine(Host.DataFolder, SLIME_PATH);

    public static string GetPersistentFname(string name) => GetPersistentFilePath() + name + ".slm";

    public static string GetAssetFname(string name) => Assets.PathOf(SLIME_PATH + name + ".slm");

    public static string GetPersistentIconFname(string name) => Path.Combine(Host.DataFolder, ICON_PATH + name + ".jpg");

    public static string GetAssetIconFname(string name) => Assets.PathOf(ICON_PATH + name + ".jpg");

    /// <summary>The player's copy of a slime wins over the shipped one.</summary>
    public static string SolveSlimeFilename(string name) =>
        Host.Files.Exists(GetPersistentFname(name)) ? GetPersistentFname(name) : GetAssetFname(name);

    public static bool IsSlimeInternal(string name) =>
        name.StartsWith("__", StringComparison.Ordinal) && !name.StartsWith(USER_SLIME_PREFIX, StringComparison.Ordinal);

    public static string GetSortableFilename(string prefix, string suffix) =>
        string.Create(CultureInfo.InvariantCulture, $"{prefix}{(long)(sortEpoch - Host.UtcNow).TotalSeconds}{suffix}");

    /// <summary>The name carries all that the gallery shows, so listing the slimes opens no file.</summary>
    /// <exception cref="FormatException">The uuid or the canister id is not fit for a file name.</exception>
    public static string CreateUserFname(string? uuid, bool isLocal, bool isQuest, string label, string? canisterID, string namePrefix = "")
    {
        SlimeLimits.CheckId(uuid);
        SlimeLimits.CheckId(canisterID);
        string fields = $"${VerToStr(currentVersion, "-")}${uuid}${(isLocal ? 1 : 0)}${(isQuest ? 1 : 0)}${canisterID}";
        return GetSortableFilename(USER_SLIME_PREFIX + namePrefix, fields + "@" + GameUtils.Base64NoSlashEncode(label));
    }

    public static string DecodeSlimeLabel(string encoded)
    {
        try
        {
            return encoded.Contains('/') ? GameUtils.Base64Decode(encoded) : GameUtils.Base64NoSlashDecode(encoded);
        }
        catch (FormatException)
        {
            Log.Warning("Invalid label format: " + encoded);
            return "";
        }
    }
}

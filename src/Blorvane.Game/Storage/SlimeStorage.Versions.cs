/*
 * Turns three-byte versions into numbers that can be compared and into text, and parses such text
 * back.
 */
using System.Globalization;

namespace Blorvane.Game.Storage;

// A record's version is three bytes: major, minor, patch.
public static partial class SlimeStorage
{
    public const int VersionLength = 3;

    public static readonly byte[] currentVersion = [3, 4, 0];

    public static long VerToNum(byte[] version) => VerToNum(version[0], version[1], version[2]);

    /// <summary>
    /// Major sits above minor and minor above patch, so numbers sort as versions do: 3.4.0 gives
    /// 196608 + 1024 + 0 = 197632.
    /// </summary>
    public static long VerToNum(byte major, byte minor, byte patch) => major << 16 | minor << 8 | patch;

    public static string VerToStr(byte[] version, string separator) => string.Join(separator, version);

    /// <summary>Parts that are left out are 0.</summary>
    public static byte[] StrToVer(string text, string separator)
    {
        var version = new byte[VersionLength];
        // "2.3" split at "." gives 2, 3, 0, while a fourth part throws.
        string[] parts = text.Split(separator);
        for (int i = 0; i < parts.Length; i++)
            if (i == VersionLength || !byte.TryParse(parts[i], CultureInfo.InvariantCulture, out version[i]))
                throw new ArgumentException("Unable to parse version string: " + text);
        return version;
    }
}

using System.Globalization;
using System.Text;

namespace Blorvane.Game.Gifts;

/// <summary>A plain hash that is the same on every device and in every run.</summary>
public static class StringHash
{
    const ulong Seed = 3074457345618258791, Multiplier = 3074457345618258799;

    public static ulong KnuthHash(string text) => text.Aggregate(Seed, (hash, unit) => unchecked((hash + unit) * Multiplier));

    public static string Hash(string text) =>
        GameUtils.Base64UriSafeEncode(Encoding.ASCII.GetBytes(KnuthHash(text).ToString(CultureInfo.InvariantCulture)));
}

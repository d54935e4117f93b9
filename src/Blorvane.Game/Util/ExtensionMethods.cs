/*
 * Small helpers for finding and placing nodes, changing a graphic's alpha, writing colours as hex,
 * and turning lists of whole numbers into text and back.
 */
using System.Globalization;

namespace Blorvane.Game.Util;

public static class ExtensionMethods
{
    public static List<Node> FindChildrenWithName(this Node node, string name, bool includeInactive) =>
        node.Subtree().FindAll(found => found.Name == name && (includeInactive || found.ActiveInHierarchy));

    /// <summary>Moves the node in the world, keeping its depth.</summary>
    public static void SetPosXY(this Node node, Vector3 position) => node.Position = position with { Z = node.Position.Z };

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    /// <summary>
    /// Eight upper-case digits, two per channel, with alpha last: opaque red is FF0000FF.
    /// </summary>
    public static string ToHexString(this Color32 color) => $"{color.R:X2}{color.G:X2}{color.B:X2}{color.A:X2}";

    /// <summary>Channels are truncated, not rounded: stored recipes and links hold them that way.</summary>
    public static string ToHexString(this Color color)
    {
        // Clamping comes first, because a value above 1 would not fit a byte. 0.5 gives 127.5,
        // which is cut to 127, or 7F.
        static byte Truncate(float channel) => (byte)(Maths.Clamp01(channel) * 255);
        return new Color32(Truncate(color.R), Truncate(color.G), Truncate(color.B), Truncate(color.A)).ToHexString();
    }

    /// <summary>
    /// Null and empty text answer false. Letters and numbers of any script pass, not just ASCII.
    /// </summary>
    public static bool IsAlphaNum(this string? text) => !string.IsNullOrEmpty(text) && text.All(c => char.IsLetter(c) || char.IsNumber(c));

    /// <summary>Parts that are not whole numbers are skipped.</summary>
    public static List<int> SplitToInts(this string text, char delimiter)
    {
        var numbers = new List<int>();
        // "4,x,,7" split at a comma gives 4 and 7.
        foreach (string part in text.Split(delimiter))
            if (int.TryParse(part, CultureInfo.InvariantCulture, out int number)) numbers.Add(number);
        return numbers;
    }

    /// <summary>
    /// The separator is the receiver: ",".Join on 4 and 7 gives "4,7", which SplitToInts can read
    /// back.
    /// </summary>
    public static string Join(this string joinWith, IEnumerable<int> list) =>
        string.Join(joinWith, list.Select(number => number.ToString(CultureInfo.InvariantCulture)));
}

using System.Globalization;
using System.Text;

namespace Blorvane.Game.Util;

public static partial class GameUtils
{
    const int ZeroWidthJoiner = 0x200D;

    public static string ReplaceNewlinesWithSpaces(string text) => text.Replace("\r\n", " ").Replace('\r', ' ').Replace('\n', ' ');

    /// <summary>Drops every character beyond the basic plane, with its marks and whatever a joiner ties to it.</summary>
    public static string RemoveEmojis(string? text)
    {
        var kept = new StringBuilder();
        bool afterPictograph = false, afterJoiner = false;
        foreach (char unit in text ?? "")
        {
            // A mark, such as an accent or a variation selector, shares the fate of the character before it.
            if (!IsMark(unit))
            {
                bool joins = afterPictograph && unit == ZeroWidthJoiner;
                afterPictograph = joins || afterJoiner || char.IsSurrogate(unit);
                afterJoiner = joins;
            }
            if (!afterPictograph) kept.Append(unit);
        }
        return kept.ToString();

        static bool IsMark(char unit) => char.GetUnicodeCategory(unit)
            is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.EnclosingMark;
    }

    /// <summary>The longest beginning of at most <paramref name="maxLength"/> code units that ends on a whole character.</summary>
    public static string CutToLength(string text, int maxLength)
    {
        int length = 0;
        while (length < text.Length)
        {
            int next = length + StringInfo.GetNextTextElementLength(text, length);
            if (next > maxLength) break;
            length = next;
        }
        return text[..length];
    }

    public static Color HexToColor(string text) => Color.Hex(text);

    public static string GetAggregatedExceptionMessage(AggregateException failure) =>
        StringifyList(failure.Flatten().InnerExceptions.Select(inner => inner.Message));

    public static string StringifyList<T>(IEnumerable<T> items) => string.Join(", ", items);
}

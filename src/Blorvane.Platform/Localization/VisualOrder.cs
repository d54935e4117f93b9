using System.Globalization;
using System.Text;

namespace Blorvane.Platform.Localization;

/// <summary>
/// Puts text into the order in which it is seen from left to right, by the rules of the bidirectional algorithm for one paragraph:
/// its direction comes from its first strong letter, then numbers, separators, brackets and other neutrals are resolved, runs are
/// reversed level by level, and mirrored characters face the other way where they run right to left. Explicit embeddings,
/// overrides and isolates are not honoured; like the direction marks and other invisible characters, they are left out of the
/// result, which is for drawing one character at a time. A character keeps its marks, so a pointed Hebrew letter stays whole.
/// </summary>
/// <remarks>The text engine orders whole texts by itself, so this is only for text that is drawn in separate pieces.</remarks>
public static class VisualOrder
{
    const int MaxBracketDepth = 63;

    public static string Of(string text)
    {
        var (characters, original) = Characters(text);
        int count = characters.Count;
        var direction = original.FirstOrDefault(IsStrong, BidiClass.L) is BidiClass.L ? BidiClass.L : BidiClass.R;
        var types = original.ToArray();

        ResolveWeakTypes(types, direction);
        ResolveBrackets(characters, types, direction);
        ResolveNeutrals(types, direction);

        int paragraphLevel = direction is BidiClass.R ? 1 : 0;
        var levels = new int[count];
        for (int i = 0; i < count; i++)
            levels[i] = paragraphLevel + (paragraphLevel, types[i]) switch
            {
                (0, BidiClass.R) or (1, BidiClass.L or BidiClass.EN or BidiClass.AN) => 1,
                (0, BidiClass.AN or BidiClass.EN) => 2,
                _ => 0,
            };
        ResetSeparatorsAndTrailingSpace(original, levels, paragraphLevel);

        var order = Enumerable.Range(0, count).ToArray();
        int highest = count == 0 ? 0 : levels.Max(), lowestOdd = levels.Where(level => level % 2 == 1).DefaultIfEmpty(highest + 1).Min();
        for (int level = highest; level >= lowestOdd; level--)
            for (int start = 0; start < count; start++)
            {
                if (levels[order[start]] < level) continue;
                int end = start;
                while (end + 1 < count && levels[order[end + 1]] >= level) end++;
                Array.Reverse(order, start, end - start + 1);
                start = end;
            }

        var seen = new StringBuilder(text.Length);
        foreach (int i in order)
        {
            if (characters[i] is not [char first, .. var rest]) continue;
            seen.Append(levels[i] % 2 == 1 ? BidiBrackets.Mirror(first) : first).Append(rest);
        }
        return seen.ToString();
    }

    /// <summary>The visible characters with their marks, and the class of each.</summary>
    static (List<string>, List<BidiClass>) Characters(string text)
    {
        var (characters, classes) = (new List<string>(), new List<BidiClass>());
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext())
        {
            string element = elements.GetTextElement();
            var first = Rune.GetRuneAt(element, 0);
            var kind = BidiClasses.Of(first);
            if (kind is BidiClass.BN) continue;
            if (first.Value is 0x200E or 0x200F or 0x061C)
            {
                // A direction mark is not seen, yet it still sets the direction of what is around it.
                element = "";
            }
            characters.Add(element);
            classes.Add(kind);
        }
        return (characters, classes);
    }

    static void ResolveWeakTypes(BidiClass[] types, BidiClass direction)
    {
        int count = types.Length;
        for (int i = 0; i < count; i++)
            if (types[i] is BidiClass.NSM) types[i] = i == 0 ? direction : types[i - 1];

        var lastStrong = direction;
        for (int i = 0; i < count; i++)
        {
            if (IsStrong(types[i])) lastStrong = types[i];
            else if (types[i] is BidiClass.EN && lastStrong is BidiClass.AL) types[i] = BidiClass.AN;
        }
        for (int i = 0; i < count; i++)
            if (types[i] is BidiClass.AL) types[i] = BidiClass.R;

        for (int i = 1; i + 1 < count; i++)
        {
            var (before, after) = (types[i - 1], types[i + 1]);
            if (types[i] is BidiClass.ES && before is BidiClass.EN && after is BidiClass.EN) types[i] = BidiClass.EN;
            else if (types[i] is BidiClass.CS && before == after && before is BidiClass.EN or BidiClass.AN) types[i] = before;
        }

        for (int start = 0; start < count; start++)
        {
            if (types[start] is not BidiClass.ET) continue;
            int end = start;
            while (end < count && types[end] is BidiClass.ET) end++;
            if ((start > 0 && types[start - 1] is BidiClass.EN) || (end < count && types[end] is BidiClass.EN))
                Array.Fill(types, BidiClass.EN, start, end - start);
            start = end;
        }

        for (int i = 0; i < count; i++)
            if (types[i] is BidiClass.ES or BidiClass.ET or BidiClass.CS) types[i] = BidiClass.ON;

        lastStrong = direction;
        for (int i = 0; i < count; i++)
        {
            if (types[i] is BidiClass.L or BidiClass.R) lastStrong = types[i];
            else if (types[i] is BidiClass.EN && lastStrong is BidiClass.L) types[i] = BidiClass.L;
        }
    }

    /// <summary>A pair of brackets takes the direction of what it holds, so that both of its halves face the same way.</summary>
    static void ResolveBrackets(List<string> characters, BidiClass[] types, BidiClass direction)
    {
        var pairs = new List<(int Open, int Close)>();
        var open = new List<(char Closer, int At)>();
        for (int i = 0; i < types.Length; i++)
        {
            if (types[i] is not BidiClass.ON || characters[i].Length == 0) continue;
            char character = characters[i][0];
            if (BidiBrackets.CloserOf(character) is { } closer)
            {
                if (open.Count == MaxBracketDepth) break;
                open.Add((closer, i));
            }
            else if (BidiBrackets.IsCloser(character))
            {
                int match = open.FindLastIndex(opener => opener.Closer == BidiBrackets.Same(character));
                if (match < 0) continue;
                pairs.Add((open[match].At, i));
                open.RemoveRange(match, open.Count - match);
            }
        }

        var opposite = direction is BidiClass.L ? BidiClass.R : BidiClass.L;
        foreach (var (first, last) in pairs.OrderBy(pair => pair.Open))
        {
            var inside = types[(first + 1)..last].Select(Strong).ToList();
            BidiClass? resolved = inside.Contains(direction) ? direction
                : !inside.Contains(opposite) ? null
                : types[..first].Select(Strong).LastOrDefault(IsStrong, direction) == opposite ? opposite
                : direction;
            if (resolved is { } side) types[first] = types[last] = side;
        }
    }

    static void ResolveNeutrals(BidiClass[] types, BidiClass direction)
    {
        int count = types.Length;
        for (int start = 0; start < count; start++)
        {
            if (!IsNeutral(types[start])) continue;
            int end = start;
            while (end < count && IsNeutral(types[end])) end++;
            var before = start == 0 ? direction : Strong(types[start - 1]);
            var after = end == count ? direction : Strong(types[end]);
            Array.Fill(types, before == after ? before : direction, start, end - start);
            start = end;
        }
    }

    /// <summary>Separators, and the white space before them and at the end, go back to the paragraph's own level.</summary>
    static void ResetSeparatorsAndTrailingSpace(List<BidiClass> original, int[] levels, int paragraphLevel)
    {
        bool reset = true;
        for (int i = original.Count - 1; i >= 0; i--)
        {
            if (original[i] is BidiClass.S or BidiClass.B) reset = true;
            else if (original[i] is not BidiClass.WS) reset = false;
            if (reset) levels[i] = paragraphLevel;
        }
    }

    static bool IsStrong(BidiClass kind) => kind is BidiClass.L or BidiClass.R or BidiClass.AL;

    static bool IsNeutral(BidiClass kind) => kind is BidiClass.B or BidiClass.S or BidiClass.WS or BidiClass.ON;

    /// <summary>Numbers count as right to left wherever neutrals are resolved.</summary>
    static BidiClass Strong(BidiClass kind) => kind is BidiClass.EN or BidiClass.AN ? BidiClass.R : kind;
}

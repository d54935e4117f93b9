namespace Blorvane.Platform.Localization;

/// <summary>Characters that face the other way in right-to-left text, and the brackets among them that come in pairs.</summary>
public static class BidiBrackets
{
    static readonly (char Open, char Close)[] Pairs =
    [
        ('(', ')'), ('[', ']'), ('{', '}'), ('\u0F3A', '\u0F3B'), ('\u0F3C', '\u0F3D'), ('\u169B', '\u169C'), ('\u2045', '\u2046'),
        ('\u207D', '\u207E'), ('\u208D', '\u208E'), ('\u2308', '\u2309'), ('\u230A', '\u230B'), ('\u2329', '\u232A'), ('\u2768', '\u2769'),
        ('\u276A', '\u276B'), ('\u276C', '\u276D'), ('\u276E', '\u276F'), ('\u2770', '\u2771'), ('\u2772', '\u2773'), ('\u2774', '\u2775'),
        ('\u27E6', '\u27E7'), ('\u27E8', '\u27E9'), ('\u27EA', '\u27EB'), ('\u2983', '\u2984'), ('\u2985', '\u2986'), ('\u3008', '\u3009'),
        ('\u300A', '\u300B'), ('\u300C', '\u300D'), ('\u300E', '\u300F'), ('\u3010', '\u3011'), ('\u3014', '\u3015'), ('\u3016', '\u3017'),
        ('\u3018', '\u3019'), ('\u301A', '\u301B'), ('\uFE59', '\uFE5A'), ('\uFE5B', '\uFE5C'), ('\uFE5D', '\uFE5E'), ('\uFF08', '\uFF09'),
        ('\uFF3B', '\uFF3D'), ('\uFF5B', '\uFF5D'), ('\uFF5F', '\uFF60'), ('\uFF62', '\uFF63'),
    ];

    // Mirrored characters that are not brackets of a pair.
    static readonly (char, char)[] Facing =
    [
        ('<', '>'), ('\u00AB', '\u00BB'), ('\u2039', '\u203A'), ('\u2264', '\u2265'), ('\u226A', '\u226B'), ('\uFE64', '\uFE65'),
        ('\uFF1C', '\uFF1E'),
    ];

    static readonly Dictionary<char, char> Mirrors = Pairs.Concat(Facing)
        .SelectMany(pair => new[] { (pair.Item1, pair.Item2), (pair.Item2, pair.Item1) })
        .ToDictionary(pair => pair.Item1, pair => pair.Item2);

    static readonly Dictionary<char, char> Closers = Pairs.ToDictionary(pair => pair.Open, pair => pair.Close);
    static readonly HashSet<char> Closing = [.. Pairs.Select(pair => Same(pair.Close))];

    /// <summary>The character as it is drawn in right-to-left text.</summary>
    public static char Mirror(char character) => Mirrors.GetValueOrDefault(character, character);

    /// <summary>The bracket that closes this one, or none when it opens no pair.</summary>
    public static char? CloserOf(char opener) => Closers.TryGetValue(opener, out char closer) ? Same(closer) : null;

    public static bool IsCloser(char character) => Closing.Contains(Same(character));

    /// <summary>Two angle brackets of the technical block are the same characters as those of the CJK block.</summary>
    public static char Same(char bracket) => bracket switch { '\u2329' => '\u3008', '\u232A' => '\u3009', _ => bracket };
}

/*
 * Renders a looping tune for a left and a right ear. Play has each line of music played into its
 * own ring of 16 * 8 * 0.3 = 38.4 seconds, then mixes the finished parts once per ear. The lines
 * share one grid of 128 steps, and notes that ring past the end come in at the start.
 */
using static Blorvane.Bake.Sounds.Instruments;

namespace Blorvane.Bake.Sounds;

/// <summary>Sixteen strolling bars in C major: a thumb-piano tune over marimba and bass, with bubbles for a drummer.</summary>
static class QuestMusic
{
    const int Bars = 16, StepsPerBar = 8;
    /// <summary>
    /// Swing delays odd steps by 0.18 * 0.3 = 0.054 s, so step 1 sounds at 0.354 s, at 0.82 of its
    /// gain.
    /// </summary>
    const float Step = 0.3f, Swing = 0.18f;

    const string Tune = """
        E5 - G5 - C6 - G5 E5 | A5 - - G5 E5 - - .  | F5 - A5 - C6 - A5 F5 | G5 - - E5 D5 - - .
        E5 - G5 - C6 - D6 E6 | C6 - - B5 A5 - E5 - | F5 - A5 - G5 - B4 D5 | C5 - - - . . E5 G5
        A5 - - A5 C6 - A5 -  | B5 - - A5 G5 - D5 - | G5 - - G5 B5 - G5 -  | A5 - - G5 E5 - C5 -
        D5 - F5 - A5 - - G5  | E5 - G5 - C6 - - .  | A5 - G5 - F5 - E5 -  | D5 - - - . G4 B4 D5
        """;

    /// <summary>A bell that answers in the tune's pauses.</summary>
    const string Answers = """
        . . . . . . . . | . . . . . . C6 E6 | . . . . . . . . | . . . . . . B5 D6
        . . . . . . . . | . . . . . . . .   | . . . . . . . . | . . E6 G6 C7 . . .
        F6 . . . . . . . | D6 . . . . . . . | E6 . . . . . . . | C6 . . . . . . .
        F6 . . . . . . . | . . . . . . E6 G6 | F6 . . . . . . . | . . G6 D6 B5 . . .
        """;

    const string BassLine = """
        C3 - - C3 G2 - - . | A2 - - A2 E2 - G2 - | F2 - - F2 C3 - - . | G2 - - G2 A2 - B2 -
        C3 - - C3 G2 - B2 - | A2 - - A2 E2 - - . | D3 - - . G2 - - .  | C3 - G2 - C3 - E2 -
        F2 - - F2 C3 - A2 - | G2 - - G2 D3 - - . | E2 - - E2 B2 - G2 - | A2 - - A2 E3 - C3 -
        D3 - - D3 A2 - - . | G2 - - G2 C3 - - .  | F2 - - F2 A2 - C3 - | G2 - - G2 A2 - B2 -
        """;

    /// <summary>Two chords to a bar.</summary>
    const string Harmony = "C C Am Am F F G G C C Am Am Dm G C C F F G G Em Em Am Am Dm Dm C C F F G G";

    /// <summary>
    /// Each name in Harmony needs an entry here, with at least three notes, because Accompany's
    /// patterns index that many.
    /// </summary>
    static readonly Dictionary<string, string[]> Voicings = new()
    {
        ["C"] = ["C4", "E4", "G4"],
        ["Dm"] = ["D4", "F4", "A4"],
        ["Em"] = ["B3", "E4", "G4"],
        ["F"] = ["C4", "F4", "A4"],
        ["G"] = ["B3", "D4", "G4"],
        ["Am"] = ["C4", "E4", "A4"],
    };

    /// <summary>
    /// Parts are rendered once and shared by both ears, so the shaker's random hits match. Bubble
    /// starts at 3000 / millimetres hertz, so a radius of 3000 / hertz gives the written note.
    /// </summary>
    public static (Sound Left, Sound Right) Play(Dice dice)
    {
        (Sound Part, float Gain, float Pan)[] band =
        [
            (Part(Kalimba, Tune), 1, 0.05f),
            (Part(Bell, Answers), 0.2f, 0.5f),
            (Part(Marimba, Accompany(chord => $". {chord[0]} {chord[1]}+{chord[2]} .")), 0.36f, -0.45f),
            (Part(Pad, Accompany(chord => $"{string.Join('+', chord)} - - -")), 0.065f, 0.3f),
            (Part(Bass, BassLine), 0.6f, 0),
            (Part((_, _) => Shaker(dice), EveryBar(". C4 C4 C4 . C4 C4 C4")), 0.07f, 0.5f),
            (Part((hertz, _) => Foley.Bubble(3000 / hertz, 0.9f), EveryBar(". . G4 . . . C5 .")), 0.16f, -0.3f),
        ];

        // Side is -1 for left and 1 for right: the bell's gain of 0.2 and pan of 0.5 give 0.1 and
        // 0.3.
        Sound Ear(float side) => band
            .Aggregate(EmptyBars(), (mix, player) => mix.Add(player.Part, player.Gain * (1 + side * player.Pan)))
            .Room(0.4f, 1.5f, size: 1.3f + side * 0.04f);
        return (Ear(-1), Ear(1));
    }

    static Sound EmptyBars() => Sound.Loop(Bars * StepsPerBar * Step);

    static Sound Part(Instrument instrument, string score) => EmptyBars().Play(instrument, score, Step, swing: Swing);

    /// <summary>
    /// Each chord name becomes four steps, so 32 names fill the 128.
    /// </summary>
    static string Accompany(Func<string[], string> halfBar) => string.Join(' ', Harmony.Split(' ').Select(name => halfBar(Voicings[name])));

    static string EveryBar(string bar) => string.Join('|', Enumerable.Repeat(bar, Bars));

    /// <summary>
    /// The 0.12 s of noise just holds the longest attack, 0.02, and the ring of 0.1.
    /// </summary>
    static Sound Shaker(Dice dice) => Sound.Noise(0.12f, dice).BandPass(5500, 1.5f).Shape(Curves.Strike(dice.Between(0.008f, 0.02f), 0.1f));
}

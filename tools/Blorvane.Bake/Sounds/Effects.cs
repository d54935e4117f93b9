/*
 * Composes the short sounds of the interface from synthesized parts. Each public method takes the
 * dice for its random parts, even where it ignores them, and answers a finished sound. Most chain
 * a first sound with scores and further layers, whose start is given in seconds and whose loudness
 * as a factor, and finish with a room. Fanfare, Coin, Wood and Glitter are the building blocks
 * that several of them share.
 */
using static Blorvane.Bake.Sounds.Curves;
using static Blorvane.Bake.Sounds.Foley;
using static Blorvane.Bake.Sounds.Instruments;

namespace Blorvane.Bake.Sounds;

/// <summary>The sounds of the screens. All that has a pitch is in C major, as the music is, so that nothing ever clashes.</summary>
static class Effects
{
    /// <summary>
    /// Without F and B no two of these are a semitone apart, so notes picked at random can overlap
    /// freely.
    /// </summary>
    static readonly string[] HighNotes = ["C7", "D7", "E7", "G7", "A7", "C8"];

    /// <summary>
    /// The pitch leaps from 480 to 790 hertz within 35 milliseconds, with a faint click for the
    /// touch.
    /// </summary>
    public static Sound Button(Dice dice) =>
        Ring(Through((0, 480), (0.035f, 790)), 0.09f, attack: 0.001f).Add(Click(dice, 2400, 0.004f), 0.15f);

    /// <summary>
    /// The second note starts at 0.055 s, well before the fade that runs from 0.12 s to silence at
    /// 0.3 s.
    /// </summary>
    public static Sound Select(Dice _) => Bubble(5.5f).Play(Marimba, "G5 C6", 0.055f, 0.7f).Shape(Through((0.12f, 1), (0.3f, 0)));

    public static Sound StepDone(Dice dice) => Pop(dice, 6).Play(Bell, "G5 C6+E6", 0.08f, 0.6f).InRoom();

    /// <summary>Coins land twenty times a second, so this one is short enough never to use up the effect player's sources.</summary>
    public static Sound SingleCoin(Dice _) =>
        Coin(Score.Hertz("G6"), 0).Add(Coin(Score.Hertz("C7"), 0), at: 0.03f).Shape(Through((0.08f, 1), (0.17f, 0)));

    /// <summary>
    /// The coin is passed as a function, so that each one can roll a note of its own.
    /// </summary>
    public static Sound Coins(Dice dice) => new Sound(0.45f)
        .Scatter(dice, 40, Through((0.2f, 1), (0.5f, 0.3f)), 0.7f, () => Coin(HighNote(dice), 0))
        .Play(Bell, "G5 C6 E6 G6", 0.06f, 0.6f)
        .InRoom();

    public static Sound Purchase(Dice dice) => Crackle(dice, 4, 0.018f, 1800)
        .Add(Thud(180, 0.1f), 0.6f)
        .Play(Bell, "C6+G6 E6+C7", 0.1f, 0.5f, at: 0.07f)
        .Add(Glitter(dice, 0.35f), 0.25f, at: 0.15f)
        .InRoom();

    /// <summary>
    /// The four rests hold the bells back until 4 * 0.075 = 0.3 s, just after the marimba's last
    /// note and together with the glitter.
    /// </summary>
    public static Sound Reward(Dice dice) => new Sound()
        .Play(Marimba, "C5 E5 G5 C6", 0.075f)
        .Play(Bell, ". . . . C6+E6+G6", 0.075f, 0.45f)
        .Add(Glitter(dice, 0.7f), 0.25f, at: 0.3f)
        .InRoom();

    /// <summary>
    /// The pitch triples along an even musical slide: 260 hertz at the start, about 450 at 0.18 s
    /// and 780 at 0.36 s, with a wobble of 4 per cent. The bells enter at 0.3 s, before it ends.
    /// </summary>
    public static Sound Energy(Dice dice) => Sound.Tone(0.36f, t => 260 * MathF.Pow(3, t / 0.36f) * (1 + 0.04f * Wave(24, t)), 0.3f, 0.2f)
        .Shape(Swell(0.26f, 0.36f))
        .Play(Bell, "G5+D6 G6", 0.08f, 0.7f, at: 0.3f)
        .Add(Glitter(dice, 0.3f), 0.2f, at: 0.35f)
        .InRoom();

    /// <summary>
    /// The room comes after the fade, so its echo is not cut off at 0.6 s.
    /// </summary>
    public static Sound ItemOk(Dice dice) => Pop(dice, 5).Play(Kalimba, "E5+C6", 0.1f, 0.7f).Shape(Through((0.2f, 1), (0.6f, 0))).InRoom();

    public static Sound ItemFail(Dice _) => Wobble(196, 9, 0.45f).Play(Marimba, "E4 C4", 0.11f, 0.9f).InRoom();

    public static Sound Right(Dice _) => new Sound().Play(Bell, "E6 C6+G6", 0.11f).Play(Marimba, "C5 G5", 0.11f, 0.7f).InRoom();

    public static Sound Wrong(Dice _) => new Sound().Play(Horn, "E4 . C4 - -", 0.075f).LowPass(1100).InRoom();

    /// <summary>
    /// Tune and chords have eleven steps each, and must stay in step: both reach their last note at
    /// 0.6 s.
    /// </summary>
    public static Sound Win(Dice dice) => Fanfare(dice, "C5 E5 G5 C6 - G5 C6 - - - -", "C4+E4 - - E4+G4 - . E4+G4+C5 - - - -", 0.1f);

    /// <summary>
    /// The last three chords fall under A5, B5 and C6 of the tune, the final one at 10 * 0.095 =
    /// 0.95 s.
    /// </summary>
    public static Sound LevelWin(Dice dice) =>
        Fanfare(dice, "G4 C5 E5 G5 - E5 A5 - B5 - C6 - - - - -", ". . . C4+E4 - - F4+A4 - G4+D5 - C4+G4+E5 - - - - -", 0.095f);

    /// <summary>Over within the four seconds that the music waits for it.</summary>
    public static Sound Complete(Dice dice) => Fanfare(dice,
        "G4 G4 G4 C5 - - E5 - - G5 - E5 A5 - - F5 - A5 B5 - G5 C6 - - - - - - -",
        ". . . C4+E4 - - C4+G4 - - E4+C5 - - F4+C5 - - F4+A4 - - G4+D5 - - C4+G4+E5 - - - - - - -", 0.105f);

    /// <summary>A shrug rather than a scolding.</summary>
    public static Sound Lose(Dice _) =>
        new Sound().Play(Marimba, "G5 E5 D5 A4+C5", 0.15f).Add(Wobble(147, 7, 0.6f), 0.6f, at: 0.45f).InRoom();

    /// <summary>
    /// Sinks by semitones, two steps to each note, so F#4 is a passing note outside C major. E4
    /// arrives at 0.72 s.
    /// </summary>
    public static Sound LevelLose(Dice _) => new Sound().Play(Horn, "G4 - F#4 - F4 - E4 - - - - -", 0.12f).LowPass(1400).InRoom();

    /// <summary>
    /// Two strokes 85 milliseconds apart. The second is lower, and its click is louder.
    /// </summary>
    public static Sound Shutter(Dice dice) => Click(dice, 3200, 0.02f)
        .Add(Knock(900, 0.03f, 2.4f), 0.5f)
        .Add(Crackle(dice, 8, 0.006f, 4200), 0.2f, at: 0.02f)
        .Add(Click(dice, 2000, 0.035f), 1.2f, at: 0.085f)
        .Add(Knock(560, 0.05f, 2.4f), 0.6f, at: 0.085f);

    public static Sound Whip(Dice dice) => Swish(dice, 0.17f, 700, 4200).Add(Click(dice, 2200, 0.012f), 0.12f, at: 0.13f);

    public static Sound Whoosh(Dice dice) => Swish(dice, 0.42f, 300, 1900).Add(Swish(dice, 0.42f, 900, 3400), 0.3f);

    /// <summary>
    /// Coin serves as the instrument here, which is why it has a second parameter that it ignores.
    /// </summary>
    public static Sound Sparkle(Dice dice) => Glitter(dice, 0.55f).Play(Coin, "C7 E7 G7", 0.05f, 0.6f).InRoom();

    /// <summary>
    /// The closing chord sounds at 0.1 + 5 * 0.05 = 0.35 s, when the swish of 0.3 s is over.
    /// </summary>
    public static Sound CardOffer(Dice dice) =>
        Swish(dice, 0.3f, 500, 3000).Play(Kalimba, "C5 D5 E5 G5 A5 C6+E6", 0.05f, 0.22f, at: 0.1f).InRoom();

    /// <summary>
    /// The bells start at 0.12 s, right by the click that ends the whip at 0.13 s.
    /// </summary>
    public static Sound CardReveal(Dice dice) =>
        Whip(dice).Play(Bell, "A5 C6+E6+G6", 0.07f, 0.2f, at: 0.12f).Add(Glitter(dice, 0.45f), 0.1f, at: 0.2f).InRoom();

    public static Sound ChestShake(Dice dice)
    {
        var rattle = new Sound(0.5f).Scatter(dice, 30, Swell(0.15f, 0.6f), 0.35f, () => Coin(dice.Spread(2400, 4200), 0));
        // Relies on Add changing the rattle itself, as the result is dropped. The six knocks
        // alternate between two pitches, and the last falls at 0.4 s, inside the half second.
        for (int i = 0; i < 6; i++) rattle.Add(Wood(dice, i % 2 == 0 ? 230 : 285), dice.Between(0.6f, 1), at: i * 0.08f);
        return rattle.Room(0.2f, 0.3f);
    }

    /// <summary>
    /// The lid creaks from 0.04 s and knocks at 0.26 s. The bells and the pad wait for that knock.
    /// </summary>
    public static Sound ChestOpen(Dice dice) => Wood(dice, 320)
        .Add(Crackle(dice, 26, 0.008f, 650, 2), 0.7f, at: 0.04f)
        .Add(Wood(dice, 190), at: 0.26f)
        .Play(Bell, "C5 E5 G5 C6 E6 G6+C7", 0.05f, 0.45f, at: 0.27f)
        .Play(Pad, "C4+G4+E5", 0.6f, 0.15f, at: 0.27f)
        .Add(Glitter(dice, 0.8f), 0.25f, at: 0.45f)
        .InRoom();

    /// <summary>Paper tears, the lid pops, and there it is.</summary>
    public static Sound GiftOpen(Dice dice) => Crackle(dice, 60, 0.004f, 1600, 2.6f)
        .Add(LidPop(dice), at: 0.25f)
        .Add(Reward(dice), 0.6f, at: 0.32f);

    /// <summary>
    /// Brings its own small room, so GiftOpen can mix it in without adding another.
    /// </summary>
    public static Sound LidPop(Dice dice) =>
        Ring(Through((0, 240), (0.04f, 560)), 0.14f).Add(Click(dice, 1500, 0.015f), 0.7f).Add(Bubble(3.2f), 0.2f).Room(0.2f, 0.25f);

    /// <summary>
    /// The quiet second knock at 0.11 s is a small bounce after the landing.
    /// </summary>
    public static Sound JarLand(Dice dice) => Thud(135)
        .Add(Wood(dice, 380), 0.5f)
        .Add(Knock(1570, 0.2f, 2.32f, 4.25f), 0.2f)
        .Add(Squelch(dice, 5, 2.5f), 0.4f, at: 0.03f)
        .Add(Wood(dice, 410), 0.18f, at: 0.11f)
        .Room(0.2f, 0.3f);

    static Sound Fanfare(Dice dice, string tune, string chords, float step)
    {
        var band = new Sound().Play(Horn, tune, step, 0.5f).Play(Bell, tune, step, 0.6f).Play(Horn, chords, step, 0.24f);
        // Counts the steps before the last note, so that the thud and the glitter land on it. For
        // Win, seven steps remain once the trailing holds are cut, giving 0.1 * 6 = 0.6 s. Steps
        // must be parted by single spaces, or the count is too high.
        float lastNoteAt = step * (tune.TrimEnd('-', ' ').Split(' ').Length - 1);
        return band.Add(Thud(98, 0.4f), 0.7f, lastNoteAt).Add(Glitter(dice, 0.9f), 0.4f, lastNoteAt).InRoom();
    }

    static Sound Coin(float hertz, float _) => Knock(hertz, 0.24f, 2.01f, 2.76f);

    static Sound Wood(Dice dice, float hertz) => Knock(hertz, 0.09f, 1.6f, 2.7f, 4.1f).Add(Click(dice, hertz * 5, 0.01f), 0.6f);

    /// <summary>
    /// The curve reaches zero only at 1.3 times the length, so the glitter has not quite died away
    /// when it ends.
    /// </summary>
    static Sound Glitter(Dice dice, float seconds) => new Sound(seconds).Scatter(dice, 42, Through((0, 1), (seconds * 1.3f, 0)), 1, () =>
    {
        // Rolled once for each ring. Rolling inside the pitch function would change the note while
        // it sounds.
        float hertz = HighNote(dice);
        return Ring(_ => hertz, 0.35f, attack: 0.002f);
    });

    static float HighNote(Dice dice) => Score.Hertz(HighNotes[dice.Count(0, HighNotes.Length)]);

    static Sound InRoom(this Sound sound) => sound.Room(0.35f, 0.8f);
}

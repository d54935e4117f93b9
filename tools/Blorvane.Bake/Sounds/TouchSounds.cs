using static Blorvane.Bake.Sounds.Curves;
using static Blorvane.Bake.Sounds.Foley;

namespace Blorvane.Bake.Sounds;

/// <summary>Fills a sound with the noise of some stuff being worked, as hard as <paramref name="effort"/> says from 0 to 1.</summary>
delegate Sound Stuff(Sound sound, Dice dice, Curve effort);

/// <summary>How one kind of slime sounds: the stuff itself, and the accents of a finger that lands on it and lets go of it.</summary>
sealed record TouchFamily(string Name, Stuff Stuff, Func<Dice, Sound> Landing, Func<Dice, Sound> Parting)
{
    const float MoveSeconds = 5, StartSeconds = 0.26f, StopSeconds = 0.24f, PartingAt = 0.07f;

    /// <summary>Kneading comes in uneven strokes, but never falls silent: the game sets the volume by the finger's speed.</summary>
    public Sound Move(Dice dice)
    {
        var strokes = dice.Wander(MoveSeconds, 6);
        return Stuff(Sound.Loop(MoveSeconds), dice, t => 0.35f + 0.65f * strokes(t));
    }

    public Sound Start(Dice dice) => Accented(dice, StartSeconds, peak: 0.015f, Landing(dice), at: 0);

    public Sound Stop(Dice dice) => Accented(dice, StopSeconds, peak: PartingAt, Parting(dice), at: PartingAt);

    Sound Accented(Dice dice, float seconds, float peak, Sound accent, float at)
    {
        const int Handfuls = 3;
        var sound = new Sound();
        for (int i = 0; i < Handfuls; i++) sound.Add(Stuff(new Sound(seconds), dice, Swell(peak, seconds)));
        return sound.Shape(Through((seconds / 3, 1), (seconds * 1.5f, 0))).Level(-2).Add(accent.Level(0), at: at);
    }
}

static class TouchSounds
{
    public static readonly TouchFamily[] Families =
    [
        new("squish", Squish,
            Landing: dice => Thud(130).Add(Squelch(dice, 5, 2.5f), 1.6f),
            Parting: dice => Squelch(dice, 3, 2.5f).Add(Pop(dice, 5.5f), at: 0.04f)),
        new("sticky", Sticky,
            Landing: dice => Click(dice, 1300, 0.03f).Add(Thud(190, 0.08f), 0.4f),
            Parting: dice => Crackle(dice, 12, 0.004f, 1500, 2.5f).Add(Pop(dice, 3), 0.6f, 0.05f)),
        new("wet", Wet,
            Landing: dice => Click(dice, 2200, 0.07f).Add(Bubble(6.5f), at: 0.012f),
            Parting: _ => Bubble(3.4f, 0.7f).Add(Bubble(2.3f, 0.7f), 0.5f, 0.08f)),
        new("crunch", Crunch,
            Landing: dice => Crackle(dice, 14, 0.006f, 3400, 0.6f).Add(Thud(160, 0.09f), 0.5f),
            Parting: dice => Crackle(dice, 7, 0.011f, 3000, 1.8f)),
        new("fluff", Fluff,
            Landing: dice => Puff(dice, 700).Add(Thud(110), 0.08f),
            Parting: dice => Puff(dice, 1500)),
        new("bubbly", Bubbly,
            Landing: dice => Pop(dice, 8).Add(Pop(dice, 5), 0.6f, 0.06f),
            Parting: dice => Pop(dice, 4.4f).Add(Pop(dice, 3.1f), 0.6f, 0.055f)),
        new("clay", Clay,
            Landing: dice => Thud(140, 0.13f).Add(Click(dice, 600, 0.04f), 1.2f),
            Parting: dice => Click(dice, 800, 0.035f).Add(Bubble(9, 4), 0.5f)),
        new("jelly", Jelly,
            Landing: dice => Wobble(190, 13, 0.5f).Add(Click(dice, 1100, 0.03f), 0.8f),
            Parting: _ => Wobble(330, 16, 0.4f).Add(Bubble(4.5f, 1.5f), 0.6f)),
    ];

    /// <summary>The classic: thick squelches over a mouthy, shifting resonance.</summary>
    static Sound Squish(Sound sound, Dice dice, Curve effort) => sound
        .Rub(dice, effort, 0.55f, dice.Wander(sound.Seconds, 9).Hertz(380, 1500), sharpness: 4, flutter: 110)
        .Scatter(dice, 22, effort, 1, () => Squelch(dice, dice.Spread(2.2f, 8), thickness: 3))
        .Scatter(dice, 190, effort, 0.3f, () => Bubble(dice.Spread(0.7f, 3), thickness: 2.5f))
        .Scatter(dice, 45, effort, 0.16f, () => Click(dice, dice.Spread(2500, 7000), 0.003f))
        .Scatter(dice, 5, effort, 0.55f, () => Bubble(dice.Spread(9, 15), thickness: 2));

    /// <summary>Threads that peel off the finger in rising runs, with a lip-smack between them.</summary>
    static Sound Sticky(Sound sound, Dice dice, Curve effort) => sound
        .Rub(dice, effort, 0.1f, effort.Hertz(900, 2400), sharpness: 3, flutter: 240)
        .Scatter(dice, 26, effort, 0.9f, () => Crackle(dice, dice.Count(8, 26), dice.Spread(0.002f, 0.007f), dice.Spread(800, 1700), 2.4f))
        .Scatter(dice, 40, effort, 0.9f, () => Bubble(dice.Spread(1.4f, 4.5f), thickness: 4.5f))
        .Scatter(dice, 6, effort, 0.5f, () => Squelch(dice, dice.Spread(4, 7), thickness: 7))
        .LowPass(6500);

    /// <summary>Nearly water: a slosh, and a spray of small bubbles that ring freely.</summary>
    static Sound Wet(Sound sound, Dice dice, Curve effort) => sound
        .Rub(dice, effort, 0.16f, effort.Hertz(1200, 3600), sharpness: 1, flutter: 45)
        .Rub(dice, effort, 0.45f, effort.Hertz(300, 750), sharpness: 2.5f, flutter: 14)
        .Scatter(dice, 420, effort, 0.26f, () => Bubble(dice.Spread(0.55f, 2.2f), thickness: 0.8f))
        .Scatter(dice, 60, effort, 0.5f, () => Bubble(dice.Spread(2, 5.5f)));

    /// <summary>Foam beads that crack in clusters, with only a little goo between them.</summary>
    static Sound Crunch(Sound sound, Dice dice, Curve effort) => sound
        .Scatter(dice, 42, effort, 0.8f, () => Crackle(dice, dice.Count(3, 10), dice.Spread(0.002f, 0.009f), dice.Spread(2200, 6500), 0.7f))
        .Scatter(dice, 260, effort, 0.22f, () => Click(dice, dice.Spread(3000, 9000), 0.002f))
        .Scatter(dice, 30, effort, 0.9f, () => Click(dice, dice.Spread(600, 1600), 0.016f))
        .Scatter(dice, 7, effort, 0.3f, () => Squelch(dice, dice.Spread(4, 9), thickness: 4))
        .LowPass(10_000);

    /// <summary>Shaving foam: a breath, and the fizz of cells too small to hear one by one.</summary>
    static Sound Fluff(Sound sound, Dice dice, Curve effort) => sound
        .Rub(dice, effort, 0.8f, effort.Hertz(320, 1000), sharpness: 0.8f, flutter: 130)
        .Rub(dice, effort, 0.04f, _ => 5200, sharpness: 1, flutter: 500)
        .Scatter(dice, 700, effort, 0.1f, () => Bubble(dice.Spread(0.35f, 0.8f), thickness: 1.3f));

    /// <summary>Round, separate pops of every size.</summary>
    static Sound Bubbly(Sound sound, Dice dice, Curve effort) => sound
        .Rub(dice, effort, 0.08f, effort.Hertz(500, 1100), sharpness: 3, flutter: 60)
        .Scatter(dice, 26, effort, 1, () => Pop(dice, dice.Spread(2.6f, 8)))
        .Scatter(dice, 13, effort, 0.7f, () => Bubble(dice.Spread(4, 11), thickness: 0.7f))
        .Scatter(dice, 36, effort, 0.25f, () => Bubble(dice.Spread(1.2f, 2.6f), thickness: 0.7f));

    /// <summary>Dense and dull: a low smear that creaks, and folds that close with a soft pat.</summary>
    static Sound Clay(Sound sound, Dice dice, Curve effort) => sound
        .Rub(dice, effort, 1.5f, effort.Hertz(190, 480), sharpness: 1.5f, flutter: 55)
        .Scatter(dice, 9, effort, 0.9f, () => Crackle(dice, dice.Count(8, 18), dice.Spread(0.008f, 0.016f), dice.Spread(450, 900), 1.3f))
        .Scatter(dice, 7, effort, 0.4f, () => Thud(dice.Spread(120, 210), 0.1f))
        .Scatter(dice, 26, effort, 0.14f, () => Bubble(dice.Spread(1.6f, 4), thickness: 6))
        .LowPass(2600);

    /// <summary>Springy: quivering notes, deep gulps and a wet slap or two.</summary>
    static Sound Jelly(Sound sound, Dice dice, Curve effort) => sound
        .Rub(dice, effort, 0.35f, t => 620 + 240 * Wave(9, t), sharpness: 7, flutter: 30)
        .Scatter(dice, 10, effort, 0.7f, () => Wobble(dice.Spread(170, 400), dice.Between(10, 17), dice.Between(0.35f, 0.6f)))
        .Scatter(dice, 13, effort, 0.6f, () => Bubble(dice.Spread(6, 14), thickness: 1.1f))
        .Scatter(dice, 12, effort, 0.25f, () => Squelch(dice, dice.Spread(1.6f, 3.5f), thickness: 2));

    static Sound Puff(Dice dice, float hertz) =>
        Sound.Noise(0.32f, dice).LowPass(Through((0, hertz * 1.6f), (0.2f, hertz / 2))).Shape(Strike(0.018f, 0.3f));
}

using static Blorvane.Bake.Sounds.Curves;
using static Blorvane.Bake.Sounds.Foley;

namespace Blorvane.Bake.Sounds;

/// <summary>The bowl and what goes into it, and the bubbles of a finished slime.</summary>
static class KitchenSounds
{
    const float IngredientSeconds = 3;

    /// <summary>A blister of air that pushes up through the slime.</summary>
    public static Sound BubbleStart(Dice dice) => Sound.Tone(0.3f, Through((0, 210), (0.3f, 620)), 0.3f, 0.1f)
        .Shape(Swell(0.2f, 0.3f))
        .Shape(t => 0.4f + 0.2f * Wave(34, t))
        .Add(Squelch(dice, 7, 2.5f))
        .Add(Squelch(dice, 3.5f, 3), 0.5f, at: 0.12f)
        .Add(Bubble(5.5f), 0.7f, at: 0.25f);

    public static Sound BubblePop(Dice dice) =>
        Pop(dice, 4.6f).Add(Thud(200, 0.07f), 0.4f).Add(Crackle(dice, 5, 0.012f, 3800), 0.12f, at: 0.02f).Room(0.15f, 0.25f);

    /// <summary>The drop's tap comes first; the bubble that it drags under rings a moment later.</summary>
    public static Sound Drip(Dice dice) => new Sound()
        .Add(Click(dice, 3000), 0.15f)
        .Add(Bubble(4, 0.5f), at: 0.014f)
        .Add(Bubble(2.4f, 0.6f), 0.25f, at: 0.13f)
        .Room(0.25f, 0.35f);

    /// <summary>Two seconds of glugs, which rise in pitch as the bowl fills.</summary>
    public static Sound Pour(Dice dice)
    {
        const float Seconds = 2;
        var flow = Through((0, 0), (0.08f, 1), (1.3f, 0.8f), (Seconds, 0));
        var stream = Stream(new Sound(Seconds), dice, flow);
        for (float at = 0.02f; at < Seconds - 0.2f; at += dice.Between(0.12f, 0.19f))
            stream.Add(Glug(dice, float.Lerp(15, 6.5f, at / Seconds)), 0.8f * flow(at + 0.05f), at);
        return stream.Room(0.2f, 0.3f);
    }

    public static Sound Pouring(Dice dice) =>
        Stream(Sound.Loop(IngredientSeconds), dice, Steady(dice)).Scatter(dice, 8, _ => 1, 1, () => Glug(dice, dice.Spread(7, 13)));

    /// <summary>A box that is shaken four times a second, and the patter of what falls out.</summary>
    public static Sound Powder(Dice dice)
    {
        Curve shakes = t => 0.2f + 0.8f * MathF.Pow(Wave(2, t), 4);
        return Sound.Loop(IngredientSeconds)
            .Rub(dice, shakes, 0.5f, shakes.Hertz(2400, 4200), sharpness: 0.9f, flutter: 700)
            .Rub(dice, shakes, 0.35f, _ => 600, sharpness: 1, flutter: 40)
            .Scatter(dice, 800, shakes, 0.16f, () => Click(dice, dice.Spread(3000, 8000), 0.002f))
            .LowPass(8000);
    }

    /// <summary>A can's hiss, and the foam that sputters out with it.</summary>
    public static Sound Spray(Dice dice)
    {
        var pressure = Steady(dice);
        return Sound.Loop(IngredientSeconds)
            .Rub(dice, pressure, 0.5f, pressure.Hertz(3600, 5600), sharpness: 1.6f, flutter: 1500)
            .Rub(dice, pressure, 0.6f, pressure.Hertz(700, 1500), sharpness: 2.5f, flutter: 160)
            .Scatter(dice, 240, pressure, 0.2f, () => Bubble(dice.Spread(0.5f, 1.8f), thickness: 2.5f))
            .LowPass(9000);
    }

    public static Sound Beads(Dice dice) => Sound.Loop(IngredientSeconds)
        .Scatter(dice, 42, Steady(dice), 1, () => BouncingBead(dice))
        .Scatter(dice, 18, _ => 1, 0.4f, () => Knock(dice.Spread(600, 950), 0.04f, 2.3f))
        .Room(0.2f, 0.25f);

    /// <summary>A nearly empty bottle: rude little raspberries between the spurts.</summary>
    public static Sound Squirt(Dice dice)
    {
        Curve squeezes = t => 0.15f + 0.85f * MathF.Pow(Wave(1, t), 2);
        return Sound.Loop(IngredientSeconds)
            .Rub(dice, squeezes, 0.9f, squeezes.Hertz(700, 2400), sharpness: 6, flutter: 150)
            .Scatter(dice, 14, squeezes, 1.2f, () => Crackle(dice, 14, dice.Spread(0.005f, 0.009f), dice.Spread(450, 800), 2))
            .Scatter(dice, 26, squeezes, 0.7f, () => Squelch(dice, dice.Spread(1.8f, 5), thickness: 2));
    }

    static Curve Steady(Dice dice)
    {
        var drift = dice.Wander(IngredientSeconds, 4);
        return t => 0.65f + 0.35f * drift(t);
    }

    static Sound Stream(Sound sound, Dice dice, Curve flow) => sound
        .Rub(dice, flow, 0.4f, flow.Hertz(450, 950), sharpness: 2, flutter: 50)
        .Scatter(dice, 150, flow, 0.3f, () => Bubble(dice.Spread(1.3f, 6), thickness: 1.4f));

    static Sound Glug(Dice dice, float millimetres) => Bubble(millimetres, 1.3f).Add(Squelch(dice, millimetres / 2.5f, 2), 0.3f, at: 0.02f);

    static Sound BouncingBead(Dice dice)
    {
        var bead = Knock(dice.Spread(1900, 4400), 0.022f, 1.7f).Add(Click(dice, 5000, 0.002f), 0.4f);
        float flight = dice.Between(0.04f, 0.1f);
        return new Sound().Add(bead).Add(bead, 0.5f, at: flight).Add(bead, 0.25f, at: flight * 1.6f);
    }
}

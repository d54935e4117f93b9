/*
 * Presses, types, drags, stirs and minimises at random until the given seconds have passed on the
 * simulated clock. Each round of Play lists the controls that can be pressed now, lets Act choose
 * one deed by weight, and then runs up to eleven frames more. An error that the game logs in any
 * frame, or thirty seconds with nothing to press, ends it as a failure.
 */
namespace Blorvane.Playtest;

/// <summary>Plays with no plan. It has chance of its own, so the game draws the same numbers whatever it decides.</summary>
sealed class Monkey(Player player, int lineNumber)
{
    const float StuckSeconds = 30;

    static readonly string[] things =
    [
        "", " ", "Goo", "a+b & c=d?", "../../up", "<b>bold</b> <color=red>", "{0} {DECO_NUMBER} %s", "スライム", "שלום",
        "🙂🙂", "a_b.c*:\\\"", new('W', 300),
    ];

    readonly Random chance = new(unchecked(player.Options.Seed * 7919 + lineNumber));
    readonly Dictionary<string, int> taps = [];

    public void Play(float seconds)
    {
        player.RequireStarted();
        long started = player.Clock.GetTimestamp(), lastFree = started;
        while (SecondsSince(started) < seconds)
        {
            Node[] controls = [.. NodePath.Visible().Where(Hand.IsControl)];
            if (controls.Length > 0) lastFree = player.Clock.GetTimestamp();
            else if (SecondsSince(lastFree) > StuckSeconds)
                throw new ScriptFailure($"nothing could be pressed for {StuckSeconds} s; on top is {UiEvents.Raycast(Screen.Size / 2)}");
            Act(controls);
            player.RunFrames(chance.Next(12));
        }
        Console.WriteLine($"monkey: {taps.Values.Sum()} taps on {taps.Count} controls");
    }

    void Act(Node[] controls)
    {
        // A case whose guard fails leaves its share to the next that fits. With a focused field,
        // 50 draws in 100 type and 5 tap a control; without one, 55 tap a control, or a random
        // point if there is no control.
        switch (chance.Next(100))
        {
            case < 50 when Keyboard.Focus is not null: Hand.Type(player, things[chance.Next(things.Length)]); break;
            case < 55 when controls.Length > 0: Tap(controls); break;
            case < 65: Hand.TapAt(player, Anywhere()); break;
            case < 80: Hand.Drag(player, Anywhere(), Anywhere(), chance.Next(1, 20)); break;
            case < 93: SlimeHand.Stir(player, 1 + 3 * chance.NextSingle()); break;
            case < 97: Fingers.TurnWheel(Anywhere(), chance.Next(-5, 6)); break;
            case < 98: Hand.Shake(player); break;
            default: Minimise(); break;
        }
    }

    /// <summary>Of two controls it takes the less worn one, which gets it past the home button and into the deeper screens.</summary>
    void Tap(Node[] controls)
    {
        // The two are drawn with replacement, so a lone control is enough.
        var control = chance.GetItems(controls, 2).MinBy(each => taps.GetValueOrDefault(each.Path))!;
        taps[control.Path] = taps.GetValueOrDefault(control.Path) + 1;
        var point = Hand.Middle(control);
        Hand.TapAt(player, point);
        if (chance.Next(8) == 0) Hand.TapAt(player, point);
    }

    void Minimise()
    {
        // Half the time the finger stays down while the game is in the background, and is lifted
        // only after the return.
        bool inMidTouch = chance.Next(2) == 0;
        if (inMidTouch) Hand.Down(player, Anywhere());
        Stage.SetBackground(true);
        player.Wait(2 * chance.NextSingle());
        Stage.SetBackground(false);
        if (inMidTouch) Hand.Up(player);
    }

    Vector2 Anywhere() => new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.Size;

    double SecondsSince(long timestamp) => player.Clock.GetElapsedTime(timestamp).TotalSeconds;
}

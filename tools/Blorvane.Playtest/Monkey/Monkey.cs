/*
 * Plays the game at random for a time, then finds its way back to the play screen. Play and GoHome
 * both loop over Act, which lists the visible controls, makes one move and lets some frames pass.
 * Taste picks the control according to its mood, and Mischief exists only during rough play. The
 * field lastFree holds when a control was last on offer, and Act fails the script when that is too
 * long ago.
 */
namespace Blorvane.Playtest;

/// <summary>Plays with no plan. It has chance of its own, so the game draws the same numbers whatever it decides.</summary>
sealed class Monkey
{
    const float StuckSeconds = 30, WayHomeSeconds = 300, PatienceSeconds = 5;

    static readonly string[] things =
    [
        "", " ", "Goo", "a+b & c=d?", "../../up", "<b>bold</b> <color=red>", "{0} {DECO_NUMBER} %s", "スライム", "שלום",
        "🙂🙂", "a_b.c*:\\\"", new('W', 300),
    ];

    readonly Player player;
    readonly Random chance;
    readonly Taste taste;
    Mischief? mischief;
    double lastFree;
    int taps;

    public Monkey(Player player)
    {
        player.RequireStarted();
        this.player = player;
        chance = new(unchecked(player.Options.Seed * 7919 + player.State.NextLine));
        taste = new Taste(chance);
    }

    double Seconds => player.SecondsPlayed;

    /// <summary>In rough play the world interferes as well.</summary>
    public void Play(float seconds, bool isRough)
    {
        // The using puts the surroundings back even when Act throws.
        using var interference = mischief = isRough ? new Mischief(player, chance) : null;
        double end = (lastFree = Seconds) + seconds, moodEnds = 0;
        while (Seconds < end)
        {
            if (Seconds >= moodEnds)
            {
                // Wild one time in three, for 10 to 59 seconds.
                taste.Mood = chance.Next(3) == 0 ? Mood.Wild : Mood.Keen;
                moodEnds = Seconds + chance.Next(10, 60);
            }
            if (chance.Next(12) == 0) mischief?.Interfere();
            Act();
        }
        // GoHome also runs Act, which must not reach for interference that has ended.
        mischief = null;
        Console.WriteLine($"monkey: {taps} taps");
    }

    /// <summary>Whatever has gone before, taps and stirs alone must lead back to a slime that can be played with.</summary>
    public void GoHome()
    {
        taste.Mood = Mood.Homesick;
        // Act is the loop's step, so home and the time limit are checked before each move.
        for (double end = (lastFree = Seconds) + WayHomeSeconds; !Home.IsReached; Act())
            if (Seconds > end) throw new ScriptFailure($"there is no way back to play from {string.Join(", ", Controls().Take(12))}");
        // A flaw counts only while home is reached.
        player.Expect(() => !Home.IsReached || Home.Flaw is null, () => "back in play, " + Home.Flaw);
    }

    static Node[] Controls() => [.. NodePath.Visible().Where(Hand.IsControl)];

    void Act()
    {
        var controls = Controls();
        // After 5 seconds without controls the resting finger is lifted, in case it is what blocks
        // them; after 30 the script fails.
        if (controls.Length > 0) lastFree = Seconds;
        else if (Seconds - lastFree > PatienceSeconds) mischief?.LiftRestingFinger();
        if (Seconds - lastFree > StuckSeconds)
            throw new ScriptFailure($"nothing could be pressed for {StuckSeconds} s; on top is {UiEvents.Raycast(Screen.Size / 2)}");

        // Typing comes first, but only half the time, so a focused field cannot hold up the other
        // moves.
        if (Keyboard.Focus is not null && chance.Next(2) == 0) Hand.Type(player, things[chance.Next(things.Length)]);
        else if (chance.Next(100) < (taste.Mood == Mood.Wild ? 45 : 10)) Fidget();
        else if (taste.Choose(controls) is { } control) Tap(control);
        else SlimeHand.Stir(player, 1 + 2 * chance.NextSingle());

        player.RunFrames(chance.Next(taste.Mood == Mood.Wild ? 6 : 16));
        if (chance.Next(10) == 0) player.Game.Draw();
    }

    void Fidget()
    {
        // Out of 45: 10 taps, 15 drags, 11 stirs, 6 wheel turns, 1 shake and 2 minimisings.
        switch (chance.Next(45))
        {
            case < 10: Hand.TapAt(player, Anywhere()); break;
            case < 25: Hand.Drag(player, Anywhere(), Anywhere(), chance.Next(1, 20)); break;
            case < 36: SlimeHand.Stir(player, 1 + 3 * chance.NextSingle()); break;
            case < 42: Fingers.TurnWheel(Anywhere(), chance.Next(-9, 10)); break;
            case < 43: Hand.Shake(player); break;
            default: Minimise(); break;
        }
    }

    void Tap(Node control)
    {
        taps++;
        Log.Info("Monkey taps " + control.Path);
        var point = Hand.Middle(control);
        Hand.TapAt(player, point);
        // The second tap goes to the same point, even if the first has changed what lies there.
        if (chance.Next(8) == 0) Hand.TapAt(player, point);
    }

    void Minimise()
    {
        // Half the time a finger is down while the game goes to the background, and is lifted only
        // after its return.
        bool inMidTouch = chance.Next(2) == 0;
        if (inMidTouch) Hand.Down(player, Anywhere());
        Stage.SetBackground(true);
        player.Wait(2 * chance.NextSingle());
        Stage.SetBackground(false);
        if (inMidTouch) Hand.Up(player);
    }

    Vector2 Anywhere() => new Vector2(chance.NextSingle(), chance.NextSingle()) * Screen.Size;
}

/*
 * Holds the table of script commands and turns a script line into an action that can be run later.
 * Each entry pairs a usage text, with its arguments in capitals, with a lambda that takes the
 * player and the line's arguments and mostly hands over to a helper class. Bind picks the entry,
 * cuts out the arguments and returns a closure; nothing touches the player until that closure is
 * called. Problems found while binding come back as a ScriptFailure that quotes the line.
 */
using System.Text;

namespace Blorvane.Playtest;

/// <summary>The whole language: a new command is one more line here.</summary>
static class Commands
{
    /// <summary>
    /// Arguments are numbered from zero after the command's own words: in "expect text PATH PART",
    /// line[0] is the path and line[1] the part. Conversions such as line.Real(0) sit inside the
    /// lambdas, so they happen when the command runs, not when it is bound. Some commands lean on
    /// earlier ones: "expect memory level" fails unless "memory" has stored its counts, and a
    /// second "memory" replaces them. State set by "offline", "disk full" or "ads none" lasts until
    /// its counterpart sets it back; "ads ok" leaves FailsNextShow as it is. "down" and "move"
    /// convert slime positions to the screen, while "drag" passes its offsets unconverted.
    /// </summary>
    public static Command[] All { get; } =
    [
        new("pref KEY VALUE", (_, line) => Surroundings.SetPreference(line[0], line.Value(1))),
        new("remote KEY VALUE", (_, line) => Surroundings.SetInFile(LocalRemoteConfig.FileName, line[0], line.Value(1))),
        new("setting KEY VALUE", (_, line) => Surroundings.SetInFile(LocalRemoteSettings.FileName, line[0], line.Value(1))),
        new("clock TIME", (player, line) => player.Clock.Set(Surroundings.ParseTime(line[0]))),
        new("skip DURATION", (player, line) => player.Clock.Advance(Surroundings.ParseDuration(line[0]))),
        new("size WIDTHxHEIGHT", (player, line) => Startup.BeforeStart(player).Size = line[0]),
        new("developer", (player, _) => Startup.BeforeStart(player).IsDeveloper = true),

        new("boot", (player, _) => player.Boot()),
        new("start", (player, _) => Startup.Start(player)),
        new("restart", (player, _) => player.Quit(startAgain: true)),
        new("quit", (player, _) => player.Quit()),
        new("reinstall", (player, _) => Startup.Reinstall(player)),
        new("wait SECONDS", (player, line) => player.Wait(line.Real(0))),
        new("frames N", (player, line) => player.RunFrames(line.Whole(0))),
        new("draw FRAMES", (player, line) => player.DrawFrames(line.Whole(0))),

        new("tap PATH", (player, line) => Hand.Tap(player, line[0])),
        new("type TEXT", (player, line) => Hand.Type(player, line[0])),
        new("scroll PATH NOTCHES", (player, line) => Hand.Scroll(player, line[0], line.Real(1))),
        new("drag PATH DX DY", (player, line) => Hand.DragBy(player, line[0], new(line.Real(1), line.Real(2)))),
        new("down X Y", (player, line) => Hand.Down(player, SlimeHand.ToScreen(player, new(line.Real(0), line.Real(1))))),
        new("move X Y", (player, line) => Hand.Move(player, SlimeHand.ToScreen(player, new(line.Real(0), line.Real(1))))),
        new("up", (player, _) => Hand.Up(player)),
        new("stir SECONDS", (player, line) => SlimeHand.Stir(player, line.Real(0))),
        new("stir until PATH", (player, line) => SlimeHand.StirUntil(player, line[0])),
        new("shake", (player, _) => Hand.Shake(player)),
        new("load NAME", (player, line) => SlimeHand.Load(player, line[0])),
        new("tour CHANGES", (player, line) => SlimeHand.Tour(player, line.Whole(0))),
        new("quest answer", (player, _) => QuestSolver.Answer(player)),
        new("quest win LEVELS", (player, line) => QuestSolver.Win(player, line.Whole(0))),
        new("monkey SECONDS", (player, line) => new Monkey(player).Play(line.Real(0), isRough: false)),
        new("monkey rough SECONDS", (player, line) => new Monkey(player).Play(line.Real(0), isRough: true)),
        new("monkey home", (player, _) => new Monkey(player).GoHome()),

        new("link TEXT", Surroundings.DeliverLink),
        new("push KEY=VALUE [KEY=VALUE...]", (_, line) => Surroundings.Push(line.Pairs(0))),
        new("pick FILE", (player, line) => player.Machine.NextPick = Surroundings.FileToRead(player, line, line[0])),
        new("drop FILE", (player, line) => player.Machine.Drop(Surroundings.FileToRead(player, line, line[0]))),
        new("browse ADDRESS", (_, line) => Host.Service<IBrowser>().Open(line[0])),
        new("put FILE TEXT", (_, line) => Surroundings.Put(line[0], Encoding.UTF8.GetBytes(line[1]))),
        new("copy ASSET FILE", (_, line) => Surroundings.Put(line[1], Assets.Read(line[0]) ?? throw new ScriptFailure("no such asset"))),
        new("background", (_, _) => Stage.SetBackground(true)),
        new("foreground", (_, _) => Stage.SetBackground(false)),
        new("notification ID", (player, line) => Surroundings.TapNotification(player, line.Whole(0))),
        new("offline", (player, _) => player.State.IsOffline = true),
        new("online", (player, _) => player.State.IsOffline = false),
        new("disk full", (player, _) => player.State.IsDiskFull = true),
        new("disk ok", (player, _) => player.State.IsDiskFull = false),
        new("damage ASSET TEXT", (player, line) => player.State.DamagedAssets[line[0]] = line[1]),
        new("unreadable FILE", (player, line) => player.State.UnreadableFiles.Add(line[0])),
        new("readable FILE", (player, line) => player.State.UnreadableFiles.Remove(line[0])),
        new("ads fail", (player, _) => player.Game.Services.Ads.FailsNextShow = true),
        new("ads none", (player, _) => player.Game.Services.Ads.IsOutOfStock = true),
        new("ads ok", (player, _) => player.Game.Services.Ads.IsOutOfStock = false),
        new("ad FLOW", (_, line) => Commerce.RequestAd(line[0])),
        new("buy PRODUCT", (_, line) => Commerce.Buy(line[0])),
        new("reward COINS", (_, line) => Commerce.Reward(line.Whole(0))),

        new("expect shown PATH", (player, line) => player.WaitForVisible(line[0])),
        new("expect hidden PATH", (player, line) => Expectations.Hidden(player, line[0])),
        new("expect text PATH PART", (player, line) => Expectations.Text(player, line[0], line[1])),
        new("expect event NAME [KEY=VALUE...]", (player, line) => Expectations.Event(player, line[0], line.Pairs(1))),
        new("expect no event NAME", (player, line) => Expectations.NoEvent(player, line[0])),
        new("expect log PART", (player, line) => Expectations.Logged(player, line[0])),
        new("expect pref KEY VALUE", (player, line) => Expectations.Preference(player, line[0], line.Value(1))),
        new("expect file FILE", (player, line) => Expectations.DataFile(player, line[0], exists: true)),
        new("expect no file FILE", (player, line) => Expectations.DataFile(player, line[0], exists: false)),
        new("expect values FILE", (player, line) => SlimeValues.Expect(player, line[0])),
        new("expect memory level", (player, _) => Census.ExpectLevel(player)),
        new("allow PART", (player, line) => player.State.AllowedErrors.Add(line[0])),

        new("shot NAME", (player, line) => Evidence.Shot(player, line[0])),
        new("tree", (_, _) => Evidence.PrintTree()),
        new("log", (player, _) => Console.WriteLine(string.Join('\n', player.Log.Lines))),
        new("clipboard FILE", (player, line) => Evidence.WriteClipboard(player, line[0])),
        new("values FILE", (player, line) => SlimeValues.Write(player, line[0])),
        new("vertices FILE", (player, line) => Evidence.WriteVertices(player, line[0])),
        new("memory", (player, _) => Census.Note(player)),
        new("measure SECONDS", (player, line) => Evidence.Measure(player, line.Real(0))),
    ];

    /// <summary>What the line does. Every line is bound before the first one runs, so a slip of the pen is found at once.</summary>
    public static Action<Player> Bind(Line line)
    {
        // Covers only the lookup and the cutting of arguments. The returned action runs after this
        // block has been left, so a ScriptFailure thrown by a command reaches the caller of the
        // action without the prefix added below.
        try
        {
            // Several names can begin the same line, and the longest wins whatever the order of
            // the table. "monkey rough 5" matches both "monkey" and "monkey rough"; taking the
            // shorter would leave "rough" where the seconds belong. With no match MaxBy yields
            // null, which becomes the failure.
            var command = All.Where(each => line.StartsWith(each.Name)).MaxBy(each => each.Name.Length)
                ?? throw new ScriptFailure("no such command; ./playtest --help lists them");
            // Done here and not inside the lambda, so that a failure in it is reported while
            // binding. The closure keeps the command and its arguments, and running it needs no
            // second lookup.
            var arguments = command.ArgumentsOf(line);
            return player => command.Action(player, arguments);
        }
        catch (ScriptFailure failure)
        {
            // Wraps the reason with the line it belongs to, since the inner message does not name
            // it: an unknown "jump" gives FAILED, the line, and the reason indented beneath.
            // Exceptions of other types pass through unchanged.
            throw new ScriptFailure($"FAILED {line}\n  {failure.Message}");
        }
    }
}

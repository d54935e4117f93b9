/*
 * Moves the one finger of Hand round a circle on the live slime, a frame at a time. StirOneFrame
 * does the work, and its callers loop over it and see that the finger is up at the end. The angle
 * and the age of the stroke are static, so a new stir goes on round the circle from where the last
 * one stopped.
 */
namespace Blorvane.Playtest;

/// <summary>What a script does to the slime itself. Positions are in the slime's own units.</summary>
static class SlimeHand
{
    const float Radius = 1.2f, TurnsPerSecond = 1.2f, StrokeSeconds = 1, GiveUpSeconds = 120;

    static float angle, strokeAge;

    /// <summary>
    /// The point goes through the slime's node and the main camera, so it stays on the slime when
    /// either moves.
    /// </summary>
    public static Vector2 ToScreen(Player player, Vector2 local) => Camera.Main.WorldToScreen(Live(player).Node.ToWorld(new(local, 0)));

    public static void Load(Player player, string name) => Live(player).ChangeSlime(name);

    /// <summary>Changes to one shipped slime after another by way of the gallery, and draws both.</summary>
    public static void Tour(Player player, int changes)
    {
        string[] names = ShippedSlimes();
        for (int change = 0; change < changes; change++)
        {
            Live(player).ShowSlimeSelection();
            player.DrawFrames(1);
            Slimer.Instance.OnChangeSlime(names[change % names.Length]);
            Stir(player, 0.3f);
            player.DrawFrames(1);
        }
    }

    public static string[] ShippedSlimes() => [.. Host.Files.List(Assets.PathOf(SlimeStorage.SLIME_PATH), "*.slm")
        .Select(file => Path.GetFileNameWithoutExtension(file.Path)).Where(name => !SlimeStorage.IsSlimeInternal(name))];

    public static Vector3[] Vertices(Player player) => Live(player).newPos;

    public static void Stir(Player player, float seconds)
    {
        // The last frame is kept for the lift. At 60 frames a second, 0.3 s is 18 frames: 17 of
        // stirring and one for Hand.Up.
        for (float left = seconds; left > Player.FrameSeconds * 1.5f; left -= Player.FrameSeconds) StirOneFrame(player);
        Hand.Up(player);
    }

    public static void StirUntil(Player player, string path)
    {
        for (float left = GiveUpSeconds; NodePath.FindVisible(path) is null; left -= Player.FrameSeconds)
        {
            if (left <= 0) throw new ScriptFailure(NodePath.WhyNotVisible(path));
            StirOneFrame(player);
        }
        if (Hand.IsDown) Hand.Up(player);
    }

    public static void StirOneFrame(Player player)
    {
        // The angle advances even when no press is made, so a point covered by a control is left
        // behind in later frames.
        angle += MathF.Tau * TurnsPerSecond * Player.FrameSeconds;
        // The age starts again with each press. After about a second one frame lifts the finger,
        // and the next may press again.
        strokeAge = Hand.IsDown ? strokeAge + Player.FrameSeconds : Player.FrameSeconds;
        var point = ToScreen(player, Radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)));

        // A press that lands on a control would be a tap on whatever has just appeared there, not a stir.
        if (!Hand.IsDown && UiEvents.PressTarget(point)?.Get<Control>() is not null) player.RunFrames();
        else if (!Hand.IsDown) Hand.Down(player, point);
        else if (strokeAge < StrokeSeconds) Hand.Move(player, point);
        else Hand.Up(player);
    }

    static Slimer Live(Player player)
    {
        player.RequireStarted();
        return Slimer.Instance ?? throw new ScriptFailure("the scene has no slime yet");
    }
}

namespace Blorvane.Playtest;

static class Startup
{
    const float PatienceSeconds = 60;

    static bool IsReady => Slimer.Ready && !SplashOverlay.Instance.Node.ActiveInHierarchy;

    /// <summary>After "boot" it only waits, so that a script can do things in the middle of start-up.</summary>
    public static void Start(Player player)
    {
        if (!player.HasStarted) player.Boot();
        if (!player.WaitFor(() => IsReady, PatienceSeconds)) throw new ScriptFailure("the game did not get ready");
    }

    /// <summary>Carries on, not yet started, with an empty data folder: the friend who gets the gift.</summary>
    public static void Reinstall(Player player)
    {
        player.Quit();
        player.State.DataFolder = Path.Combine(player.State.DataFolder, "reinstalled");
    }

    public static RunState BeforeStart(Player player) =>
        player.HasStarted ? throw new ScriptFailure("this belongs before the start") : player.State;
}

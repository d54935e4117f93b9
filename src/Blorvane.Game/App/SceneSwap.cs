namespace Blorvane.Game.App;

/// <summary>All there is to the boot scene: it lets the window come up, then loads the game.</summary>
public sealed class SceneSwap : Component
{
    public const string GameScene = "slime";

    protected override void FirstFrame() => StartRoutine(SwapScene());

    static IEnumerable<Wait> SwapScene()
    {
        yield return Wait.Frames(2);
        Stage.Load(GameScene);
    }
}

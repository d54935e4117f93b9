namespace Blorvane.Scene.App;

/// <summary>The game's way in. The host calls it once, when its services are in place.</summary>
public static class GameScenes
{
    const string BootScene = "boot";

    public static void Boot()
    {
        Stage.Define(BootScene, () => [new Node("SceneSwap").With(new SceneSwap())]);
        Stage.Define(SceneSwap.GameScene, SlimeScene.Build);
        Dispatcher.Initialize();
        Stage.Load(BootScene);
    }
}

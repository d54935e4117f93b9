namespace Blorvane.Tests.Fun;

/// <summary>The whole game, opened on the fun area.</summary>
public abstract class FunTest : SceneTest
{
    protected static Texture SlimeTexture => Live.slimeRenderer.Material!.MainTexture!;

    protected void OpenFunArea(Action? changeServices = null)
    {
        StartAsRegular(changeServices);
        RunSeconds(2);
        Live.OnFunShow("test");
    }

    protected void Open(string tile)
    {
        Stage.Require("FunAreaPanel").Require<Button>(tile).Click();
        RunFrames(3);
    }

    /// <summary>Moves a finger to and fro a little around a point of the slime, and lifts it.</summary>
    protected void Rub(Vector2 point, float seconds)
    {
        var place = Camera.Main.WorldToScreen(new(point, 0));
        Fingers.Press(1, place);
        for (int frame = 0; frame < seconds * 30; frame++)
        {
            RunFrames();
            Fingers.Move(1, place + new Vector2(frame % 2 == 0 ? 2 : 0, 0));
        }
        Fingers.Release(1, place);
        RunFrames(2);
    }
}

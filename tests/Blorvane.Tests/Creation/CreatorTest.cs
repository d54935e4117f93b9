namespace Blorvane.Tests.Creation;

/// <summary>Opens the creator in the whole game, and stirs with a real finger.</summary>
public abstract class CreatorTest : SceneTest
{
    const int MostFramesOfStirring = 1500;

    protected static SlimeCreator Creator => SlimeCreator.Instance;

    protected void OpenCreator()
    {
        Click("MainCreateBtn");
        RunFrames(3);
    }

    /// <summary>Circles in the bowl until the state changes, lifting after each stroke. Answers the seconds that it took.</summary>
    protected float StirToTheEnd(int framesPerStroke = 30, int mostFrames = MostFramesOfStirring)
    {
        var (state, start) = (Creator.state, Time.Now);
        for (int frame = 0; frame < mostFrames && Creator.state == state; frame++)
        {
            var point = Camera.Main.WorldToScreen(new Vector3(MathF.Cos(frame / 4f), MathF.Sin(frame / 4f), 0));
            if (frame % framesPerStroke == 0) Fingers.Press(0, point);
            else if (frame % framesPerStroke == framesPerStroke - 1) Fingers.Release(0, point);
            else Fingers.Move(0, point);
            RunFrames();
        }
        Fingers.CancelAll();
        RunFrames();
        return Time.Now - start;
    }

    protected void StirBase()
    {
        Click("CreateProtoButton-Classic");
        StirToTheEnd();
    }
}

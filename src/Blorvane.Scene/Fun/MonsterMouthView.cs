/*
 * Eases the lips' scale to the mood and turns the tongue by a steady wag plus a lag behind the
 * mouth's sideways movement, both in LateStep.
 */
namespace Blorvane.Scene.Fun;

/// <summary>Shapes the lips to the monster's mood, and wags the tongue that never fits behind them.</summary>
sealed class MonsterMouthView : Component
{
    const float Easing = 0.3f, SwingPerPull = 120, MostSwing = 50;

    Node lips = null!, tongue = null!;
    MonsterSlime monster = null!;
    float wagPhase, swing, lastX;

    protected override void Wake()
    {
        (lips, tongue, monster) = (Node.Require("Lips"), Node.Require("Tongue"), FunLayout.Activity<MonsterSlime>());
        lastX = Node.LocalPosition.X;
    }

    protected override void LateStep()
    {
        var (width, height, wagRate, wagDegrees) = monster.Mood switch
        {
            MonsterMood.Stretched => (1.1f, 0.95f, 30f, 34f),
            MonsterMood.Hurt => (0.7f, 1f, 44f, 14f),
            MonsterMood.Sleepy => (0.82f, 1.08f, 5f, 5f),
            _ => (1f, 1f + 0.02f * MathF.Sin(2 * Time.Now), 3.2f, 11f),
        };
        lips.LocalScale = Vector3.Lerp(lips.LocalScale, new(width, height, 1), Easing);

        // Adding up the phase keeps the wag smooth when a mood changes its rate; rate times the
        // clock would jump.
        wagPhase += wagRate * Time.Delta;
        // A step of 0.1 to the right gives a trail of -12 degrees, and the limit of 50 is reached
        // at about 0.42.
        float trailing = Math.Clamp((lastX - Node.LocalPosition.X) * SwingPerPull, -MostSwing, MostSwing);
        swing = float.Lerp(swing, trailing + wagDegrees * MathF.Sin(wagPhase), 2 * Easing);
        (tongue.Angle, lastX) = (swing, Node.LocalPosition.X);
    }
}

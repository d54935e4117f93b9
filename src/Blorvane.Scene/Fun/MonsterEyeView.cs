/*
 * Animates one monster eye in LateStep. The mood picks an Expression, Swing moves the ball as a
 * spring in the world and strings the stalk to it, and Look aims the iris; lids, brow and sizes
 * then ease towards the expression. Swing has to come before Look, which measures the gaze from
 * the ball's new place. ballInWorld and speed are the true state of the ball, and its anchored
 * position is worked out from them.
 */
namespace Blorvane.Scene.Fun;

/// <summary>An eye on a springy stalk. It wobbles when its root is pulled, watches the finger, blinks, and shows the mood.</summary>
sealed class MonsterEyeView : Component
{
    /// <summary>
    /// Stiffness, damping and easing are applied once per step. From rest, a ball 1 away from home
    /// gets a speed of 1 * 0.2 * 0.8 = 0.16; an eased gap of 1 becomes 0.65 and then 0.42.
    /// </summary>
    const float Stiffness = 0.2f, Damping = 0.8f, Easing = 0.35f, BallRadius = 125, GazeReach = 54;
    const float BlinkEvery = 3.4f, BlinkSeconds = 0.14f, WanderEvery = 1.3f;

    /// <summary>Where the ball is held, its size and its iris's, how far each lid is shut, and the brow's height and slant.</summary>
    readonly record struct Expression(Vector2 Place, float Size, float Iris, float Upper, float Lower, float Brow, float Slant);

    Node upright = null!, stalk = null!, ball = null!, iris = null!, upperLid = null!, lowerLid = null!, brow = null!;
    MonsterSlime monster = null!;
    MonsterMood mood;
    Vector3 ballInWorld, speed;
    Vector2 idleGaze;
    float nextWander, browSlant;
    bool isLeft;

    protected override void Wake()
    {
        (upright, stalk, ball, iris) = (Node.Require("Upright"), Node.Require("Stalk"), Node.Require("Ball"), Node.Require("Iris"));
        (upperLid, lowerLid, brow) = (Node.Require("UpperLid"), Node.Require("LowerLid"), Node.Require("Brow"));
        monster = FunLayout.Activity<MonsterSlime>();

        // The left eye rides upside down. Flipped back, it is the right one's mirror image.
        isLeft = Vector3.Transform(Vector3.UnitY, Node.LocalRotation).Y < 0;
        if (isLeft) upright.LocalScale = new(1, -1, 1);
        ballInWorld = upright.Position;
    }

    protected override void LateStep()
    {
        // Compared before mood is overwritten, so the flinch comes once on entering Hurt, and its
        // kick is in speed before Swing uses it.
        if (mood != monster.Mood && monster.Mood == MonsterMood.Hurt) Flinch();
        mood = monster.Mood;
        var face = ExpressionOf(mood);
        Swing(face.Place);
        Look();

        // The left eye's clock runs 0.14 s ahead: it shuts from 3.26 to 3.40 s and the right one
        // from 3.40 to 3.54, one after the other. Moods other than Calm do not blink.
        float blink = (Time.Now + (isLeft ? BlinkSeconds : 0)) % BlinkEvery < BlinkSeconds && mood == MonsterMood.Calm ? 1 : 0;
        ball.LocalScale = Vector3.Lerp(ball.LocalScale, new(face.Size), Easing);
        iris.LocalScale = Vector3.Lerp(iris.LocalScale, new(face.Iris), Easing);
        // An open lid is pushed a full 250 from the ball's middle, and one shut to 0.3 stands at
        // 175. Max keeps a blink from opening a lid that is further shut already.
        Approach(upperLid, new(0, 2 * BallRadius * (1 - MathF.Max(face.Upper, 0.85f * blink))), 2 * Easing);
        Approach(lowerLid, new(0, -2 * BallRadius * (1 - face.Lower)), 2 * Easing);
        Approach(brow, new(6, face.Brow), Easing);
        upperLid.Angle = mood == MonsterMood.Calm ? 0 : face.Slant / 2;
        browSlant = float.Lerp(browSlant, face.Slant, Easing);
        brow.Angle = browSlant;
    }

    static void Approach(Node part, Vector2 place, float rate) => part.AnchoredPosition = Vector2.Lerp(part.AnchoredPosition, place, rate);

    // At rest the two never quite match.
    Expression ExpressionOf(MonsterMood now) => now switch
    {
        MonsterMood.Stretched => new(new(16, isLeft ? 510 : 470), Size: 1.2f, Iris: 0.45f, Upper: 0, Lower: 0, Brow: 190, Slant: -18),
        MonsterMood.Hurt => new(new(-10, 250), Size: 0.95f, Iris: 0.7f, Upper: 0.47f, Lower: 0.4f, Brow: 96, Slant: 26),
        MonsterMood.Sleepy => new(new(44, 270), Size: 0.95f, Iris: 1, Upper: isLeft ? 0.85f : 0.62f, Lower: 0.14f, Brow: 138, Slant: -22),
        _ when isLeft => new(new(4, 440), Size: 1.14f, Iris: 0.9f, Upper: 0.06f, Lower: 0, Brow: 160, Slant: -10),
        _ => new(new(16, 340), Size: 0.86f, Iris: 1.05f, Upper: 0.3f, Lower: 0.1f, Brow: 132, Slant: 8),
    };

    void Flinch()
    {
        speed += new Vector3(Rng.Range(-0.6f, 0.6f), 0.7f, 0);
        ball.Require<ParticleSystem>("StarBurst").Play();
    }

    /// <summary>The ball swings in the world, so it lags behind its root; a finger that catches it takes it along.</summary>
    void Swing(Vector2 place)
    {
        float phase = Time.Now * (isLeft ? 1.7f : 2.3f);
        var home = upright.ToWorld(new(place + new Vector2(14 * MathF.Sin(phase), 9 * MathF.Cos(1.3f * phase)), 0));
        // Half the view less the ball's scaled radius. Max matters: Math.Clamp throws when its
        // lower limit is above its upper one, as a negative room would make it.
        float room = MathF.Max(0, Camera.Main.HalfView.X - BallRadius * ball.LocalScale.X * Node.LocalScale.X);
        home.X = Math.Clamp(home.X, -room, room);
        var finger = Slimer.Instance.Node.ToWorld(Slimer.Instance.LatestFingerPos);
        bool isCaught = Slimer.Instance.IsFingerTouching && ball.ToLocal(finger).AsVector2().Length() < 1.4f * BallRadius;
        // A caught ball covers 0.7 of the way to the finger and forgets its old speed; once let
        // go, that last speed feeds the spring, so it can be flung.
        speed = isCaught ? (finger - ballInWorld) * 0.7f : (speed + (home - ballInWorld) * Stiffness) * Damping;
        ballInWorld += speed;

        var tip = ball.AnchoredPosition = upright.ToLocal(ballInWorld).AsVector2();
        // The control point of a quadratic curve from the root to the tip, on which the beads lie.
        // With eleven beads, along runs from 0 to 10/12, so the last stays short of the ball's
        // middle.
        var bend = new Vector2(-0.6f * tip.X, 0.55f * place.Y);
        ball.Angle = Math.Clamp(-0.12f * tip.X, -40, 40);
        for (int i = 0; i < stalk.Children.Count; i++)
        {
            float along = i / (stalk.Children.Count + 1f);
            stalk.Children[i].AnchoredPosition = Vector2.Lerp(bend * along, Vector2.Lerp(bend, tip, along), along);
            stalk.Children[i].LocalScale = new(1.15f - 0.5f * along);
        }
    }

    /// <summary>With no finger to watch, each eye goes its own way.</summary>
    void Look()
    {
        if (Time.Now > nextWander)
            (nextWander, idleGaze) = (Time.Now + Rng.Range(0.5f, 1.5f) * WanderEvery, new(Rng.Range(-90f, 50), Rng.Range(-60f, 30)));
        var slimer = Slimer.Instance;
        var gaze = slimer.IsFingerTouching ? ball.ToLocal(slimer.Node.ToWorld(slimer.LatestFingerPos)).AsVector2() : idleGaze;
        // Caps the gaze at 54 but keeps its direction: a length of 108 is halved, 27 is left as it
        // is, and zero divides by 54 rather than by itself.
        Approach(iris, gaze * (GazeReach / MathF.Max(GazeReach, gaze.Length())), Easing);
    }
}

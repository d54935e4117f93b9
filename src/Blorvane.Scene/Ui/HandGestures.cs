namespace Blorvane.Scene.Ui;

/// <summary>
/// Carries the tutorial hand along the path of its animator's trigger. A motion would only pose it, and the slime follows the
/// fingertip's true position for as long as "FingerPointer" is shown.
/// </summary>
sealed class HandGestures : Component
{
    const float LandSeconds = 0.45f, StrokeSeconds = 1.3f, RestSeconds = 0.5f, LiftSeconds = 0.25f;
    const float StirSeconds = 1.5f, StirRadius = 105, LiftedScale = 1.15f;

    /// <summary>To the right of this a pointing hand would leave the screen, so it is mirrored.</summary>
    const float MirrorBeyond = 180;

    static readonly Vector2 StrokeReach = new(150, 150), StrokeBend = new(-70, 70);

    Animator animator = null!;
    Node pointer = null!;
    float time;

    protected override void Wake() => (animator, pointer) = (Node.Require<Animator>(), Node.Require("FingerPointer"));

    protected override void OnEnable()
    {
        time = 0;
        pointer.Hide();
    }

    protected override void LateStep()
    {
        time += Time.Delta;
        switch (animator.Current)
        {
            case "SwipeSlime": Swipe(); break;
            case "StirSlime": Stir(); break;
            default: Point(fromAbove: animator.Current == "PointDown"); break;
        }
    }

    /// <summary>Lands, draws an S across the slime and lifts; the next stroke comes back the other way.</summary>
    void Swipe()
    {
        const float Cycle = LandSeconds + StrokeSeconds + RestSeconds;
        float sinceLanding = time % Cycle - LandSeconds;
        float along = Easings.Apply(-1, 1, sinceLanding, StrokeSeconds, EaseFunc.SineEaseInOut);
        if ((int)(time / Cycle) % 2 == 1) along = -along;

        float lift = Maths.Clamp01(MathF.Max(-sinceLanding, sinceLanding - StrokeSeconds) / LiftSeconds);
        var position = StrokeReach * along + StrokeBend * MathF.Sin(along * MathF.PI);
        Place(position, new Vector2(Maths.Lerp(1, LiftedScale, lift)), isTouching: lift == 0);
    }

    void Stir()
    {
        var (sin, cos) = MathF.SinCos(-time / StirSeconds * MathF.Tau);
        Place(new Vector2(cos, sin) * StirRadius, Vector2.One, isTouching: true);
    }

    void Point(bool fromAbove) =>
        Place(Vector2.Zero, new(Node.Parent!.LocalPosition.X > MirrorBeyond ? -1 : 1, fromAbove ? -1 : 1), isTouching: true);

    void Place(Vector2 position, Vector2 scale, bool isTouching)
    {
        (Node.AnchoredPosition, Node.LocalScale) = (position, new Vector3(scale, 1));
        pointer.SetActive(isTouching);
    }
}

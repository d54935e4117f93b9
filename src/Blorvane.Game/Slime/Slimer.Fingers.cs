namespace Blorvane.Game.Slime;

// What the fingers do to the slime in a frame.
public sealed partial class Slimer
{
    const float ActiveFingerTravel = 0.05f, VolumePerTravel = 3, SoundHomingRate = 0.1f;

    /// <summary>In the bowl, the area in which a touch must start; none when the slime fills the screen.</summary>
    public Area2D? blocker;

    readonly DemoFinger demoFinger = new();

    /// <summary>A real finger moved the slime in this frame.</summary>
    public bool IsFingerActive { get; private set; }

    /// <summary>A real finger is on the slime in this frame.</summary>
    public bool IsFingerTouching { get; private set; }

    /// <summary>Where the last finger touched, in the slime's space.</summary>
    public Vector3 LatestFingerPos { get; private set; }

    /// <summary>The player has moved the slime at least once in this run.</summary>
    public bool userPulled { get; private set; }

    float lastFingerTouchTime { get; set; } = -9999;

    float CameraDistance => Vector3.Distance(Node.Position, Camera.Main.Node.Position);

    /// <summary>Only where a finger went down counts, not where it is now.</summary>
    public static bool IsTouchingSlime(Finger finger) =>
        !finger.StartedOverGui && (Instance.blocker is not { } bowl || bowl.OverlapPoint(finger.GetStartWorldPosition(0).AsVector2()));

    public void SetLatestFinger(Finger finger) => LatestFingerPos = Node.ToLocal(finger.GetWorldPosition(CameraDistance));

    /// <summary>The fingers that are down leave the slime alone until they are lifted.</summary>
    public void DisableFingers()
    {
        foreach (var finger in Fingers.Current) finger.StartedOverGui = true;
        IsFingerActive = IsFingerTouching = false;
    }

    void HandleFingers()
    {
        Vector2? hintPoint = null;
        if (FingerPanel.Instance.isPlaying) hintPoint = Camera.Main.WorldToScreen(FingerPanel.Instance.pointPos);
        var demo = demoFinger.Follow(hintPoint);
        if (demo is not null) Fingers.Current.Add(demo);

        IsFingerTouching = IsFingerActive = false;
        LatestFingerPos = Vector3.Lerp(audioSlimeMove.Node.Position, Node.Position, SoundHomingRate);
        for (int i = 0; i < Fingers.Current.Count; i++)
            if (IsTouchingSlime(Fingers.Current[i])) HandleFinger(Fingers.Current[i]);

        // The tracker retires a lifted finger itself.
        if (demo is { Set: true }) Fingers.Current.Remove(demo);
    }

    void HandleFinger(Finger finger)
    {
        SetLatestFinger(finger);
        Vector3 last = Node.ToLocal(finger.GetLastWorldPosition(CameraDistance)), current = LatestFingerPos;
        float travel = Vector3.Distance(last, current);

        if (finger.Down) PlayTouchStart();
        VibrateFor(finger, travel);
        if (finger.Index != DemoFinger.Index) NoticePlayer(finger, travel);
        targetSlimeMoveAudioVol = Math.Clamp(travel * VolumePerTravel, targetSlimeMoveAudioVol, 1);
        CurrentPress().Apply(last, current, finger.Up);
    }

    void NoticePlayer(Finger finger, float travel)
    {
        MakeRoomFor(finger);
        IsFingerTouching = true;
        lastFingerTouchTime = Time.Now;
        if (travel > ActiveFingerTravel) IsFingerActive = userPulled = true;
        if (!finger.Up) return;
        SetMenuState();
        FingerPanel.Instance.Set();
        SlimeCreator.Instance.OnFingerUp();
        QuestManager.Instance.OnFingerUp();
        Economics.Instance.OnPlayFingerUp();
    }

    FingerPress CurrentPress() => new(body, this)
    {
        Radius = fingerRadius,
        Strength = fingerStrength,
        PressStrength = fingerPressStrength,
        RelativeMovementConstraint = relativeMovementConstraint,
        IsFixedDuringSwipe = isFixedDuringSwipe,
        FlipProtectionLevel = flipProtectionLevel,
        Stickiness = materialStickiness,
        PokeEffect = pokeEffect,
        PhysicsSpeed = currentPhysicsSpeed,
    };
}

namespace Blorvane.Platform.Animation;

/// <summary>
/// Plays named sets of motions, one set at a time. A trigger starts from the resting pose, and its last pose holds until the next
/// trigger or until the node is hidden. A trigger with no motions simply returns to rest.
/// </summary>
public sealed class Animator : Component
{
    /// <summary>The trigger that fires by itself whenever the node is shown.</summary>
    public const string Shown = "Shown";

    sealed class Slot : Component, IPoser
    {
        public Pose Pose { get; set; } = Pose.Rest;
    }

    readonly Dictionary<string, Motion[]> clips = [];
    readonly Dictionary<string, Slot> slots = [];
    readonly HashSet<string> flags = [];
    Motion[] motions = [];
    float time, length;
    int playCount;

    public float Speed { get; set; } = 1;

    /// <summary>The trigger that was fired last; none at rest.</summary>
    public string? Current { get; private set; }

    public bool IsPlaying { get; private set; }

    public void Define(string trigger, Motion[] clip) => clips[trigger] = clip;

    /// <summary>Fired on a hidden node, the trigger plays when the node is shown, in place of <see cref="Shown"/>.</summary>
    public void SetTrigger(string trigger)
    {
        Rest();
        (Current, motions) = (trigger, clips.GetValueOrDefault(trigger, []));
        (IsPlaying, length) = (motions.Length > 0, 0);
        foreach (var motion in motions) length = MathF.Max(length, motion.End);
        PoseNodes();
    }

    /// <summary>A flag is a trigger that lasts: it plays again when the node is shown, and clearing it returns to rest.</summary>
    public void SetBool(string flag, bool isOn)
    {
        if (isOn && flags.Add(flag)) SetTrigger(flag);
        if (!isOn && flags.Remove(flag) && Current == flag) Rest();
    }

    public bool GetBool(string flag) => flags.Contains(flag);

    protected override void OnEnable()
    {
        if (Current is null) SetTrigger(flags.FirstOrDefault(Shown));
    }

    protected override void OnDisable() => Rest();

    protected override void LateStep()
    {
        if (!IsPlaying) return;
        var (before, play) = (time, playCount);
        time += Time.UnscaledDelta * Speed;
        IsPlaying = time <= length;
        PoseNodes();
        foreach (var motion in motions)
            if (play == playCount && motion.Delay >= before && motion.Delay < time) motion.Action?.Invoke(TargetOf(motion));
    }

    void Rest()
    {
        (Current, IsPlaying, motions, time) = (null, false, [], 0);
        playCount++;
        foreach (var slot in slots.Values) slot.Pose = Pose.Rest;
    }

    void PoseNodes()
    {
        // Backwards, so that the earliest motion of a kind decides the wait; then forwards, so that the latest begun decides the rest.
        for (int i = motions.Length - 1; i >= 0; i--)
            if (time < motions[i].Delay) Apply(motions[i]);
        foreach (var motion in motions)
            if (time >= motion.Delay) Apply(motion);
    }

    void Apply(Motion motion)
    {
        if (motion.Changes == Motion.Channel.Event) return;
        if (!slots.TryGetValue(motion.Target ?? "", out var slot)) slots[motion.Target ?? ""] = slot = TargetOf(motion).Attach(new Slot());
        slot.Pose = motion.Apply(slot.Pose, time);
    }

    Node TargetOf(Motion motion) => motion.Target is null ? Node : Node.Require(motion.Target);
}

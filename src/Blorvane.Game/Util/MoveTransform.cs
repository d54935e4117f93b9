/*
 * Eases a node from the pose it had at construction to its target, then goes inactive. Each update
 * past the frame delay writes both position and rotation, so a part without a target is held at
 * its starting value.
 */
namespace Blorvane.Game.Util;

/// <summary>
/// A timed move of a node to a world position, a local rotation or both. Its owner calls <see cref="Update"/> every frame.
/// </summary>
public sealed class MoveTransform
{
    readonly Node trans;
    readonly Vector3 posFrom, posTo;
    readonly Quaternion rotFrom, rotTo;
    readonly float duration;
    readonly int startFrame;
    readonly EaseFunc easing;
    /// <summary>
    /// Set by the first update past the delay, so waiting frames use up none of the duration.
    /// </summary>
    float? startTime;

    public MoveTransform(Node trans, Vector3? position, Quaternion? rotation, float duration, int frameDelay, EaseFunc easing)
    {
        if (position is null && rotation is null) throw new ArgumentNullException(nameof(position), "No targets defined");
        (this.trans, this.duration, this.easing) = (trans, duration, easing);
        (posFrom, rotFrom) = (trans.Position, trans.LocalRotation);
        (posTo, rotTo) = (position ?? posFrom, rotation ?? rotFrom);
        startFrame = Time.FrameCount + frameDelay;
    }

    public bool isActive { get; private set; } = true;

    public void Update()
    {
        if (!isActive || Time.FrameCount < startFrame) return;
        float elapsed = Time.Now - (startTime ??= Time.Now);
        // Decided before the pose is written, so the last step lands exactly on the target: with
        // duration 0.5, an elapsed 0.52 sets posTo itself. A duration of 0 jumps there at once.
        isActive = elapsed < duration;
        trans.Position = isActive ? Easings.Apply(posFrom, posTo, elapsed, duration, easing, 1) : posTo;
        trans.LocalRotation = isActive ? Easings.Apply(rotFrom, rotTo, elapsed, duration, easing, 1) : rotTo;
    }
}

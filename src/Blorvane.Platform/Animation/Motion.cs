namespace Blorvane.Platform.Animation;

/// <summary>One change of a node's pose over time, or one moment at which something happens. Motions that share a trigger run together.</summary>
public sealed record Motion
{
    internal enum Channel { Offset, Scale, Angle, Alpha, Event }

    enum Repeat { Once, Loop, BackAndForth }

    Vector2 From { get; init; }

    Vector2 To { get; init; }

    EaseFunc Ease { get; init; }

    Repeat Repeats { get; init; }

    float Seconds { get; init; }

    internal Channel Changes { get; private init; }

    internal float Delay { get; private init; }

    internal string? Target { get; private init; }

    internal Action<Node>? Action { get; private init; }

    internal float End => Repeats == Repeat.Once ? Delay + Seconds : float.PositiveInfinity;

    public static Motion Scale(float from, float to, float seconds, EaseFunc ease = EaseFunc.CubicEaseOut) =>
        Scale(new Vector2(from), new Vector2(to), seconds, ease);

    public static Motion Scale(Vector2 from, Vector2 to, float seconds, EaseFunc ease = EaseFunc.CubicEaseOut) =>
        new() { Changes = Channel.Scale, From = from, To = to, Seconds = seconds, Ease = ease };

    /// <summary>Offsets from the node's own place, in canvas units.</summary>
    public static Motion Move(Vector2 from, Vector2 to, float seconds, EaseFunc ease = EaseFunc.CubicEaseOut) =>
        Scale(from, to, seconds, ease) with { Changes = Channel.Offset };

    /// <summary>Degrees, counter-clockwise.</summary>
    public static Motion Turn(float from, float to, float seconds, EaseFunc ease = EaseFunc.CubicEaseOut) =>
        Scale(from, to, seconds, ease) with { Changes = Channel.Angle };

    public static Motion Fade(float from, float to, float seconds, EaseFunc ease = EaseFunc.Linear) =>
        Scale(from, to, seconds, ease) with { Changes = Channel.Alpha };

    /// <summary>Runs an action on the animated node, or on the one named by <see cref="Of"/>.</summary>
    public static Motion Do(Action<Node> action) => new() { Changes = Channel.Event, Action = action };

    /// <summary>Starts this long after the trigger. The first motion of its kind on a node holds its starting value until then.</summary>
    public Motion After(float seconds) => this with { Delay = seconds };

    /// <summary>Moves the descendant of that name instead of the animated node.</summary>
    public Motion Of(string name) => this with { Target = name };

    public Motion Looped() => this with { Repeats = Repeat.Loop };

    public Motion BackAndForth() => this with { Repeats = Repeat.BackAndForth };

    internal Pose Apply(Pose pose, float time)
    {
        float own = MathF.Max(0, time - Delay);
        if (Repeats == Repeat.Loop) own %= Seconds;
        if (Repeats == Repeat.BackAndForth) own = Seconds - MathF.Abs(own % (2 * Seconds) - Seconds);
        var value = time < Delay ? From : Easings.Apply(From, To, own, Seconds, Ease, factor: 0.7f);
        return Changes switch
        {
            Channel.Offset => pose with { Offset = value },
            Channel.Scale => pose with { Scale = value },
            Channel.Angle => pose with { Angle = value.X },
            _ => pose with { Alpha = value.X },
        };
    }
}

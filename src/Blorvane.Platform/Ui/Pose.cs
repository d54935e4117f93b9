namespace Blorvane.Platform.Ui;

/// <summary>How a node is shown apart from its own values. Animations pose a node, so they never fight its layout or the game's code.</summary>
public record struct Pose(Vector2 Offset, Vector2 Scale, float Angle, float Alpha)
{
    public static Pose Rest => new(Vector2.Zero, Vector2.One, 0, 1);

    public readonly Pose Then(Pose other) => new(Offset + other.Offset, Scale * other.Scale, Angle + other.Angle, Alpha * other.Alpha);
}

/// <summary>A component that poses its node.</summary>
public interface IPoser
{
    Pose Pose { get; }
}

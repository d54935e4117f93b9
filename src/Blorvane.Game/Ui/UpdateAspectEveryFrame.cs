namespace Blorvane.Game.Ui;

/// <summary>Keeps a node's <see cref="AspectFitter"/> at the proportions of whatever picture it shows.</summary>
public sealed class UpdateAspectEveryFrame : Component
{
    protected override void LateStep()
    {
        if (Node.Get<Image>()?.Sprite?.Size is { Y: > 0 } size) Node.Get<AspectFitter>()?.Aspect = size.X / size.Y;
    }
}

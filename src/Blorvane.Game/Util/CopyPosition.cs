namespace Blorvane.Game.Util;

/// <summary>Keeps its node at another's world position on the chosen axes.</summary>
public sealed class CopyPosition : Component
{
    public required Node source;
    public bool copyX = true, copyY = true, copyZ = true;

    public void Copy()
    {
        Vector3 own = Node.Position, followed = source.Position;
        Node.Position = new Vector3(copyX ? followed.X : own.X, copyY ? followed.Y : own.Y, copyZ ? followed.Z : own.Z);
    }

    protected override void FirstFrame() => Copy();

    protected override void LateStep() => Copy();
}

namespace Blorvane.Platform.Ui;

/// <summary>Shows the pictures under a node of the world, where the canvas's camera sees them: flat things that ride on a 3D one.</summary>
public sealed class WorldView : Graphic
{
    /// <summary>A node with a parent.</summary>
    public Node? Subject { get; set; }

    public override void Paint(Painter painter)
    {
        if (Subject is not { ActiveInHierarchy: true, Parent: { } parent }) return;
        if (!Matrix4x4.Invert(Node.WorldMatrix, out var fromWorld)) return;
        var m = parent.WorldMatrix * fromWorld;
        painter.DrawTree(Subject, new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42));
    }
}

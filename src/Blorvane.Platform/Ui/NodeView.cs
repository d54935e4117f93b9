namespace Blorvane.Platform.Ui;

/// <summary>Where and whether a node of a canvas is seen, animations included.</summary>
public static class NodeView
{
    const float FaintestSeen = 0.02f;

    /// <summary>Active, and neither faded nor shrunk to nothing. It may still be covered, or scrolled out of view.</summary>
    public static bool IsVisible(this Node node)
    {
        float alpha = 1;
        for (var part = node; part is not null; part = part.Parent) alpha *= part.ShownPose().Alpha;
        return node.ActiveInHierarchy && alpha > FaintestSeen && node.ToCanvas().GetDeterminant() != 0;
    }

    /// <summary>The upright rectangle around the node, in screen pixels.</summary>
    public static Rect ScreenRect(this Node node) => node.Rect.Transformed(node.ToCanvas() * Canvas.ToScreen);

    /// <summary>A screen position in the node's own space.</summary>
    public static Vector2 FromScreen(this Node node, Vector2 screen) =>
        Matrix3x2.Invert(node.ToCanvas() * Canvas.ToScreen, out var inverse) ? Vector2.Transform(screen, inverse) : default;

    /// <summary>The upright rectangle around the node in an ancestor's space, leaving animations out.</summary>
    public static Rect RectIn(this Node node, Node ancestor)
    {
        var matrix = Matrix3x2.Identity;
        for (var part = node; part != ancestor && part is not null; part = part.Parent) matrix *= part.ToParent(Pose.Rest);
        return node.Rect.Transformed(matrix);
    }

    internal static Rect Transformed(this Rect rect, Matrix3x2 matrix)
    {
        var centre = Vector2.Transform(rect.Center, matrix);
        var reach = (Vector2.Abs(new(matrix.M11, matrix.M12)) * rect.Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * rect.Height) / 2;
        return new Rect(centre - reach, reach * 2);
    }

    internal static Pose ShownPose(this Node node)
    {
        var pose = Pose.Rest;
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is IPoser poser) pose = pose.Then(poser.Pose);
        return pose;
    }

    internal static Matrix3x2 ToParent(this Node node, Pose pose)
    {
        if (node.Parent is null) return Matrix3x2.Identity;
        var matrix = Matrix3x2.CreateScale(node.LocalScale.AsVector2() * pose.Scale);
        if (pose.Angle != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Angle));
        if (!node.LocalRotation.IsIdentity)
        {
            // Seen straight on, a turn about x or y is a squeeze: a card can flip.
            var turn = Matrix4x4.CreateFromQuaternion(node.LocalRotation);
            matrix *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
        matrix.Translation = node.LocalPosition.AsVector2() + pose.Offset;
        return matrix;
    }

    internal static Matrix3x2 ToCanvas(this Node node) =>
        node.Parent is null ? Matrix3x2.Identity : node.ToParent(node.ShownPose()) * node.Parent.ToCanvas();
}

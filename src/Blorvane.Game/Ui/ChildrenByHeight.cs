namespace Blorvane.Game.Ui;

/// <summary>Fits a node's children to its height whenever its rectangle changes.</summary>
public abstract class ChildrenByHeight : Component
{
    Rect lastRect;

    protected abstract void Fit(Node child, float height);

    protected override void Step()
    {
        if (Node.Rect == lastRect) return;
        lastRect = Node.Rect;
        foreach (var child in Node.Children) Fit(child, lastRect.Height);
    }
}

/// <summary>Makes every child a square as high as its parent, up to <paramref name="maxSize"/> unless that is 0.</summary>
public sealed class ResizeChildrenByHeight(float maxSize = 0) : ChildrenByHeight
{
    protected override void Fit(Node child, float height) => child.Size = new Vector2(maxSize == 0 ? height : MathF.Min(height, maxSize));
}

/// <summary>Scales every child to its parent's height.</summary>
public sealed class ScaleChildrenByHeight : ChildrenByHeight
{
    protected override void Fit(Node child, float height)
    {
        if (child.Height > 0) child.LocalScale = new Vector3(new Vector2(height / child.Height), 1);
    }
}

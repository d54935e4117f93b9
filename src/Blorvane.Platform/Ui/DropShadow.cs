namespace Blorvane.Platform.Ui;

/// <summary>The shadow of its node's <see cref="Image"/>, which must be attached after it and fill the node.</summary>
public sealed class DropShadow(Vector2 offset) : Graphic
{
    public override void Paint(Painter painter)
    {
        if (Node.Get<Image>() is not { Sprite: { } sprite } image) return;
        painter.Draw(sprite, new Rect(Node.Rect.Min + offset, Node.Size), Color.WithAlpha(Color.A * image.Color.A));
    }
}

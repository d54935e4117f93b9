namespace Blorvane.Platform.Ui;

public enum ImageFit
{
    Stretch,

    /// <summary>As large as fits inside the rectangle, in its own proportions.</summary>
    Contain,

    /// <summary>Covers the rectangle in its own proportions; what overflows is cut.</summary>
    Cover,
}

/// <summary>A sprite or a texture, multiplied by its colour; or, when it <see cref="IsSolid"/>, just the colour.</summary>
public sealed class Image : Graphic
{
    Sprite? sprite;
    Texture? texture;

    public Sprite? Sprite { get => sprite; set => (sprite, texture) = (value, null); }

    public Texture? Texture
    {
        get => texture;
        set
        {
            if (value != texture || value is null) (sprite, texture) = (value is null ? null : Sprite.From(value, Stencil), value);
        }
    }

    /// <summary>Fills the rectangle with the colour while there is no picture.</summary>
    public bool IsSolid { get; init; }

    /// <summary>A texture is cut to this shape, stretched over it.</summary>
    public Sprite? Stencil { get; init; }

    public ImageFit Fit { get; set; } = ImageFit.Contain;

    /// <summary>How much of it shows, from the left.</summary>
    public float FillAmount { get; set; } = 1;

    public override void Paint(Painter painter)
    {
        var rect = Node.Rect;
        if (Color.A <= 0 || FillAmount <= 0) return;
        using var clip = FillAmount < 1 || Fit == ImageFit.Cover ? painter.Clip(rect with { Width = rect.Width * FillAmount }) : default;
        if (sprite is not null) painter.Draw(sprite, Fitted(rect, sprite.Size), Color);
        else if (IsSolid) painter.Fill(rect, Color);
    }

    Rect Fitted(Rect rect, Vector2 natural)
    {
        if (Fit == ImageFit.Stretch || natural == Vector2.Zero) return rect;
        var ratio = rect.Size / natural;
        var size = natural * (Fit == ImageFit.Contain ? MathF.Min(ratio.X, ratio.Y) : MathF.Max(ratio.X, ratio.Y));
        return new Rect(rect.Center - size / 2, size);
    }
}

using SkiaSharp;

namespace Blorvane.Desktop.Shell;

/// <summary>A drawing as the desktop takes it: rows of red, green, blue and straight alpha, from the top.</summary>
public sealed record SquarePicture(int Side, byte[] Pixels)
{
    public const int BytesPerPixel = 4;

    public int RowBytes => Side * BytesPerPixel;

    public static SquarePicture Of(Sprite sprite, int side)
    {
        using var bitmap = new SKBitmap(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas, SKRect.Create(side, side).AspectFit(new(sprite.Size.X, sprite.Size.Y)));
        return new(side, bitmap.Bytes);
    }
}

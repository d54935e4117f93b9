using SkiaSharp;

namespace Blorvane.Bake;

static class PieceCanvas
{
    /// <summary>A square picture, with straight alpha, of what is painted on a clear canvas.</summary>
    public static Texture Paint(int side, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(side, side, SKColorType.Rgba8888));
        paint(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return Texture.Decode(png.ToArray())!;
    }
}

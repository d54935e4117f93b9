using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Blorvane.Desktop.Shell;

static class WindowIcon
{
    const int Side = 128;

    public static unsafe void Set(GlWindow window)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            Sprite.Load("app-icon").Paint(canvas, SKRect.Create(Side, Side));
        }
        var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}

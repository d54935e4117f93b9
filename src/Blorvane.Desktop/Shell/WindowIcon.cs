/*
 * Paints the app icon 128 pixels square and gives it to the window.
 */
using SDL;
using static SDL.SDL3;

namespace Blorvane.Desktop.Shell;

static class WindowIcon
{
    const int Side = 128;

    public static unsafe void Set(GlWindow window)
    {
        var icon = SquarePicture.Of(Sprite.Load("app-icon"), Side);
        fixed (byte* pixels = icon.Pixels)
        {
            // The surface uses the pinned pixels without copying them, so it must not outlive this
            // block.
            var surface = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, (nint)pixels, icon.RowBytes);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}

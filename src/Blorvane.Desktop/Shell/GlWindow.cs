using SDL;
using static SDL.SDL3;

namespace Blorvane.Desktop.Shell;

/// <summary>The machine cannot show the game. The message is one sentence for the player.</summary>
public sealed class NoGraphicsException(string message) : Exception(message);

/// <summary>A window whose OpenGL 3.3 context is current on the thread that opened it.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    const string NoDisplay = "Blorvane needs a display and found none; to run it without one, use: xvfb-run ./play";

    readonly SDL_GLContextState* context;

    GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        Handle = SDL_CreateWindow("Blorvane", width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new NoGraphicsException($"Blorvane needs OpenGL 3.3, which this machine does not offer ({SDL_GetError()}).");

        // The frame pacer decides when a frame starts; waiting for the display as well would make frames uneven.
        SDL_GL_SetSwapInterval(0);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>A surface of exactly that many pixels which nobody sees, for tools. On Linux it needs no display.</summary>
    public static GlWindow OpenOffscreen(int width, int height)
    {
        if (OperatingSystem.IsLinux()) SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        StartVideo();
        return new GlWindow(width, height, SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>A window of exactly that size, for watching a tool at work.</summary>
    public static GlWindow OpenFixed(int width, int height)
    {
        StartVideoOnDisplay();
        return new GlWindow(width, height, 0);
    }

    /// <summary>The player's window: of that size at the display's scale, or as much of it as fits.</summary>
    public static GlWindow OpenResizable(int width, int height)
    {
        const float RoomForFrame = 0.94f, SmallestShare = 0.5f;
        StartVideoOnDisplay();
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min(room.w / (float)width, RoomForFrame * room.h / height));

        var window = new GlWindow((int)(width * scale), (int)(height * scale),
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.Handle, (int)(width * scale * SmallestShare), (int)(height * scale * SmallestShare));
        return window;
    }

    /// <summary>Some drivers answer any name with a stub, which would make the canvas library call into EGL where there is none.</summary>
    public static nint GetProcAddress(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    static void StartVideo()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)) throw new NoGraphicsException(NoDisplay);
    }

    /// <summary>With no display SDL falls back on a driver that shows nothing, which is of use only when it was asked for.</summary>
    static void StartVideoOnDisplay()
    {
        StartVideo();
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
            throw new NoGraphicsException(NoDisplay);
    }
}

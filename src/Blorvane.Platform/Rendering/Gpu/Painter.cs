/*
 * Draws a camera's picture into the window or a texture, sharing one OpenGL context between the 3D
 * pass and Skia. Both ways lead to Draw, which clears the target, runs the 3D pass, then paints
 * the backdrop and the canvases over it and flushes. The window's target is kept until its size
 * changes, while a texture gets a target for one call. Without a camera the view is just cleared
 * to white.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Blorvane.Platform.Rendering;

/// <summary>Puts a camera's picture together on one OpenGL context: its 3D pass, then its canvases.</summary>
sealed class Painter : IDisposable
{
    const long CanvasCacheBytes = 192 << 20;

    readonly Device device;
    readonly RenderPass pass;
    readonly GRContext skia;
    readonly Backdrop backdrop = new();
    RenderTarget? window;

    public Painter(Func<string, nint> getProcAddress)
    {
        Gl = GL.GetApi(getProcAddress);
        device = new Device(Gl);
        pass = new RenderPass(device);

        using var functions = GRGlInterface.CreateOpenGl(name => getProcAddress(name));
        skia = GRContext.CreateGl(functions) ?? throw new NotSupportedException("The canvas cannot draw with this OpenGL driver");
        skia.SetResourceCacheLimit(CanvasCacheBytes);
    }

    public GL Gl { get; }

    public void DrawWindow(Camera? camera, int width, int height)
    {
        if (window is null || (window.Width, window.Height) != (width, height))
        {
            window?.Dispose();
            window = new RenderTarget(Gl, skia, width, height, isWindow: true);
        }
        // Centres the view: a width of 1280 in a window of 1920 leaves 320 on each side.
        Draw(camera, window, SKRectI.Create((width - Screen.Width) / 2, (height - Screen.Height) / 2, Screen.Width, Screen.Height));
    }

    public void DrawInto(Camera? camera, Texture picture)
    {
        using var target = new RenderTarget(Gl, skia, picture.Width, picture.Height, isWindow: false);
        Draw(camera, target, SKRectI.Create(picture.Width, picture.Height));
        // Reading comes after Draw, whose flush has handed the queued canvas commands to OpenGL.
        target.Read(picture.Pixels);
    }

    public void Dispose()
    {
        window?.Dispose();
        backdrop.Dispose();
        PictureCache.ForgetCopies();
        skia.Dispose();
    }

    void Draw(Camera? camera, RenderTarget target, SKRectI view)
    {
        device.BeginPass(target.Framebuffer, camera?.Background ?? Color.White);
        // OpenGL counts the viewport from the bottom and the view counts from the top: a bottom
        // edge at 900 in a height of 1080 gives 180.
        Gl.Viewport(view.Left, target.Height - view.Bottom, (uint)view.Width, (uint)view.Height);
        if (camera is not null) pass.Run(camera, view.Width, view.Height);
        device.EndPass();

        // Skia remembers the state it last set, and the 3D pass has changed it behind its back.
        skia.ResetContext();
        var canvas = target.Canvas;
        if (view.Width < target.Width || view.Height < target.Height) backdrop.PaintAround(canvas, view);
        int saved = canvas.Save();
        canvas.ClipRect(view);
        canvas.Translate(view.Left, view.Top);
        if (camera is not null) Canvas.PaintAll(canvas, skia, camera, view.Width, view.Height);
        // The window's canvas is used again next time, so a clip and shift left on it would add
        // up.
        canvas.RestoreToCount(saved);
        skia.Flush();

        // A texture that the canvas no longer draws from is kept in case one of exactly that size is wanted, which seldom happens.
        if (PictureCache.EndPass()) skia.PurgeUnlockedResources(scratchResourcesOnly: true);
    }
}

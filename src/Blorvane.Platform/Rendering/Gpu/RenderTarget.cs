/*
 * Wraps one framebuffer so that the 3D pass can use its handle and Skia its canvas. For the window
 * it takes framebuffer 0 and owns no storage; otherwise it creates a framebuffer with colour and
 * depth-stencil buffers. Read copies the finished picture out, and Dispose must come before the
 * Skia context goes.
 */
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Blorvane.Platform.Rendering;

/// <summary>A framebuffer that both the 3D pass and the canvas draw into: the window's, or one of its own.</summary>
sealed class RenderTarget : IDisposable
{
    const int StencilBits = 8;

    readonly GL gl;
    readonly uint[] storage = [];
    readonly GRBackendRenderTarget backend;
    readonly SKSurface surface;

    public RenderTarget(GL gl, GRContext skia, int width, int height, bool isWindow)
    {
        (this.gl, Width, Height) = (gl, width, height);
        if (!isWindow)
        {
            // Attach works on the bound framebuffer and reads Width and Height, so both must be
            // set before it is called.
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer = gl.GenFramebuffer());
            storage =
            [
                Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0),
                Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment),
            ];
        }
        var framebuffer = new GRGlFramebufferInfo(Framebuffer, (uint)InternalFormat.Rgba8);
        backend = new GRBackendRenderTarget(width, height, 0, StencilBits, framebuffer);
        // Row 0 is at the bottom in OpenGL; this origin lets the canvas still count from the top.
        surface = SKSurface.Create(skia, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        Canvas = surface.Canvas;
    }

    public int Width { get; }

    public int Height { get; }

    public uint Framebuffer { get; }

    public SKCanvas Canvas { get; }

    /// <summary>Reads the picture, bottom row first and with straight alpha.</summary>
    public void Read(Span<Color32> pixels)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        foreach (ref var pixel in pixels)
        {
            // Alpha 0 would divide by zero, and at 255 both forms are the same.
            if (pixel.A is 0 or 255) continue;
            float alpha = pixel.A;
            // Undoes the multiplication by alpha: bytes (64, 32, 0, 128) become (128, 64, 0, 128).
            pixel = (Color32)new Color(pixel.R / alpha, pixel.G / alpha, pixel.B / alpha, alpha / 255);
        }
    }

    public void Dispose()
    {
        surface.Dispose();
        backend.Dispose();
        // OpenGL ignores a request to delete framebuffer 0, so the window's own is left alone.
        gl.DeleteFramebuffer(Framebuffer);
        foreach (uint buffer in storage) gl.DeleteRenderbuffer(buffer);
    }

    uint Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

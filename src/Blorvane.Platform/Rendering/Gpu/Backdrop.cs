/*
 * Fills the canvas outside the view with a repeating tile of two dots, then lays fading outlines
 * around the view as its shadow. The tile is drawn once, when the paints are made, and both paints
 * serve until Dispose.
 */
using SkiaSharp;

namespace Blorvane.Platform.Rendering;

/// <summary>The dotted wallpaper beside the picture in a window that is larger than it, with the picture's soft shadow.</summary>
sealed class Backdrop : IDisposable
{
    const int Tile = 72, ShadowSteps = 14, ShadowStep = 2;

    readonly SKPaint paper = new() { Shader = Dots() };
    readonly SKPaint shadow = new() { Style = SKPaintStyle.Stroke, StrokeWidth = ShadowStep };

    public void PaintAround(SKCanvas canvas, SKRectI view)
    {
        var all = canvas.DeviceClipBounds;
        // The side strips take the full height and the other two only the width between them, so
        // nothing is painted twice.
        canvas.DrawRect(new SKRect(0, 0, view.Left, all.Bottom), paper);
        canvas.DrawRect(new SKRect(view.Right, 0, all.Right, all.Bottom), paper);
        canvas.DrawRect(new SKRect(view.Left, 0, view.Right, view.Top), paper);
        canvas.DrawRect(new SKRect(view.Left, view.Bottom, view.Right, all.Bottom), paper);
        for (int step = 0; step < ShadowSteps; step++)
        {
            // Each stroke is centred half a step out, so the rings touch without overlapping: the
            // first covers 0 to 2 pixels from the view, the last 26 to 28. Alpha falls with the
            // square, from 60 to 15 at step 7.
            float strength = 1 - step / (float)ShadowSteps, distance = (step + 0.5f) * ShadowStep;
            shadow.Color = new SKColor(0x4a, 0x2a, 0x6b, (byte)(60 * strength * strength));
            canvas.DrawRect(SKRect.Inflate(view, distance, distance), shadow);
        }
    }

    public void Dispose()
    {
        paper.Dispose();
        shadow.Dispose();
    }

    static SKShader Dots()
    {
        using var tile = SKSurface.Create(new SKImageInfo(Tile, Tile));
        using var dot = new SKPaint { IsAntialias = true, Color = new SKColor(0xf4, 0xeb, 0xfc) };
        tile.Canvas.Clear(new SKColor(0xe7, 0xd8, 0xf7));
        // Both dots stay inside the tile, at 10 to 26 and 46 to 62 pixels, so no dot is cut at a
        // seam.
        tile.Canvas.DrawCircle(Tile * 0.25f, Tile * 0.25f, Tile / 9f, dot);
        dot.Color = new SKColor(0xf6, 0xda, 0xf0);
        tile.Canvas.DrawCircle(Tile * 0.75f, Tile * 0.75f, Tile / 9f, dot);
        using var image = tile.Snapshot();
        return image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat);
    }
}

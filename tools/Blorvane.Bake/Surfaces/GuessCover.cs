/*
 * Draws one large question mark in the middle and a ring of smaller ones around it, then returns
 * the picture as a texture. Draw moves the origin to the centre once, and DrawMark places each
 * mark relative to it.
 */
using SkiaSharp;

namespace Blorvane.Bake.Surfaces;

/// <summary>The picture that hides the colour in the guessing game: question marks on lilac, which gives no hue away.</summary>
static class GuessCover
{
    const int RingMarks = 8;

    public static Texture Draw()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Raster.Size, Raster.Size));
        var canvas = surface.Canvas;
        canvas.Clear(SKColor.Parse("#8f7bb8"));
        canvas.Translate(Raster.Size / 2f, Raster.Size / 2f);
        DrawMark(canvas, 0, 0, size: 1.7f, tilt: 6, SKColors.White);
        for (int mark = 0; mark < RingMarks; mark++)
        {
            // The half step starts the ring at 22.5 degrees, with 45 between marks, so none sits
            // straight above, below or beside the middle.
            var (sin, cos) = float.SinCosPi(2 * (mark + 0.5f) / RingMarks);
            DrawMark(canvas, 168 * cos, 168 * sin, size: 0.62f, tilt: mark % 2 == 0 ? 18 : -16, SKColor.Parse("#dccff5"));
        }
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return Texture.Decode(png.ToArray())!;
    }

    static void DrawMark(SKCanvas canvas, float x, float y, float size, float tilt, SKColor colour)
    {
        // The last stroke is only 0.1 long; the round cap swells it into the dot.
        using var hook = SKPath.ParseSvgPathData("M-26-26C-26-60 28-60 28-27C28-6 0-8 0 16M0 46v.1");
        using var pen = new SKPaint { Color = colour, IsAntialias = true, IsStroke = true, StrokeWidth = 20 };
        pen.StrokeCap = SKStrokeCap.Round;
        // Undoes the transforms below on return, so the next mark starts from the centred origin
        // again.
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(tilt);
        canvas.Scale(size);
        canvas.DrawPath(hook, pen);
    }
}

/*
 * Renders slimes in a running game and writes them as icons: square JPEGs for the gallery and
 * splat-shaped PNGs for the bases. One studio serves all of them, so Photograph must leave it
 * without a finger down. Develop then shrinks each photo and encodes it, with the given paint
 * function deciding the shape.
 */
using SkiaSharp;

namespace Blorvane.Bake;

/// <summary>Photographs the premade slimes for the gallery and the base slimes for their buttons, with the game's own renderer.</summary>
sealed class IconsStep : IBakeStep
{
    /// <summary>
    /// Photos are taken at 512 pixels and shrunk to 256. At exactly half the size, linear filtering
    /// averages each 2 by 2 block, which smooths the edges.
    /// </summary>
    const int Side = 256, Oversampling = 2, JpegQuality = 88;

    static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    public string Name => "icons";

    public void Run(Kitchen kitchen)
    {
        kitchen.ServeToGame();
        using var studio = new SlimeStudio();
        foreach (string name in SlimesStep.GalleryNames(kitchen))
        {
            using var photo = Photograph(studio, name);
            kitchen.Write($"{SlimeStorage.ICON_PATH}{name}.jpg", Develop(SKEncodedImageFormat.Jpeg, photo, PaintSquare));
        }
        foreach (var proto in CatalogueFile.Load().protos)
        {
            using var photo = Photograph(studio, proto.name);
            kitchen.Write($"UI/protos/{proto.name}.png", Develop(SKEncodedImageFormat.Png, photo, new Dollop(proto.name).Paint));
        }
    }

    /// <summary>A slime at rest is nearly flat. One curl of the finger shows how it folds and shines.</summary>
    static SKImage Photograph(SlimeStudio studio, string name)
    {
        // Ten frames let the slime settle. The photo is taken while the finger still rests at the
        // end of its path, and only then is it lifted, so that the next slime starts untouched.
        studio.Load(name);
        studio.RunFrames(10);
        studio.Drag(Curl, frames: 11);
        var photo = Slimer.Instance.RenderSlimeIcon(Side * Oversampling);
        studio.Lift();
        return photo.ToImage();
    }

    /// <summary>
    /// Turns through 150 degrees while closing in, from about (1.50, 0.55) at t = 0 to (-0.58,
    /// -0.69) at t = 1.
    /// </summary>
    static Vector2 Curl(float t)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Maths.Lerp(20, -130, t)));
        return Maths.Lerp(1.6f, 0.9f, t) * new Vector2(cos, sin);
    }

    static byte[] Develop(SKEncodedImageFormat format, SKImage photo, Action<SKCanvas, SKImage, float> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        paint(surface.Canvas, photo, Side);
        using var picture = surface.Snapshot();
        using var data = picture.Encode(format, JpegQuality);
        return data.ToArray();
    }

    static void PaintSquare(SKCanvas canvas, SKImage photo, float side) => canvas.DrawImage(photo, SKRect.Create(side, side), smooth);
}

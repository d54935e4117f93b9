using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Blorvane.Platform.Ui;

/// <summary>A picture for the canvas: a drawing or a PNG from "UI/", a texture, or something painted by code at whatever size it is shown.</summary>
public abstract class Sprite
{
    static readonly Dictionary<string, Sprite> loaded = [];
    static readonly ConditionalWeakTable<Texture, Sprite> ofTextures = [];

    public string Name { get; private set; } = "";

    /// <summary>The size it was made for; zero when it fits any.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>How far, in canvas units, it paints beyond its rectangle, as a shadow does.</summary>
    internal virtual float Bleed => 0;

    /// <summary>Moves when the picture changes.</summary>
    internal virtual int Version => 0;

    /// <summary>The picture of that name under "UI/", such as "icons/home". The file is read when it is first needed.</summary>
    public static Sprite Load(string name)
    {
        if (loaded.TryGetValue(name, out var known)) return known;
        return loaded[name] = new FileSprite { Name = name };
    }

    public static bool Exists(string name) => Assets.Exists($"UI/{name}.skp") || Assets.Exists($"UI/{name}.png");

    /// <summary>Shows a texture, and follows its changes. A texture has one sprite, so showing it again paints nothing anew.</summary>
    public static Sprite From(Texture texture) =>
        ofTextures.GetValue(texture, static shown => new TextureSprite(shown, null) { Name = shown.Name });

    /// <summary>Shows a texture cut to the shape of another sprite.</summary>
    public static Sprite From(Texture texture, Sprite? stencil) =>
        stencil is null ? From(texture) : new TextureSprite(texture, stencil);

    /// <summary>A sprite that code paints into a rectangle of canvas units, y down. It is called once per size, so blurs are affordable.</summary>
    public static Sprite Painted(Action<SKCanvas, SKRect> paint, float bleed = 0) => new PaintedSprite(paint, bleed);

    /// <summary>Paints the picture, stretched over the rectangle. Painted sprites can be built from others with it.</summary>
    public abstract void Paint(SKCanvas canvas, SKRect rect);

    static void PaintImage(SKCanvas canvas, SKImage image, SKRect rect)
    {
        bool shrinks = canvas.TotalMatrix.MapRect(rect).Width < image.Width * 0.7f;
        canvas.DrawImage(image, rect, shrinks ? new(SKFilterMode.Linear, SKMipmapMode.Linear) : new SKSamplingOptions(SKCubicResampler.CatmullRom));
    }

    sealed class PaintedSprite(Action<SKCanvas, SKRect> paint, float bleed) : Sprite
    {
        public override Vector2 Size => Vector2.Zero;

        internal override float Bleed => bleed;

        public override void Paint(SKCanvas canvas, SKRect rect) => paint(canvas, rect);
    }

    sealed class TextureSprite(Texture texture, Sprite? stencil) : Sprite
    {
        public override Vector2 Size => new(texture.Width, texture.Height);

        internal override int Version => texture.Version;

        public override void Paint(SKCanvas canvas, SKRect rect)
        {
            using var image = texture.ToImage();
            if (stencil is null) PaintImage(canvas, image, rect);
            else PaintThrough(stencil, canvas, image, rect);
        }

        static void PaintThrough(Sprite shape, SKCanvas canvas, SKImage image, SKRect rect)
        {
            using var inside = new SKPaint { BlendMode = SKBlendMode.SrcIn };
            int saved = canvas.SaveLayer();
            shape.Paint(canvas, rect);
            canvas.SaveLayer(inside);
            PaintImage(canvas, image, rect);
            canvas.RestoreToCount(saved);
        }
    }

    sealed class FileSprite : Sprite
    {
        SKPicture? drawing;
        SKImage? image;
        Vector2? size;

        public override Vector2 Size => size ??= Read();

        public override void Paint(SKCanvas canvas, SKRect rect)
        {
            if (Size == Vector2.Zero) return;
            if (image is not null) PaintImage(canvas, image, rect);
            else canvas.DrawPicture(drawing, SKMatrix.CreateScaleTranslation(rect.Width / Size.X, rect.Height / Size.Y, rect.Left, rect.Top));
        }

        Vector2 Read()
        {
            if (Assets.Read($"UI/{Name}.skp") is { } commands && (drawing = SKPicture.Deserialize(commands)) is not null)
                return new(drawing.CullRect.Right, drawing.CullRect.Bottom);
            if (Assets.Read($"UI/{Name}.png") is { } bytes && (image = SKImage.FromEncodedData(bytes)) is not null)
                return new(image.Width, image.Height);
            Log.Warning($"Missing picture: {Name}");
            return Vector2.Zero;
        }
    }
}

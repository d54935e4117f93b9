using SkiaSharp;

namespace Blorvane.Platform.Ui;

/// <summary>Sprites and texts as they were last painted, at their size in pixels. A frame only copies these.</summary>
static class PictureCache
{
    const long Budget = 40 << 20;

    readonly record struct Key(object Source, int Version, int Width, int Height);

    sealed class Entry(SKImage image, long bytes)
    {
        public readonly long Bytes = bytes;
        public readonly SKImage Image = image;
        public long LastUse;
    }

    static readonly Dictionary<Key, Entry> entries = [];
    static long bytes, uses;

    public static SKImage Get(Sprite sprite, Vector2 size, float density)
    {
        var padded = size + new Vector2(2 * sprite.Bleed);
        var key = new Key(sprite, sprite.Version, Pixels(padded.X * density), Pixels(padded.Y * density));
        if (!entries.TryGetValue(key, out var entry)) entry = Add(key, Render(sprite, size, padded, key), sprite.HeldBytes);
        entry.LastUse = ++uses;
        return entry.Image;
    }

    static int Pixels(float length) => Math.Clamp(Maths.Round(length), 1, 4096);

    static SKImage Render(Sprite sprite, Vector2 size, Vector2 padded, Key key)
    {
        using var surface = SKSurface.Create(new SKImageInfo(key.Width, key.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(key.Width / padded.X, key.Height / padded.Y);
        surface.Canvas.Translate(sprite.Bleed, sprite.Bleed);
        sprite.Paint(surface.Canvas, SKRect.Create(size.X, size.Y));
        return surface.Snapshot();
    }

    static Entry Add(Key key, SKImage image, long heldBytes)
    {
        if (bytes > Budget) DropOldest();

        // The key keeps its sprite alive, so that counts too; but one huge photograph must not push out all else in every frame.
        var entry = new Entry(image, 4L * key.Width * key.Height + Math.Min(heldBytes, Budget / 8));
        bytes += entry.Bytes;
        return entries[key] = entry;
    }

    static void DropOldest()
    {
        foreach (var (key, entry) in entries.OrderBy(pair => pair.Value.LastUse).TakeWhile(_ => bytes > Budget * 3 / 4))
        {
            entries.Remove(key);
            entry.Image.Dispose();
            bytes -= entry.Bytes;
        }
    }
}

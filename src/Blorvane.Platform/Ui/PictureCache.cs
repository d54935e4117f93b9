using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Blorvane.Platform.Ui;

/// <summary>
/// One sprite painted at one size in pixels. The graphics device draws it from a copy of its own, which is let go when the picture
/// has not been drawn for a while, and made again when it is.
/// </summary>
sealed class Picture(PictureCache.Pictures owner, int version, SKImage image)
{
    internal readonly PictureCache.Pictures Owner = owner;
    internal readonly int Version = version;
    internal readonly SKImage Image = image;
    public readonly int Width = image.Width, Height = image.Height;
    internal long LastUse;
    internal int LastDrawnPass;
    SKImage? copy;
    bool copyHasMipmaps;

    internal long Bytes => 4L * Width * Height;

    /// <summary>What to draw on a canvas of that device; mipmaps are for a picture that is shown much smaller than it is.</summary>
    public SKImage On(GRContext device, bool withMipmaps)
    {
        LastDrawnPass = PictureCache.Pass;
        if (copy is null || withMipmaps && !copyHasMipmaps)
        {
            ForgetCopy();
            (copy, copyHasMipmaps) = (Image.ToTextureImage(device, withMipmaps), withMipmaps);
        }
        return copy ?? Image;
    }

    internal void ForgetCopy()
    {
        if (copy is null) return;
        copy.Dispose();
        copy = null;
        PictureCache.HasForgottenCopies = true;
    }
}

/// <summary>
/// Sprites and texts as they were last painted. A frame only copies these. The cache does not keep a sprite alive: a sprite that
/// is gone, or an older version of one, can never be asked for again, so its pictures go too.
/// </summary>
static class PictureCache
{
    const long Budget = 40 << 20;

    /// <summary>Every so many passes, the device's copies of the pictures that were not drawn in them are let go.</summary>
    const int CopiesCheckedEvery = 30;

    /// <summary>A sprite's pictures, one for each size that it is shown at. They share its present version.</summary>
    internal sealed class Pictures(Sprite sprite)
    {
        public readonly WeakReference<Sprite> Sprite = new(sprite);
        public readonly List<Picture> Sizes = [];
    }

    static readonly ConditionalWeakTable<Sprite, Pictures> ofSprites = [];
    static readonly List<Picture> all = [];
    static long bytes, uses;
    static int collectionsSwept;

    /// <summary>The passes of the device so far.</summary>
    public static int Pass { get; private set; }

    internal static bool HasForgottenCopies { get; set; }

    public static Picture Get(Sprite sprite, Vector2 size, float density)
    {
        DropCollected();
        var padded = size + new Vector2(2 * sprite.Bleed);
        var (width, height) = (Pixels(padded.X * density), Pixels(padded.Y * density));
        var pictures = ofSprites.GetValue(sprite, static shown => new Pictures(shown));
        if (pictures.Sizes is [{ } first, ..] && first.Version != sprite.Version) Drop([.. pictures.Sizes]);

        var picture = Find(pictures, width, height);
        if (picture is null)
        {
            if (bytes > Budget) DropOldest();
            picture = new Picture(pictures, sprite.Version, Render(sprite, size, padded, width, height));
            pictures.Sizes.Add(picture);
            all.Add(picture);
            bytes += picture.Bytes;
        }
        picture.LastUse = ++uses;
        return picture;
    }

    /// <summary>Counts a pass of the device. Answers whether copies have been let go, so that the device can free their memory.</summary>
    public static bool EndPass()
    {
        if (++Pass % CopiesCheckedEvery != 0) return false;
        foreach (var picture in all)
            if (Pass - picture.LastDrawnPass >= CopiesCheckedEvery) picture.ForgetCopy();
        bool hasForgotten = HasForgottenCopies;
        HasForgottenCopies = false;
        return hasForgotten;
    }

    /// <summary>Lets go of every copy, while the device is still there.</summary>
    public static void ForgetCopies()
    {
        foreach (var picture in all) picture.ForgetCopy();
    }

    static Picture? Find(Pictures pictures, int width, int height)
    {
        foreach (var picture in pictures.Sizes)
            if (picture.Width == width && picture.Height == height) return picture;
        return null;
    }

    static int Pixels(float length) => Math.Clamp(Maths.Round(length), 1, 4096);

    static SKImage Render(Sprite sprite, Vector2 size, Vector2 padded, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / padded.X, height / padded.Y);
        surface.Canvas.Translate(sprite.Bleed, sprite.Bleed);
        sprite.Paint(surface.Canvas, SKRect.Create(size.X, size.Y));
        return surface.Snapshot();
    }

    /// <summary>Frees the pictures of sprites that the collector has taken; they are looked for once after each collection.</summary>
    static void DropCollected()
    {
        int collections = GC.CollectionCount(0);
        if (collections == collectionsSwept) return;
        collectionsSwept = collections;
        Drop([.. all.Where(picture => !picture.Owner.Sprite.TryGetTarget(out _))]);
    }

    static void DropOldest()
    {
        var (oldest, left) = (new List<Picture>(), bytes);
        foreach (var picture in all.OrderBy(picture => picture.LastUse).TakeWhile(_ => left > Budget * 3 / 4))
        {
            oldest.Add(picture);
            left -= picture.Bytes;
        }
        Drop([.. oldest]);
    }

    static void Drop(Picture[] dropped)
    {
        if (dropped is []) return;
        var doomed = dropped.ToHashSet();
        all.RemoveAll(doomed.Contains);
        foreach (var picture in dropped)
        {
            picture.Owner.Sizes.Remove(picture);
            picture.ForgetCopy();
            picture.Image.Dispose();
            bytes -= picture.Bytes;
        }
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;
using static SkiaSharp.SKEncodedOrigin;

namespace Blorvane.Desktop.Services;

/// <summary>Reads a photo of any size into a small, upright texture, without ever holding all of its pixels.</summary>
public static class PhotoFile
{
    /// <summary>How many pixels are decoded at once.</summary>
    const int BandPixels = 6_000_000;

    /// <summary>Beyond any camera's photos; a file that claims more would only hold the game up.</summary>
    const long MostPixels = 260_000_000;

    static readonly SKColorSpace Srgb = SKColorSpace.CreateSrgb();
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>None when the file is missing, damaged or no picture.</summary>
    public static Texture? Read(string path, int maxSide)
    {
        using var codec = File.Exists(path) ? SKCodec.Create(path) : null;
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels) return null;

        float scale = MathF.Min(1, maxSide / (float)Math.Max(codec.Info.Width, codec.Info.Height));
        var size = new SKSizeI(Math.Max(1, Maths.Round(codec.Info.Width * scale)), Math.Max(1, Maths.Round(codec.Info.Height * scale)));
        using var small = new SKBitmap(InfoOf(size));
        using var canvas = new SKCanvas(small);
        canvas.Clear(SKColors.White);

        // JPEG and WebP can shrink while they are decoded. JPEG rounds to eighths, which must not fall short of the size.
        var decoded = InfoOf(codec.GetScaledDimensions(MathF.Min(1, scale + 1 / 16f)));
        canvas.Scale(size.Width / (float)decoded.Width, size.Height / (float)decoded.Height);
        bool isSmall = (long)decoded.Width * decoded.Height <= BandPixels;
        bool isRead = isSmall ? DrawWhole(codec, decoded, canvas) : DrawBands(codec, decoded, canvas);
        return isRead ? Upright(small, codec.EncodedOrigin) : null;
    }

    static SKImageInfo InfoOf(SKSizeI size) => new(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul, Srgb);

    static bool DrawWhole(SKCodec codec, SKImageInfo info, SKCanvas canvas)
    {
        using var whole = new SKBitmap(info);
        if (codec.GetPixels(info, whole.GetPixels()) != SKCodecResult.Success) return false;
        Draw(whole, info.Height, 0, canvas);
        return true;
    }

    static bool DrawBands(SKCodec codec, SKImageInfo info, SKCanvas canvas)
    {
        using var band = new SKBitmap(info.WithSize(info.Width, Math.Max(1, BandPixels / info.Width)));
        bool hasScanlines = codec.StartScanlineDecode(info) == SKCodecResult.Success;
        for (int top = 0; top < info.Height; top += band.Height)
        {
            int rows = Math.Min(band.Height, info.Height - top);
            bool isRead = hasScanlines ? codec.GetScanlines(band.GetPixels(), rows, band.RowBytes) == rows : ReadAfresh(top, rows);
            if (!isRead) return false;
            Draw(band, rows, top, canvas);
        }
        return true;

        // PNG cannot carry on where it stopped.
        bool ReadAfresh(int top, int rows)
        {
            var options = new SKCodecOptions(SKRectI.Create(0, top, info.Width, rows));
            return codec.StartIncrementalDecode(info, band.GetPixels(), band.RowBytes, options) == SKCodecResult.Success
                && codec.IncrementalDecode() == SKCodecResult.Success;
        }
    }

    static void Draw(SKBitmap band, int rows, int top, SKCanvas canvas)
    {
        using var image = SKImage.FromPixels(band.Info.WithSize(band.Width, rows), band.GetPixels(), band.RowBytes);
        canvas.DrawImage(image, 0, top, Smooth);
    }

    /// <summary>A camera stores its sensor's rows as they come, and notes which corner of the scene they start in.</summary>
    static Texture Upright(SKBitmap stored, SKEncodedOrigin origin)
    {
        bool rowsAreColumns = origin >= LeftTop;
        bool startsRight = origin is TopRight or BottomRight or RightTop or RightBottom;
        bool startsBelow = origin is BottomRight or BottomLeft or RightBottom or LeftBottom;
        var texture = rowsAreColumns ? new Texture(stored.Height, stored.Width) : new Texture(stored.Width, stored.Height);
        var pixels = MemoryMarshal.Cast<byte, Color32>(stored.GetPixelSpan());
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                var (across, along) = (startsRight ? texture.Width - 1 - x : x, startsBelow ? y : texture.Height - 1 - y);
                var (row, column) = rowsAreColumns ? (across, along) : (along, across);
                texture.Pixels[y * texture.Width + x] = pixels[row * stored.Width + column];
            }
        }
        return texture;
    }
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Blorvane.Game.Util;

/// <summary>Fits pictures to a size without distorting them: what overflows is cut equally on both sides.</summary>
public static class TextureScaler
{
    /// <summary>Resizes the texture in place.</summary>
    public static void scale(Texture texture, int width, int height, bool flipX = false, bool flipY = false,
        TextureFilter filterMode = TextureFilter.Trilinear) =>
        texture.Replace(width, height, _gpu_scale(texture, width, height, flipX, flipY, filterMode));

    /// <summary>A new texture from the middle of this one.</summary>
    public static Texture CropAndScale(Texture texture, int width, int height)
    {
        float aspect = width / (float)height;
        var (cropWidth, cropHeight) = texture.Width / (float)texture.Height < aspect
            ? (texture.Width, Math.Clamp(Maths.Round(texture.Width / aspect), 1, texture.Height))
            : (Math.Clamp(Maths.Round(aspect * texture.Height), 1, texture.Width), texture.Height);

        var crop = new Texture(cropWidth, cropHeight);
        int corner = (texture.Height - cropHeight) / 2 * texture.Width + (texture.Width - cropWidth) / 2;
        for (int y = 0; y < cropHeight; y++) Array.Copy(texture.Pixels, corner + y * texture.Width, crop.Pixels, y * cropWidth, cropWidth);
        scale(crop, width, height);
        return crop;
    }

    // Drawn in memory, since textures keep their pixels there: it saves an upload and a read-back, and needs no device.
    static Color32[] _gpu_scale(Texture source, int width, int height, bool flipX, bool flipY, TextureFilter filterMode)
    {
        source.Filter = filterMode;
        using var image = source.ToImage();
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        float zoom = MathF.Max(width / (float)source.Width, height / (float)source.Height);
        canvas.Clear();
        canvas.Translate(width / 2f, height / 2f);

        // The image counts rows from the top and the result from the bottom, so upright is drawn upside down.
        canvas.Scale(flipX ? -zoom : zoom, flipY ? zoom : -zoom);
        canvas.DrawImage(image, -source.Width / 2f, -source.Height / 2f, Sampling(filterMode));
        return MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()).ToArray();
    }

    static SKSamplingOptions Sampling(TextureFilter filter) => filter switch
    {
        TextureFilter.Point => new(SKFilterMode.Nearest),
        TextureFilter.Bilinear => new(SKFilterMode.Linear),
        _ => new(SKFilterMode.Linear, SKMipmapMode.Linear),
    };
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace Blorvane.Platform.Rendering;

public enum TextureWrap { Repeat, Clamp }

public enum TextureFilter { Point, Bilinear, Trilinear }

/// <summary>
/// A picture whose pixels the game can read and write, bottom row first. Whoever draws it keeps a copy and renews that
/// when <see cref="Version"/> moves, so a texture needs no graphics device and no disposal.
/// </summary>
public sealed partial class Texture
{
    public Texture(int width, int height, Color32[]? pixels = null) => Replace(width, height, pixels ?? new Color32[width * height]);

    public string Name { get; set; } = "";

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The live pixels, with straight alpha. Call <see cref="Apply"/> after changing them.</summary>
    public Color32[] Pixels { get; private set; } = [];

    public TextureWrap Wrap { get; set; }

    public TextureFilter Filter { get; set; } = TextureFilter.Bilinear;

    public int Version { get; private set; }

    SKImageInfo Info => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    /// <summary>Reads a PNG or JPEG; none when the bytes are no picture or a side is longer than <paramref name="maxSide"/>.</summary>
    public static Texture? Decode(byte[] bytes, int maxSide = 4096)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > maxSide) return null;

        var texture = new Texture(codec.Info.Width, codec.Info.Height);
        unsafe
        {
            fixed (Color32* pixels = texture.Pixels)
                if (codec.GetPixels(texture.Info, (nint)pixels) != SKCodecResult.Success) return null;
        }
        FlipRows(texture.Pixels, texture.Width);
        return texture;
    }

    /// <summary>Announces that <see cref="Pixels"/> changed.</summary>
    public void Apply() => Version++;

    /// <summary>Takes over the array as the new picture.</summary>
    public void Replace(int width, int height, Color32[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        (Width, Height, Pixels) = (width, height, pixels);
        Apply();
    }

    public Texture Copy() => new(Width, Height, [.. Pixels]) { Name = Name, Wrap = Wrap, Filter = Filter };

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <summary>For a picture that is written while the player waits: without alpha, and packed lightly.</summary>
    public byte[] EncodeQuickRgbPng()
    {
        using var image = ToImage();
        using var pixels = image.PeekPixels();
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        using var data = opaque.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 1))!;
        return data.ToArray();
    }

    public byte[] EncodeJpeg(int quality = 85) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>A copy of the present pixels for the canvas, which counts rows from the top.</summary>
    public SKImage ToImage()
    {
        Color32[] rows = [.. Pixels];
        FlipRows(rows, Width);
        return SKImage.FromPixelCopy(Info, MemoryMarshal.AsBytes(rows.AsSpan()));
    }

    byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = ToImage();
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }

    static void FlipRows(Span<Color32> pixels, int width)
    {
        pixels.Reverse();
        for (int start = 0; start < pixels.Length; start += width) pixels.Slice(start, width).Reverse();
    }
}

/*
 * Tests PhotoFile.Read by writing bytes to PhotoPath and reading them back as a Texture. Quarters
 * paints a picture with one colour in each quarter, and CornersOf turns the result's corners into
 * four letters, so a turned, mirrored or cropped picture shows as a different word.
 */
using SkiaSharp;

namespace Blorvane.Tests.Desktop;

public sealed class PhotoFileTests : GameTest
{
    string PhotoPath => Path.Combine(Host.DataFolder, "photo");

    // The stored picture's corners, in reading order, are red, green, blue and white.
    [Theory]
    [InlineData(1, "RGBW"), InlineData(2, "GRWB"), InlineData(3, "WBGR"), InlineData(4, "BWRG")]
    [InlineData(5, "RBGW"), InlineData(6, "BRWG"), InlineData(7, "WGBR"), InlineData(8, "GWRB")]
    public void ACamerasOrientationIsHonoured(byte orientation, string corners)
    {
        byte[] jpeg = Quarters(64, 32, SKEncodedImageFormat.Jpeg);
        byte[] exif =
            [0xFF, 0xE1, 0, 34, .. "Exif\0\0MM\0*"u8, 0, 0, 0, 8, 0, 1, 1, 0x12, 0, 3, 0, 0, 0, 1, 0, orientation, 0, 0, 0, 0, 0, 0];
        // The segment goes directly after the JPEG's two-byte start marker. Only its orientation
        // byte differs between the cases.
        File.WriteAllBytes(PhotoPath, [.. jpeg[..2], .. exif, .. jpeg[2..]]);

        var photo = PhotoFile.Read(PhotoPath, maxSide: 1024)!;
        // Orientations 5 to 8 lay the picture on its side, so 64 × 32 becomes 32 × 64.
        Assert.Equal((orientation < 5 ? (64, 32) : (32, 64), corners), ((photo.Width, photo.Height), CornersOf(photo)));
    }

    [Theory, InlineData(SKEncodedImageFormat.Jpeg), InlineData(SKEncodedImageFormat.Png), InlineData(SKEncodedImageFormat.Webp)]
    public void ALargePhotoIsShrunkWithoutSeams(SKEncodedImageFormat format)
    {
        File.WriteAllBytes(PhotoPath, Quarters(3200, 2400, format));
        var photo = PhotoFile.Read(PhotoPath, maxSide: 1024)!;
        Assert.Equal((1024, 768, "RGBW"), (photo.Width, photo.Height, CornersOf(photo)));
        // Rows count from the bottom, so this walks up column 100 through the blue quarter. It is
        // 384 rows high, and 370 stops short of the red above; any red found here would be a seam.
        Assert.All(Enumerable.Range(0, 370), row => Assert.InRange(photo.Pixels[row * 1024 + 100].R, 0, 12));
    }

    [Fact]
    public void WhatIsNoWholePictureIsRefused()
    {
        Assert.Null(PhotoFile.Read(PhotoPath, 1024));
        Assert.Null(PhotoFile.Read(Host.DataFolder, 1024));
        byte[] png = Quarters(3200, 2400, SKEncodedImageFormat.Png);
        // Nothing at all, plain text, and a PNG cut in half, which must not come back as a
        // half-decoded picture.
        foreach (byte[] bytes in (byte[][])[[], [.. "a letter"u8], png[..(png.Length / 2)]])
        {
            File.WriteAllBytes(PhotoPath, bytes);
            Assert.Null(PhotoFile.Read(PhotoPath, 1024));
        }
    }

    static byte[] Quarters(int width, int height, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, height);
        SKColor[] colours = [SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.White];
        // For k = 3 in a 64 × 32 picture the quarter starts at (32, 16).
        for (int k = 0; k < 4; k++) bitmap.Erase(colours[k], SKRectI.Create(k % 2 * width / 2, k / 2 * height / 2, width / 2, height / 2));
        using var data = bitmap.Encode(format, 95);
        return data.ToArray();
    }

    /// <summary>
    /// The last row of Pixels is the top of the picture, so the upper corners come from the end.
    /// The threshold of 200 allows for lossy formats, and white is matched before red because it
    /// passes that test too.
    /// </summary>
    static string CornersOf(Texture photo) => string.Concat(
        new[] { photo.Pixels[^photo.Width], photo.Pixels[^1], photo.Pixels[0], photo.Pixels[photo.Width - 1] }
            .Select(pixel => pixel switch { { R: > 200, G: > 200 } => 'W', { R: > 200 } => 'R', { G: > 200 } => 'G', _ => 'B' }));
}

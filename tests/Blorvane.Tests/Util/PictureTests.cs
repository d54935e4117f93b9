/*
 * Checks scaling, cropping, camera rendering and colour conversion without any picture files.
 * Numbered textures store each pixel's position in its colour, so one corner pixel shows which
 * part of the source was kept and whether it was mirrored. Their sides must stay within 256 for
 * the bytes to be unique.
 */
namespace Blorvane.Tests.Util;

public sealed class PictureTests : GameTest
{
    /// <summary>Each pixel says where it is: red is its column and green its row.</summary>
    static Texture Numbered(int width, int height) =>
        new(width, height, [.. Enumerable.Range(0, width * height).Select(i => new Color32((byte)(i % width), (byte)(i / width), 0))]);

    /// <summary>
    /// A 200 by 100 source loses 50 columns on each side, so the first pixel comes from column 50,
    /// or from 149 when mirrored.
    /// </summary>
    [Theory]
    [InlineData(200, 100, false, false, 50, 0)]
    [InlineData(100, 200, false, false, 0, 50)]
    [InlineData(200, 100, true, false, 149, 0)]
    [InlineData(100, 200, false, true, 0, 149)]
    public void ScalingCutsTheOverflowEquallyAndMirrorsWhenAsked(int width, int height, bool flipX, bool flipY, byte column, byte row)
    {
        var texture = Numbered(width, height);
        TextureScaler.scale(texture, 100, 100, flipX, flipY);
        Assert.Equal((100, 100, new Color32(column, row, 0)), (texture.Width, texture.Height, texture.Pixels[0]));
    }

    [Fact]
    public void CroppingTakesTheMiddleAndResizingStretches()
    {
        var source = Numbered(240, 60);
        var crop = TextureScaler.CropAndScale(source, 20, 20);
        // The middle square spans columns 90 to 149, three to each result pixel; the range leaves
        // the filter free to choose among them.
        Assert.InRange(crop.Pixels[0].R, 90, 93);
        Assert.InRange(crop.Pixels[^1].R, 146, 149);
        Assert.Equal(new Color32(180, 45, 0), GameUtils.ResizeTexture(source, 2, 2).Pixels[^1]);
    }

    [Fact]
    public void RenderingRefusesATextureOfAnotherSizeAndGivesTheCameraItsLayersBack()
    {
        var camera = Spawn(new Camera { LayerMask = 0b110 });
        Assert.Throws<InvalidOperationException>(() => GameUtils.RenderToTexture(camera, 4, 4, result: new Texture(4, 5)));
        GameUtils.RenderToTexture(camera, 4, 4, ["Default"]);
        Assert.Equal(0b110, camera.LayerMask);
        // An unknown layer sets bit 31, just as 1 << -1 does in C#.
        Assert.Equal(int.MinValue | 1, GameUtils.GetCullingMask(["Default", "NoSuchLayer"]));
    }

    /// <summary>
    /// Hue is a fraction of a turn, and greys have zero hue and saturation. For 99cc99 the
    /// saturation is 0.2 / (2 - 0.8 - 0.6) = 1/3.
    /// </summary>
    [Theory]
    [InlineData("ffffff", 0, 0, 1)]
    [InlineData("000000", 0, 0, 0)]
    [InlineData("ff00ff", 5 / 6f, 1, 0.5f)]
    [InlineData("99cc99", 1 / 3f, 1 / 3f, 0.7f)]
    [InlineData("333399", 2 / 3f, 0.5f, 0.4f)]
    public void ColoursConvertToLightness(string hex, float hue, float saturation, float lightness)
    {
        var (h, s, l) = GameUtils.RGBToHSL(Color.Hex(hex));
        Assert.InRange(Vector3.Distance(new(h, s, l), new(hue, saturation, lightness)), 0, 1e-4f);
    }
}

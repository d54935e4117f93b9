namespace Blorvane.Game.Util;

public static partial class GameUtils
{
    /// <summary>Draws the camera once, with only the named layers when some are given.</summary>
    public static Texture RenderToTexture(Camera camera, int width, int height, IEnumerable<string>? layers = null, Texture? result = null)
    {
        result ??= new Texture(width, height);
        if (result.Width != width || result.Height != height)
            throw new InvalidOperationException("resTx dimensions differ from specified width / height");

        int ownMask = camera.LayerMask;
        try
        {
            if (layers is not null) camera.LayerMask = GetCullingMask(layers);
            camera.Render(result);
        }
        finally
        {
            camera.LayerMask = ownMask;
        }
        return result;
    }

    /// <summary>An unknown name sets the top bit, which no layer has.</summary>
    public static int GetCullingMask(IEnumerable<string> layers) =>
        layers.Aggregate(0, (mask, name) => mask | 1 << (Layers.IndexOf(name) & 31));

    /// <summary>A copy that may be painted on, where the original is shared.</summary>
    public static Texture TextureToReadable(Texture texture) => texture.Copy();

    /// <summary>A stretched copy of the nearest pixels. The source is left with point filtering.</summary>
    public static Texture ResizeTexture(Texture source, int width, int height)
    {
        source.Filter = TextureFilter.Point;
        var resized = new Texture(width, height);
        for (int y = 0; y < height; y++)
        {
            int row = (2 * y + 1) * source.Height / (2 * height) * source.Width;
            for (int x = 0; x < width; x++) resized.Pixels[y * width + x] = source.Pixels[row + (2 * x + 1) * source.Width / (2 * width)];
        }
        return resized;
    }

    public static float[] GetColorHSV(Color color)
    {
        var (hue, saturation, value) = color.ToHsv();
        return [hue, saturation, value];
    }

    public static float GetColorHue(Color color) => color.ToHsv().H;

    public static (float H, float S, float L) RGBToHSL(Color color)
    {
        var (hue, saturation, value) = color.ToHsv();
        float lightness = (2 - saturation) * value / 2;
        if (lightness >= 1) saturation = 0;
        else if (lightness > 0) saturation *= value / (2 * MathF.Min(lightness, 1 - lightness));
        return (hue, saturation, lightness);
    }

    public static bool IsWorldVectorInScreen(Vector3 world) => new Rect(0, 0, 1, 1).Contains(Camera.Main.WorldToViewport(world));

    public static bool IsWorldVectorOverGUI(Vector3 world) => UiEvents.Raycast(Camera.Main.WorldToScreen(world)) is not null;
}

namespace Blorvane.Game.Slime;

// Recolouring always starts from the texture as it was loaded, so it never accumulates.
public sealed partial class Slimer
{
    /// <summary>The main texture's pixels as last recoloured.</summary>
    public Color32[] reusablePixels = [];

    /// <summary>The main texture's pixels as loaded.</summary>
    public (float H, float S, float V)[] defaultHSVs = [];

    /// <summary>The hue of the loaded texture's average colour, and the hue last applied.</summary>
    public float defaultTextureHue, currentTextureHue;

    /// <summary>The colour that recolours with this hue and these offsets of saturation and value.</summary>
    public static Color ConvertSlimeTextureHSVToColor(float h, float s, float v) => Color.FromHsv(h, (s + 1) / 2, (v + 1) / 2);

    public void ChangeSlimeColor(Color color)
    {
        (textureOverrideColor, overrideTextureHue) = (color, true);
        ChangeTextureHueSaturation(color);
    }

    /// <summary>A saturation and a value of one half leave those of the texture as they are.</summary>
    public void ChangeTextureHueSaturation(Color color)
    {
        if (slimeRenderer.Material?.MainTexture is not { } texture) return;
        var (hue, saturation, value) = color.ToHsv();
        ChangeArrayHueSaturation(reusablePixels, hue, 2 * saturation - 1, 2 * value - 1);
        reusablePixels.CopyTo(texture.Pixels, 0);
        texture.Apply();
        currentTextureHue = hue;
    }

    /// <summary>Fills the pixels with the loaded texture, turned to a hue (-1 for none) and with the two offsets added.</summary>
    public void ChangeArrayHueSaturation(Color32[] pixels, float hue, float saturation, float value) =>
        Recolouring.Paint(pixels, defaultHSVs, defaultTextureHue, hue, saturation, value);

    void InitTexture()
    {
        if (slimeRenderer.Material is not { MainTexture: { } shared } material) return;
        material.MainTexture = shared.Copy();
        reusablePixels = [.. shared.Pixels];
        defaultHSVs = Recolouring.GetPixelHSVs(reusablePixels);
        defaultTextureHue = currentTextureHue = Recolouring.GetAverageHue(reusablePixels);
        if (overrideTextureHue) ChangeTextureHueSaturation(textureOverrideColor);
    }
}

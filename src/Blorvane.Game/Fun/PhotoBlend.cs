namespace Blorvane.Game.Fun;

/// <summary>Makes a slime's texture out of a photo.</summary>
public static class PhotoBlend
{
    const float PhotoShare = 0.6f, ViewMargin = 1.05f;

    /// <summary>The photo, fitted to the slime's texture and mixed with its pixels.</summary>
    public static Texture Mix(Texture photo, Texture slime, Color32[] slimePixels, float screenAspect)
    {
        var mixed = TextureScaler.CropAndScale(Widen(photo, screenAspect), slime.Width, slime.Height);
        (mixed.Wrap, mixed.Name) = (TextureWrap.Clamp, FunActivity.UserTextureName);
        for (int k = 0; k < slimePixels.Length; k++) mixed.Pixels[k] = (Color32)Color.Lerp(slimePixels[k], mixed.Pixels[k], PhotoShare);
        mixed.Apply();
        return mixed;
    }

    /// <summary>
    /// The screen shows only the middle of the square slime, so a tall photo is padded at its sides to keep all of it in view.
    /// The padding repeats the photo's edges.
    /// </summary>
    public static Texture Widen(Texture photo, float screenAspect)
    {
        int width = Math.Min(photo.Height, (int)(photo.Width / (screenAspect * ViewMargin)));
        if (width < photo.Width) return photo;

        var (wide, margin) = (new Texture(width, photo.Height), (width - photo.Width) / 2);
        for (int y = 0; y < photo.Height; y++)
            for (int x = 0; x < width; x++)
                wide.Pixels[y * width + x] = photo.Pixels[y * photo.Width + Math.Clamp(x - margin, 0, photo.Width - 1)];
        return wide;
    }
}

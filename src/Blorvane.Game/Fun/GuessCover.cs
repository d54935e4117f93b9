namespace Blorvane.Game.Fun;

/// <summary>The picture over the hidden colour. Rubbing does nothing at first, then whitens it, and at last shows the colour.</summary>
public sealed class GuessCover(Texture cover, Color32[] hidden)
{
    public const float RevealSeconds = INIT_DURATION + FADE_DURATION;

    const float INIT_DURATION = 5, FADE_DURATION = 10, SQR_FADE_RADIUS = 225, FingerEdgeStrength = 0.6f;
    const int RADIUS = 25;

    /// <summary>Seconds of rubbing so far.</summary>
    public float Rubbed { get; set; }

    public float Progress => Rubbed / RevealSeconds;

    /// <summary>Rubs around a place from (0, 0) to (1, 1).</summary>
    public void Rub(Vector2 place, bool isSpiral)
    {
        if (Rubbed <= INIT_DURATION) return;

        // The colour comes in over the last sixth of the fade.
        float revealed = MathF.Max(0, 6 * Maths.Clamp01((Rubbed - INIT_DURATION) / FADE_DURATION) - 5);
        foreach (var (texel, depth) in new TexelDisc(cover, place, RADIUS))
        {
            float weight = depth > SQR_FADE_RADIUS ? 1 : depth / SQR_FADE_RADIUS * (isSpiral ? 1 : FingerEdgeStrength);
            var rubbed = (Color32)Color.Lerp(cover.Pixels[texel], Color.Lerp(Color.White, hidden[texel], revealed), weight);
            cover.Pixels[texel] = rubbed with { A = cover.Pixels[texel].A };
        }
        cover.Apply();
    }
}

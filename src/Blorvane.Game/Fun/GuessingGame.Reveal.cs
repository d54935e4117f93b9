/*
 * Runs the uncovering as one routine. While Rubbed is below RubSeconds, FollowFinger drives the
 * cover; after that, Spiral drives it for MAX_SPIRAL_FRAMES frames. The verdict comes with the
 * first spiral frame, while colour is still covered in places. Clearing isGuessActive ends the
 * loop at its next pass, and the slimer's saved settings are then put back.
 */
namespace Blorvane.Game.Fun;

// The player rubs for a while, and then an unseen finger spirals inward and uncovers the rest.
public sealed partial class GuessingGame
{
    const int MAX_SPIRAL_FRAMES = 145;
    const float RubSeconds = GuessCover.RevealSeconds + 1, EndsByItselfFrom = 0.9f, HintDelay = 1.5f;
    const float SpiralTurns = 8, PushDepth = 1.2f, PushStrength = 0.3f;

    IEnumerable<Wait> GuessSlimeAnimation(float hue, float guessHue)
    {
        var physics = (slimer.relativeMovementConstraint, slimer.physicsSpeed, slimer.isFixedDuringSwipe);
        try
        {
            FunActivity.LoosenForPainting(slimer);
            ShowStep("StirSlimePanel");
            ProgressSlider.Value = 0;
            FingerPanel.Instance.StirSample(HintDelay);
            var cover = new GuessCover(slimer.slimeRenderer.Material!.MainTexture!, HiddenPixels(hue));

            for (int spiralFrame = 0; spiralFrame < MAX_SPIRAL_FRAMES && isGuessActive;)
            {
                if (GameUtils.isEditorLeftShift) cover.Rubbed += GuessCover.RevealSeconds;
                if (cover.Rubbed < RubSeconds) FollowFinger(cover);
                else
                {
                    if (spiralFrame == 0)
                    {
                        OnGuessDiscovered(hue, guessHue);
                        FingerPanel.Instance.Hide();
                    }
                    Spiral(cover, spiralFrame++);
                }
                ProgressSlider.Value = cover.Progress;
                yield return Wait.NextFrame;
            }
        }
        finally
        {
            (slimer.relativeMovementConstraint, slimer.physicsSpeed, slimer.isFixedDuringSwipe) = physics;
            slimer.DisableFingers();
        }
    }

    /// <summary>
    /// GuessCover reads this array with the cover's own texel index, so the picture is scaled to
    /// PaintSide to line up with it.
    /// </summary>
    Color32[] HiddenPixels(float hue)
    {
        var picture = new Texture(FunActivity.SlimeSide, FunActivity.SlimeSide);
        slimer.ChangeArrayHueSaturation(picture.Pixels, hue, 0, 0);
        TextureScaler.scale(picture, FunActivity.PaintSide, FunActivity.PaintSide);
        return picture.Pixels;
    }

    /// <summary>
    /// Time counts only while the finger moves, until Progress passes 0.9, which is 13.5 of the 15
    /// seconds. From there it runs on by itself to the 16 seconds that start the spiral.
    /// </summary>
    void FollowFinger(GuessCover cover)
    {
        if (FunActivity.FirstFinger is { } finger && finger.ScreenDelta != Vector2.Zero)
            cover.Rub(FunActivity.OnSlime(slimer, finger.ScreenPosition), isSpiral: false);
        else if (cover.Progress <= EndsByItselfFrom) return;
        cover.Rubbed += Time.Delta;
    }

    void Spiral(GuessCover cover, int frame)
    {
        // Falls from 144/145 at frame 0 to 0 at frame 144, so the path starts about half a screen
        // width out and ends at the centre. The power of 0.3 makes it turn faster towards the end.
        float left = (MAX_SPIRAL_FRAMES - 1f - frame) / MAX_SPIRAL_FRAMES;
        var (sin, cos) = MathF.SinCos(SpiralTurns * MathF.Tau * MathF.Pow(left, 0.3f));
        var place = FunActivity.OnSlime(slimer, Screen.Size / 2 + MathF.Pow(left, 0.7f) * Screen.Width / 2 * new Vector2(cos, sin));
        Push(place);
        cover.Rub(place, isSpiral: true);
        cover.Rubbed += Time.Delta;
    }

    void Push(Vector2 place)
    {
        var push = new Vector3(place - new Vector2(0.5f), PushDepth) * PushStrength;
        // Staying one vertex inside the edge keeps the 3 by 3 block below within the grid.
        int x = Math.Clamp(Maths.Round(place.X * (slimer.xmax - 1)), 1, slimer.xmax - 2);
        int y = Math.Clamp(Maths.Round(place.Y * (slimer.ymax - 1)), 1, slimer.ymax - 2);
        for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
                slimer.vecData[slimer.vi(x + dx, y + dy)].velocity -= push / (MathF.Sqrt(dx * dx + dy * dy) + 1);
    }
}

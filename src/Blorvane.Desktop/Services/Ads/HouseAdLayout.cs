/*
 * Builds the node trees for a HouseAd in two shapes, a full-screen page and a banner strip,
 * without keeping any state. HouseAds opens the banner itself, while HouseAdPlayer attaches itself
 * to the full-screen page and then drives it. The player finds its nodes by name, such as
 * "RewardBar", "Seconds" and "AdCloseButton", so a name changed here must change there too.
 */
namespace Blorvane.Desktop.Services;

static class HouseAdLayout
{
    const float HeaderHeight = 104, FooterHeight = 76, RewardHeight = 104;

    /// <summary>
    /// The poster fills what the bars leave: 76 units stay free below it for an interstitial, and
    /// 76 + 104 = 180 for a rewarded card, whose meter is centred at 76 + 52 = 128. The meter is
    /// built in both cases and only deactivated for an interstitial, because HouseAdPlayer looks up
    /// its bar and sets it either way. Countdown and close button share one corner: the button
    /// starts hidden, and the player decides when to swap or separate them.
    /// </summary>
    public static Node FullScreen(HouseAd ad, bool isRewarded) =>
        Page("AdOverlay", ad.Tone,
            Panel("Middle", Poster(ad)).Fill(new Insets(0, HeaderHeight, 0, FooterHeight + (isRewarded ? RewardHeight : 0))),
            Shape("Header", Surfaces.Drips(ad.Tone), 0, 0).Across(Anchor.Top, HeaderHeight),
            Mark("Advertisement", 56).Pinned(Anchor.TopLeft, 22, -24),
            Countdown().At(Anchor.TopRight, -58, -52),
            CloseButton("AdCloseButton", null).At(Anchor.TopRight, -58, -52).SpringingIn().Hidden(),
            RewardMeter().At(Anchor.Bottom, 0, FooterHeight + RewardHeight / 2).Set(meter => meter.SetActive(isRewarded)),
            Label("Disclosure", "A tip from Blorvane itself. No real advertisement is served.", TextStyles.Plain(19))
                .Across(Anchor.Bottom, FooterHeight - 16, y: 8, sideMargin: 24))
        .WhenShown(Fade(0, to: 1, seconds: 0.15f));

    public static Node Banner(HouseAd ad, BannerPosition position)
    {
        // The same in canvas units at every window size, but for the rounding to pixels.
        float height = (Screen.BannerHeight + 1) / Canvas.ScaleFactor;
        // The rim lies on the edge that faces the game, so it is opposite to the side where the
        // banner is anchored. The texts start at 92 to clear the picture, which is 66 wide around
        // 48 and so ends at 81, and stop 132 short of the right edge to leave room for the mark.
        return Group("AdBanner",
                Wash("Rim", ad.Tone.Face).Across(position == BannerPosition.Top ? Anchor.Bottom : Anchor.Top, 4),
                Picture("Art", ad.Art, 66).At(Anchor.Left, 48).Wobbling(),
                Label("Headline", ad.Headline, TextStyles.Bold(25) with { Wraps = false }).Fill(new Insets(92, 6, 132, 28)),
                Label("Pitch", ad.Pitch, TextStyles.Plain(16) with { Wraps = false }).Fill(new Insets(92, 36, 132, 6)),
                Mark("Ad", 38).Pinned(Anchor.Right, -12))
            .With(new Image { IsSolid = true, Color = ad.Tone.Face.Lighter(0.75f) })
            .Across(position == BannerPosition.Top ? Anchor.Top : Anchor.Bottom, height)
            .Blocking();
    }

    /// <summary>
    /// The pitch is inset by 160 on the left because the figure in the card's corner, 164 wide
    /// around 72, reaches to 154.
    /// </summary>
    static Node Poster(HouseAd ad) =>
        Group("Poster",
            Rays(860, Color.White.WithAlpha(0.75f)).At(0, 130),
            Picture("Art", ad.Art, 480).At(0, 130).Wobbling().SpringingIn(after: 0.1f),
            Sparkles(560, 440).At(0, 140),
            Card("Words", 572, 226,
                Label("Headline", ad.Headline, TextStyles.Bold(42) with { Wraps = false }).Tinted(ad.Tone.Lip)
                    .Across(Anchor.Top, 70, y: -22, sideMargin: 26),
                Label("Pitch", ad.Pitch, TextStyles.Body).Fill(new Insets(160, 96, 30, 26)),
                Picture("Tiko", "tiko-point", 164).At(Anchor.BottomLeft, 72, 62).Bobbing(4))
                .Pinned(Anchor.Bottom, 0, 16).SlidingIn(0, -80))
        .Sized(600, 740).Shrinking(new Insets(0, 12));

    /// <summary>Says what this is.</summary>
    static Node Mark(string phrase, float height) =>
        Row("AdMark", Word("Text", phrase, TextStyles.Bold(height * 0.45f)).Tinted(Color.White))
            .Padded(new Insets(height * 0.4f, height * 0.14f)).Backed(Surfaces.Flat()).Tinted(Palette.Ink);

    /// <summary>
    /// The text stays empty until the player's first step writes the seconds into it.
    /// </summary>
    static Node Countdown() =>
        Shape("Countdown", Surfaces.Flat(), 64, 64).Tinted(Palette.Ink.WithAlpha(0.55f))
            .Add(Label("Seconds", "", TextStyles.Bold(32)).Fill().Tinted(Color.White));

    /// <summary>
    /// The star burst sits at the chest's own offset from the right edge, so that it goes off over
    /// the chest when the player opens it.
    /// </summary>
    static Node RewardMeter() =>
        Group("RewardMeter",
            Label("RewardText", "Your reward is on its way...", TextStyles.Bold(25), 440, 40).At(-40, 24),
            Bar("RewardBar", 450, Tone.Sunny).At(-40, -22),
            Picture("Chest", "packs/chest-closed", 116).At(Anchor.Right, -50, 2).Bobbing(3),
            StarBurst().At(Anchor.Right, -50))
        .Sized(572, RewardHeight);
}

/*
 * Builds the button that starts the no-ads purchase, the dialog that offers it, and the dialog
 * that gives thanks afterwards. Taps go to Slimer, SpecialOfferPanel and PostPurchasePanel, which
 * do the work. Each dialog holds two Sections, one for each case, under a shared title and above
 * shared buttons. Both dress their pictures through Poster, which sets the size and the layers.
 */
namespace Blorvane.Scene.Economy;

/// <summary>The no-ads button, the special offer in its two forms, and the thanks for a purchase.</summary>
public static class OffersLayout
{
    const float PosterWidth = 480, PosterHeight = 280;

    /// <summary>It stands between the home button and the counters on every main screen.</summary>
    public static Node NoAdsButton() =>
        Group("NoAdsButtonPanel",
            Group("NoAdsButton",
                Picture("Art", "store/no-ads", 84),
                Shape("SpecialOfferIcon", Surfaces.Candy(Tone.Sunny), 38, 40).Add(Icon("star", 25, Tone.Sunny).At(0, 2))
                    .At(28, -20).Pulsing(1.2f).Hidden())
            .Sized(84).At(Anchor.Left, 154).Tappable(_ => Slimer.Instance.BuyNoAds()).SpringingIn())
        .Across(Anchor.Top, InfoBarLayout.Height).With(new ResizeBySafeAreaTop(resizeBottom: true)).Hidden();

    /// <summary>
    /// Closing the dialog and tapping "Not now" both end in Continue, so a refusal takes one path.
    /// Offer1 and Offer2 each contain a picture named NoAds, so a search for it has to begin in the
    /// right section.
    /// </summary>
    public static Node SpecialOffer() =>
        Dialog("SpecialOfferPanel",
            Title("Today's treat!"),
            Section("Offer1",
                Poster(
                    Picture("NoAds", "store/no-ads", 210).At(-128, 4).Turned(8).Bobbing(4),
                    Picture("Treasure", "store/coins-large", 240).At(122, 4).Wobbling(),
                    Shape("Plus", Surfaces.Candy(Tone.Go), 62, 66).Add(Icon("plus", 38, Tone.Go).At(0, 3)).At(-8, -6)),
                Paragraph("No more ads, and a present:", style: TextStyles.Strong),
                StoreLayout.Coins("OfferCoins", "OfferCoins", 56)),
            Section("Offer2",
                Poster(
                    Picture("NoAds", "store/no-ads", 270).At(-30, 0).Bobbing(4),
                    Shape("Discount", Surfaces.Candy(Tone.Sunny), 160, 166).At(138, -46).Turned(10).Pulsing()
                        .Add(Label("Text", "OfferPercent", TextStyles.Outlined(50) with { Wraps = false }).Fill(new Insets(10, 0, 10, 6)))),
                Paragraph("No more ads", "Name", TextStyles.Bold(40)),
                Paragraph("OfferDiscount")),
            Button("TakeOfferButton", "OfferPrice", Tone.Go, _ => SpecialOfferPanel.Instance.TakeOffer(), "cart", 440, 96),
            Link("ContinueButton", "Not now", _ => SpecialOfferPanel.Instance.Continue()))
        .Toned(Tone.Magic).Closable(_ => SpecialOfferPanel.Instance.Continue()).With(new SpecialOfferPanel());

    public static Node Thanks()
    {
        // Kept in a variable because the fireworks go into the finished Card, not among the
        // dialog's contents. Add appends, so Children[^1] is the node just added, and Floating
        // keeps it out of the card's column.
        var dialog = Dialog("PostPurchasePanel",
            Title("Thank you!"),
            Section("NoAdsThanks",
                TikoWith("store/no-ads"),
                Paragraph("ThanksNoAds", style: TextStyles.Strong),
                StoreLayout.Coins("Text", "", 56).Named("FreeCoins")),
            Section("CoinsThanks",
                TikoWith("store/coins-medium"),
                Paragraph("These coins are all yours!", style: TextStyles.Strong),
                StoreLayout.Coins("PurchasedCoins", "", 56)),
            Button("OkButton", "Hooray!", Tone.Primary, _ => PostPurchasePanel.Instance.Close(), width: 320, height: 96))
            .Toned(Tone.Go).With(new PostPurchasePanel());
        // The fireworks go off behind the card's words and pictures, so that the thanks can be read from the first moment.
        dialog.Require("Card").Add(Fireworks().Floating()).Children[^1].SendToBack();
        return dialog;
    }

    static Node Section(string name, params ReadOnlySpan<Node> children) =>
        Column(name, children).Fixed(height: false).Stretching().Spaced(8);

    /// <summary>
    /// Rays go in first and sparkles last, so the pictures lie between them. The rays measure 280 +
    /// 130 = 410 and so reach beyond the poster's height.
    /// </summary>
    static Node Poster(params ReadOnlySpan<Node> pictures) =>
        Group("Poster", Rays(PosterHeight + 130)).Add(pictures).Add(Sparkles(PosterWidth, PosterHeight)).Sized(PosterWidth, PosterHeight);

    /// <summary>
    /// Tiko spans -214 to 46 and the art 13 to 223, so the art overlaps Tiko by 33, in front, and
    /// both stay within the poster's 240 on either side.
    /// </summary>
    static Node TikoWith(string art) =>
        Poster(Picture("Tiko", "tiko-happy", 260).At(-84, 0).Wobbling(), Picture("Art", art, 210).At(118, -24).SpringingIn(after: 0.2f));

    /// <summary>
    /// The sound hangs on WhenShown, so it plays with the confetti each time the thanks appear,
    /// without a call from the panel.
    /// </summary>
    static Node Fireworks() =>
        Panel("Fireworks", Confetti().At(-200, 60), Confetti().At(200, 60), StarBurst(whenShown: true).At(0, 90))
            .WhenShown(Do(_ => AudioManager.Instance.Play("Reward")));
}

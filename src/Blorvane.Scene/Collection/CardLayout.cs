/*
 * Builds the collectible card and the album's row of three. Card wraps Face, which holds every
 * picture, label and marker the card may need, in a node of fixed size with an AlbumCard, and a
 * tap finds that AlbumCard and zooms it. All cards share one CardLook, which carries the colours
 * and the tiers' painted sprites. Face starts out with the first tier's frame and badge. Positions
 * in Face must agree with the window that CardSurfaces paints into the frame.
 */
namespace Blorvane.Scene.Collection;

/// <summary>The collectible card, for the album, the creation screen's grids, packs and offers. Scale it to show it larger.</summary>
public static class CardLayout
{
    public const float Width = 188, Height = 264;

    /// <summary>
    /// Pitch is the card's width plus a gap of 16, so a row of three spans 2 * 204 + 188 = 596. The
    /// picture is centred 15 above the card's middle and so runs from 49 to 185 below the top edge,
    /// inside the window from 43 to 196.
    /// </summary>
    const float Pitch = 204, PictureY = 15, PictureSide = 136;

    /// <summary>
    /// Built once and shared, so a change here reaches every card. The tiers stand in rising order
    /// of cost and stars, and the first must exist because Face reads it.
    /// </summary>
    static readonly CardLook look = new(Sprite.Load("store/coins-small"), Sprite.Load("packs/pack"),
    [
        CardSurfaces.Tier(maxCost: 0, stars: 1, Color.White, Color.Hex("#efe2f3")),
        CardSurfaces.Tier(maxCost: 1000, stars: 2, Color.Hex("#d9f6ff"), Color.Hex("#ffffff"), Color.Hex("#f3cdff"), Color.Hex("#bfe9ff")),
        CardSurfaces.Tier(maxCost: 3000, stars: 3, Color.Hex("#ffe566"), Color.Hex("#fff9cf"), Color.Hex("#ffb92e"), Color.Hex("#ffe566")),
    ])
    {
        // These header colours tint the nearly white card stock. The locked one comes from
        // CardSurfaces so that it matches the pill of a disabled badge.
        protoHeaderColor = Palette.Mint,
        decoHeaderColor = Palette.Pink,
        colorHeaderColor = Palette.Sky,
        coinsHeaderColor = Color.Hex("#ffb52b"),
        lockedHeaderColor = CardSurfaces.Locked,
        grayedImageColor = Color.Hex("#3f3aa8d0"),
        assetNameTextColor = Palette.Ink,
        grayedAssetNameTextColor = Palette.Ink.WithAlpha(0.6f),
        GoldenCardColor = Color.Hex("#ffe566"),
    };

    /// <summary>A row view of three cards, for a <see cref="GalleryLayout.LongList"/>.</summary>
    public static Node Row() =>
        Group("CardRow", Group("Place").At(-Pitch, 0), Group("Place"), Group("Place").At(Pitch, 0))
            .Across(Anchor.Top, Height + 22).Grouped().With(new CardRow(Card("AlbumCard")));

    /// <summary>A card with its <see cref="AlbumCard"/>.</summary>
    public static Node Card(string name) =>
        Group(name, Face()).Sized(Width, Height).Grouped().With(new AlbumCard(look))
            .Tappable(button => button.Node.Require<AlbumCard>().Zoom());

    /// <summary>
    /// Children are listed from back to front: shadow and glow, stock and frame, then pictures,
    /// badge, name and markers. The frame must come after the stock, since its half-clear window
    /// lets the stock's colour through. Measured from the top, the title takes 11 to 41, the badge
    /// 180 to 210 across the window's lower edge, and the name 210 to 250. On "Appear" the scaling
    /// ends at 0.75 seconds and the turn swings on until 1.05.
    /// </summary>
    static Node Face() =>
        Panel("CardTransform",
            // Only the shadow's lower end shows from under the card, so only that is painted.
            Shape("CardShadow", Surfaces.Glow(CardSurfaces.Radius, 4), Width - 4, 48).Pinned(Anchor.Bottom, 0, -6)
                .Tinted(Palette.Ink.WithAlpha(0.35f)).Grouped(),
            Shape("GlowAfterGacha", Surfaces.Glow(CardSurfaces.Radius, 7), Width + 16, Height + 16).Tinted(Palette.Lemon).Grouped(0)
                .WhenShown(Fade(1, to: 0.55f, seconds: 0.8f, EaseFunc.SineEaseInOut).BackAndForth()),
            Panel("CardBG").Backed(CardSurfaces.Stock),
            Panel("CardFrame").Backed(look.tiers[0].Frame),
            Label("AssetTypeTitle", "", TextStyles.Outlined(19) with { Wraps = false }, Width - 40, 30).At(Anchor.Top, 0, -26),
            Picture("AssetImage", "cards/bottle", PictureSide).At(0, PictureY),
            Picture("ColorBottle", "cards/bottle-paint", PictureSide).At(0, PictureY).Grouped(0)
                .Add(Picture("Shine", "cards/bottle-shine", PictureSide)),
            Picture("MysteryMark", "icons/question", 76).At(-2, PictureY + 4).Turned(8).Tinted(Palette.Cream.WithAlpha(0.9f)).Grouped(0),
            Group("TierImageBG").Sized(96, 30).At(0, -63).Backed(look.tiers[0].BadgeBackground),
            Group("TierImage").Sized(96, 30).At(0, -63).Backed(look.tiers[0].Badge),
            Label("AssetName", "", TextStyles.Bold(21), Width - 38, 40).At(Anchor.Bottom, 0, 34),
            Shape("CardOverlay", Surfaces.Candy(Tone.Magic), 52, 56).At(50, -22).Add(Icon("lock", 32, Tone.Magic).At(0, 2)).Grouped(0),
            GetNowMarker(),
            Badge("NewBadge", "CardNew", Tone.Danger, width: 84).At(-52, 76).Turned(12).Grouped(0).Pulsing())
        .On("Appear",
            Scale(0.2f, to: 1, seconds: 0.6f, EaseFunc.BackEaseOut).After(0.15f),
            Turn(-24, to: 0, seconds: 0.9f, EaseFunc.ElasticEaseOut).After(0.15f))
        .On("Click", Turn(9, to: 0, seconds: 0.7f, EaseFunc.ElasticEaseOut));

    /// <summary>
    /// The icon ends at 28 + 14 = 42, so the label's left inset of 48 leaves 6 between them.
    /// </summary>
    static Node GetNowMarker() =>
        Shape("GetNow", Surfaces.Candy(Tone.Go), 164, 50).At(0, -54).Grouped(0).Pulsing(1.05f).Add(
            Icon("video", 28, Tone.Go).At(Anchor.Left, 28, 2),
            Label("Text", "CardGetNow", TextStyles.On(Tone.Go, 21) with { Wraps = false }).Fill(new Insets(48, 0, 14, 4)));
}

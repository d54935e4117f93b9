/*
 * Builds the list of things to buy and the full-screen page around it. ProductList is public
 * because the list can also stand outside this page. Product lays out every row for sale, and
 * CoinPack, NoAds and RewardedCoins give it their name, art, headline and button. Amounts and
 * prices start empty, to be filled by row and node name, so these names tie the layout to the code
 * behind the store.
 */
namespace Blorvane.Scene.Economy;

/// <summary>The store's shelves of products, and the screen that holds them outside the gallery.</summary>
public static class StoreLayout
{
    const float RowWidth = 592, RowHeight = 156, RowRadius = 40, HeaderHeight = 104;
    /// <summary>
    /// Words run from 190 to 386 and the button from 592 - 18 - 178 = 396 to 574, which leaves a
    /// gap of 10. Widening either one makes them collide.
    /// </summary>
    const float WordsX = 190, WordsWidth = 196, BuyWidth = 178, BuyHeight = 80;

    /// <summary>It begins below the info bar, so that coins can be seen to arrive.</summary>
    public static Node Build() =>
        Page("StorePanel", Tone.Magic,
            ScrollList("Shelves", ProductList()).Fill(new Insets(0, HeaderHeight, 0, 0))
                .Set(shelves => shelves.Require("Content").Padded(new Insets(20, 60, 20, 40))),
            Header())
        .Masked().With(new StorePanel(), new ModalPanel(), new LowerByTransformHeight()).Hidden();

    /// <summary>
    /// Rows for sale carry their product ID as node name, and the advert row carries
    /// StorePanel.RewardedRow. Tiko's name begins with DecorationPrefix, which marks it as no
    /// product; a new row that sells nothing needs the prefix too.
    /// </summary>
    public static Node ProductList() =>
        Column("ProductList",
            RewardedCoins(),
            CoinPack(IAPManager.PRODUCT_COINS_1, "store/coins-small", "A pile of coins", Tone.Calm),
            CoinPack(IAPManager.PRODUCT_COINS_2, "store/coins-medium", "A bag of coins", Tone.Magic),
            CoinPack(IAPManager.PRODUCT_COINS_3, "store/coins-large", "A whole treasure!", Tone.Primary)
                .Add(Sparkles(170, 130).At(-196, 6)),
            NoAds(),
            ShelfLayout.TikoSays("This is only pretend. No money is charged.").Named(StorePanel.DecorationPrefix + "Tiko"))
        .Spaced(18);

    /// <summary>A number of coins after a coin, as wide as it needs.</summary>
    public static Node Coins(string name, string phrase, float size) =>
        Row("Coins", Picture("Coin", "coin", size * 1.2f), Word(name, phrase, TextStyles.Outlined(size)).Tinted(Palette.Lemon)).Spaced(8);

    /// <summary>
    /// Added after the shelves, so it is drawn over them, and its Blocking keeps taps from reaching
    /// rows that have scrolled beneath it.
    /// </summary>
    static Node Header() =>
        Group("Header",
            Label("Title", "Coin shop", TextStyles.Outlined(44, Tone.Primary)).Fill(new Insets(120, 8)),
            IconButton("CloseButton", "back", Tone.Calm, _ => StorePanel.Instance.Hide()).At(Anchor.Left, 62, -2))
        .Across(Anchor.Top, HeaderHeight).Backed(Surfaces.Drips(Tone.Primary)).Blocking();

    /// <summary>
    /// Each coin pack carries its own hidden BestDeal badge, so the mark can move to another pack
    /// without a change to the layout. The price is found as PriceText, because PriceButton renames
    /// the button's Text.
    /// </summary>
    static Node CoinPack(string productID, string art, string caption, Tone tone) =>
        Product(productID, art, tone, Amount(), caption, PriceButton()).Add(
            Badge("BestDeal", "Best deal!", Tone.Sunny, width: 170).At(Anchor.TopRight, -106, -6).Turned(3).Pulsing().Hidden());

    static Node NoAds() =>
        Product(IAPManager.PRODUCT_NO_ADS, "store/no-ads", Tone.Danger,
            Label("Name", "No more ads", TextStyles.Outlined(36) with { Align = TextAlign.Left }), "For ever and ever", PriceButton());

    /// <summary>
    /// Loading is added to the button itself, so it covers "Free" while shown and moves with the
    /// button.
    /// </summary>
    static Node RewardedCoins() =>
        Product(StorePanel.RewardedRow, "store/video-coins", Tone.Go, Amount(), "Watch an ad",
            Button("Button", "Free", Tone.Sunny, OnWatch, "play", BuyWidth, BuyHeight).Add(Loading()));

    /// <summary>
    /// The row is taken to be the button's direct parent, as Product builds it. A wrapper around
    /// the button would hand the wrong node to StorePanel.
    /// </summary>
    static void OnWatch(Button button) => StorePanel.Instance.BuyCoinsRewardedAd(button.Node.Parent!);

    /// <summary>
    /// The headline is sized and placed here, whatever the caller gave it. It spans -8 to 64 and
    /// the caption -52 to -8, so they meet without overlapping. The shine stops above the card's
    /// lip, and the mask cuts its 420-wide rays to the rounded corners.
    /// </summary>
    static Node Product(string name, string art, Tone tone, Node headline, string caption, Node button) =>
        Shape(name, Surfaces.Card(RowRadius, tone), RowWidth, RowHeight).Add(
            Panel("Shine",
                Rays(420, Color.White.WithAlpha(0.6f)).At(Anchor.Left, 100),
                Shape("Halo", Surfaces.Glow(blur: 16), 110, 100).At(Anchor.Left, 100).Tinted(Color.White.WithAlpha(0.7f)))
            .Fill(new Insets(0, 0, 0, Surfaces.LipOf(RowHeight))).Masked(RowRadius),
            Picture("Art", art, 160).At(Anchor.Left, 98, 8),
            headline.Sized(WordsWidth, 72).Pinned(Anchor.Left, WordsX, 28),
            Label("Caption", caption, TextStyles.Outlined(22, tone) with { Align = TextAlign.Left }, WordsWidth, 44)
                .Pinned(Anchor.Left, WordsX, -30),
            button.At(Anchor.Right, -(BuyWidth / 2 + 18), 2));

    static Node Amount() =>
        Label("CoinNum", "", TextStyles.Outlined(52) with { Align = TextAlign.Left, Wraps = false }).Tinted(Palette.Lemon.Lighter(0.15f));

    // The cart keeps the button from being blank while no price is known.
    static Node PriceButton() =>
        Button("Button", "", Tone.Go, icon: "cart", width: BuyWidth, height: BuyHeight)
            .Set(button => button.Require("Text").Named("PriceText"));

    static Node Loading() =>
        Panel("LoadingRV", [.. Enumerable.Range(0, 3).Select(LoadingDot)]).Backed(Surfaces.Candy(Tone.Muted)).Hidden();

    /// <summary>
    /// For indexes 0, 1 and 2 the dots stand at -32, 0 and 32 and start after 0, 0.15 and 0.3 s, so
    /// the swelling runs from left to right.
    /// </summary>
    static Node LoadingDot(int index) =>
        Shape("Dot", Surfaces.Flat(), 20, 20).At((index - 1) * 32, 3)
            .WhenShown(Scale(0.6f, to: 1.2f, seconds: 0.4f, EaseFunc.SineEaseInOut).BackAndForth().After(index * 0.15f));
}

/*
 * Builds the pack in the gallery's corner and the two dialogs that belong to it. The corner has
 * two faces of equal size and place: Available leads to GachaOpenPanel, Waiting to GachaBuyPanel.
 * From the buy dialog, a tap on the price goes to GachaBuyPanel.Buy, which holds the no-money
 * dialog as well. Corner, Tile, Tag and Price are the shared parts that keep the faces and the
 * dialogs alike.
 */
namespace Blorvane.Scene.Economy;

/// <summary>The card pack in the gallery's corner, beside the create button, and the dialog that sells another.</summary>
public static class PackCornerLayout
{
    /// <summary>How far above the bottom of the screen the pack's art reaches, tilted and bobbing.</summary>
    public const float Reach = 226;

    const float Width = 150, Height = 184, TagWidth = 134, TagHeight = 48, TagLift = 14;
    /// <summary>
    /// TileY is (150 - 184) / 2 = -17, which sets the tile's lower edge on the corner's lower edge
    /// and leaves 34 units free above it for the pack to stick out.
    /// </summary>
    const float TileHeight = 150, TileY = (TileHeight - Height) / 2, TileRadius = 30;

    /// <summary>
    /// The wash comes before the corner, so it dims and blocks what lies beneath the panel while
    /// the pack stays bright and can be tapped. Swapping the two would shut the corner off during
    /// the welcome.
    /// </summary>
    public static Node Build() =>
        Panel("GachaInfoPanel",
            Wash("GachaOnboardHide", Palette.Dim.WithAlpha(0.86f)).Blocking().Add(Welcome()),
            Group("Corner", Waiting(), Available()).Across(Anchor.Bottom, Height).With(new ResizeBySafeAreaBottom(resizeTop: true)))
        .With(new GachaInfoPanel());

    /// <summary>The dialog that sells a pack, and the one that says that the coins will not do.</summary>
    public static Node[] Dialogs()
    {
        // One node is both handed to GachaBuyPanel and returned for the scene. A second call to
        // NoMoneyDialog would give the panel a dialog other than the one on screen.
        var noMoney = NoMoneyDialog();
        return [BuyDialog().With(new GachaBuyPanel(noMoney)), noMoney];
    }

    static Node Welcome() =>
        Group("Welcome",
            Rays(560).At(0, 110).Tinted(Color.White.WithAlpha(0.4f)),
            Picture("Tiko", "tiko-wow", 260).At(0, 110).Wobbling(),
            Shape("Bubble", Surfaces.Card(), 500, 150).At(0, -90)
                .Add(Label("Text", "PackWelcome", TextStyles.Bold(31)).Fill(new Insets(28, 12, 28, 20))))
        .At(0, 20).SpringingIn(after: 0.6f);

    /// <summary>
    /// The pack's top lies at 14 + 92 + 34 + 73 = 213 above the bottom, before tilt and bob, which
    /// is why Reach is somewhat larger. Change Reach together with the pack's size or place. The
    /// window's rays are 260 wide, so they need the mask to stay inside the tile.
    /// </summary>
    static Node Available() =>
        Corner("GachaAvailablePanel", _ => GachaOpenPanel.Instance.ShowFromGallery(),
            Shape("Halo", Surfaces.Glow(TileRadius, 10), Width + 10, TileHeight + 10).At(0, TileY).Tinted(Palette.Lemon).Pulsing(1.1f),
            Tile(Tone.Sunny).Add(Panel("Window", Rays(260, Color.White)).Fill(6).Masked(TileRadius)),
            Picture("Pack", "packs/pack", 104, 146).At(0, 34).Bobbing(4)
                .WhenShown(Turn(-7, to: 7, seconds: 0.45f, EaseFunc.SineEaseInOut).BackAndForth()),
            Tag("OpenText", "PackOpen", Tone.Go).At(Anchor.Bottom, 0, TagLift + TagHeight / 2).Pulsing(),
            Badge("CountBadge", "", textName: "GachaCount", width: 48).At(48, 88),
            Sparkles(Width, Height));

    /// <summary>
    /// The column starts TagLift above the bottom, so GetNowText fills the same 14 to 62 units as
    /// OpenText on the other face, and the label does not jump when the faces change. The check
    /// mark is a child of EnvelopeIconCenter and moves and hides with it.
    /// </summary>
    static Node Waiting() =>
        Corner("GachaUnavailablePanel", _ => GachaBuyPanel.Instance.Show(),
            Tile(Tone.Magic),
            Picture("EnvelopeIcon", "packs/pack", 90, 126).At(0, 52).Turned(-6),
            Picture("EnvelopeIconCenter", "packs/pack", 100, 140).At(0, 22).Turned(-6)
                .Add(Shape("Complete", Surfaces.Candy(Tone.Go), 52, 55).At(42, 58).Add(Icon("check", 32, Tone.Go).At(0, 2))),
            Column(
                Shape("Counter", Surfaces.Card(Surfaces.Round), TagWidth, 36).With(new Countdown()).Add(
                    Icon("clock", 20).At(Anchor.Left, 19, 1),
                    Label("GachaCountdown", "", TextStyles.Bold(20) with { Wraps = false }).Fill(new Insets(31, 0, 8, 3))),
                Tag("GetNowText", "PackGetNow", Tone.Sunny))
            .Spaced(4).Pinned(Anchor.Bottom, 0, TagLift));

    /// <summary>
    /// Both faces get their size, pin and tap area here. FingerPos is an empty marker; each face
    /// has its own, and so has BuyButton, so search for it from the right parent.
    /// </summary>
    static Node Corner(string name, Action<Button> onTap, params ReadOnlySpan<Node> children) =>
        Group(name, children).Add(Group("FingerPos").At(-16, 40))
            .Sized(Width, Height).Pinned(Anchor.BottomRight, -8, 14).Tappable(onTap).SpringingIn();

    static Node Tile(Tone tone) => Shape("Tile", Surfaces.Card(TileRadius, tone), Width, TileHeight).At(0, TileY);

    static Node Tag(string name, string phrase, Tone tone) =>
        Shape(name, Surfaces.Candy(tone), TagWidth, TagHeight)
            .Add(Label("Text", phrase, TextStyles.On(tone, 23) with { Wraps = false }).Fill(new Insets(12, 0, 12, 4)));

    /// <summary>
    /// In "Bought" the moves are offsets from where the cards stand: LeftCard goes from x -108 to
    /// -78 and RightCard from 108 to 78, so both slide in behind the pack. The names must match
    /// those in Showcase.
    /// </summary>
    static Node BuyDialog() =>
        Dialog("GachaBuyPanel",
            Title("PackTitle"),
            Showcase(),
            Paragraph("PackContents"),
            Shape("BuyButton", Surfaces.Candy(Tone.Go), 340, 100).Tappable(_ => GachaBuyPanel.Instance.Buy()).Add(
                Price(TextStyles.On(Tone.Go, 42)).At(0, 4).Shrinking(new Insets(24, 0)),
                Group("FingerPos").At(124, 16)),
            Shape("Counter", Surfaces.Well(Surfaces.Round), 488, 58).With(new Countdown()).Add(
                Icon("clock", 30).At(Anchor.Left, 34, -1),
                Label("Text", "PackNextFree", TextStyles.Plain(23) with { Align = TextAlign.Left }).Fill(new Insets(62, 4, 160, 0)),
                Label("GachaCountdown", "", TextStyles.Bold(26) with { Wraps = false }, 136, 50).Pinned(Anchor.Right, -18, -2)),
            IconButton("DebugReset", "trash", Tone.Danger, _ => GachaBuyPanel.DebugResetCoins()).At(Anchor.TopLeft, 64, -170).Floating())
        .Toned(Tone.Magic).Closable()
        .On("Bought",
            Scale(1, to: 1.3f, seconds: 0.6f, EaseFunc.ElasticEaseOut).Of("Pack"),
            Move(Vector2.Zero, to: new(30, -10), seconds: 0.25f).Of("LeftCard"),
            Move(Vector2.Zero, to: new(-30, -10), seconds: 0.25f).Of("RightCard"),
            Do(stars => stars.Require<ParticleSystem>().Play()).Of("StarBurst"));

    /// <summary>
    /// The pack is added after the cards, so it covers their inner edges, and StarBurst comes last
    /// so that its stars fly in front.
    /// </summary>
    static Node Showcase() =>
        Group("Showcase",
            Rays(440, Palette.Lemon),
            Picture("LeftCard", "packs/card-back", 140, 196).At(-108, -14).Turned(17).Bobbing(4),
            Picture("RightCard", "packs/card-back", 140, 196).At(108, -14).Turned(-17).Bobbing(4),
            Picture("Pack", "packs/pack", 200, 280).Wobbling(),
            Sparkles(400, 260),
            StarBurst())
        .Sized(440, 286);

    static Node NoMoneyDialog() =>
        Dialog("NoMoneyForGacha",
            Title("PackTooDear"),
            Row(Picture("Tiko", "tiko-point", 200).Wobbling(), Picture("Pack", "packs/pack", 130, 182).Turned(-8)),
            Price(TextStyles.Bold(42)),
            Paragraph("PackEarnCoins"),
            Row(
                Button("OkButton", "All right", Tone.Calm, CloseDialog),
                Button("GetCoinsQuestButton", "QuestTile", Tone.Go, button =>
                {
                    // The dialog closes first, so that it is not left standing over whatever the
                    // quest manager starts.
                    CloseDialog(button);
                    QuestManager.Instance.OnPlayFromGetCoins();
                })))
        .Toned(Tone.Sunny);

    /// <summary>
    /// The word starts empty and has the same name, GachaPrice, in both dialogs, so each has to be
    /// filled separately.
    /// </summary>
    static Node Price(TextStyle style) => Row("Price", Picture("Coin", "coin", 62), Word("GachaPrice", "", style)).Spaced(12);
}

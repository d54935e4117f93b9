/*
 * Builds the album's section headers, its footer and end piece, and the overlay that shows one
 * card enlarged. The two headers share Sign, which draws the coloured strip and its icon. The zoom
 * overlay holds a card from CardLayout, and its buttons and backdrop act through
 * AlbumCardZoom.Instance when tapped.
 */
using ElemType = Blorvane.Game.Creation.CreateElement.ElemType;

namespace Blorvane.Scene.Collection;

/// <summary>What stands between the album's rows of cards, and the overlay that holds one card up.</summary>
static class AlbumLayout
{
    const float HeaderHeight = 124, ZoomScale = 2;

    /// <summary>
    /// Every read builds a new dictionary and asks for the sprites again, so a caller that needs
    /// them often should keep the result.
    /// </summary>
    public static Dictionary<ElemType, Sprite> Icons => new()
    {
        [ElemType.proto] = Sprite.Load("tiles/create"),
        [ElemType.child] = Sprite.Load("ingredients/beads"),
        [ElemType.color] = Sprite.Load("tiles/colorize"),
    };

    /// <summary>
    /// The insets keep the text off its neighbours. On the left the icon ends at 52 + 44 = 96 and
    /// the text starts at 104; on the right the status well takes 176 + 16 = 192 of the 204.
    /// </summary>
    public static Node Header() =>
        Sign("AlbumHeader", Tone.Plain, null,
            Label("HeaderText", "", TextStyles.Bold(30) with { Align = TextAlign.Left }).Fill(new Insets(104, 6, 204, 12)),
            Shape("Status", Surfaces.Well(Surfaces.Round), 176, 46).Pinned(Anchor.Right, -16, 3).Add(
                Group("StatusFill").Fill(4).Backed(Surfaces.Flat()).Tinted(Palette.Mint.Lighter(0.3f)),
                Label("StatusText", "", TextStyles.Bold(24) with { Wraps = false }).Fill(new Insets(10, 0))));

    public static Node OfferHeader() =>
        Sign("AlbumSpecialOfferHeader", Tone.Sunny, "store/offer",
            Label("HeaderText", "AlbumLabelOffer", TextStyles.On(Tone.Sunny, 32)).Fill(new Insets(104, 6, 40, 12)),
            Sparkles(560, 70));

    public static Node Footer() => Group("AlbumFooter").Across(Anchor.Top, 0);

    /// <summary>
    /// The 180 is for Tiko and his hint; MenuRoom is added below so that the end of the list can
    /// scroll clear of the menu.
    /// </summary>
    public static Node End() =>
        Group("AlbumSpacer", ShelfLayout.TikoSays("AlbumHint").At(Anchor.Top, 0, -100))
            .Across(Anchor.Top, 180 + ShelfLayout.MenuRoom);

    /// <summary>
    /// At double size the card is 528 tall and reaches down to 30 - 264 = -234, while the buttons'
    /// top is at -318 + 48 = -270, a gap of 36. A larger ZoomScale needs the buttons moved. Tapping
    /// the backdrop also zooms out, and its Squash is zero so that the whole screen does not shrink
    /// under the finger.
    /// </summary>
    public static Node Zoom() =>
        Wash("AlbumCardZoom", Palette.Dim.WithAlpha(0.88f)).Add(
            Group("MoreButtons",
                // They come and go with the buttons, but stand behind the card.
                Rays(980).At(0, 390).Tinted(Palette.Grape.Lighter(0.15f)),
                IconButton("CloseButton", "back", Tone.Calm, _ => AlbumCardZoom.Instance.ZoomOut(), side: 88).At(-196, 0),
                Button("CreateFromCardButton", "CreateWithCard", Tone.Primary, _ => AlbumCardZoom.Instance.CreateFromCard(),
                    icon: "wand", width: 372, height: 96).At(54, 0))
            .Sized(480, 96).At(0, -318).Grouped(),
            CardLayout.Card("Card").At(0, 30).Scaled(ZoomScale).Add(Sparkles(CardLayout.Width, CardLayout.Height)))
        .Tappable(_ => AlbumCardZoom.Instance.ZoomOut(), sound: null).Set<Button>(backdrop => backdrop.Squash = 0)
        .With(new AlbumCardZoom(), new ModalPanel()).Hidden();

    /// <summary>
    /// The strip is 76 tall and stands 8 above the bottom of the 124, leaving 40 free above it as
    /// space from the previous row. The icon, 88 tall, is added last, so it overlaps the strip and
    /// lies over the children.
    /// </summary>
    static Node Sign(string name, Tone tone, string? art, params ReadOnlySpan<Node> children) =>
        Group(name,
            Group("Sign", children).Across(Anchor.Bottom, 76, y: 8, sideMargin: 20).Backed(Surfaces.Card(Surfaces.Round, tone))
                .Add(Picture("Icon", art, 88).At(Anchor.Left, 52, 8)))
        .Across(Anchor.Top, HeaderHeight);
}

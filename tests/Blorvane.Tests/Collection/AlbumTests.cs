/*
 * Checks the album in the gallery: how a card shows its element, how the zoom borrows a card and
 * gives it back, and how the page scrolls. Some tests fill a single card from CardLayout; the
 * others open the gallery and find the card through CardOf. Marks joins the visible parts into one
 * string, so a single comparison also proves that the other parts are hidden. Zooming and
 * scrolling take time, which RunSeconds lets pass.
 */
namespace Blorvane.Tests.Collection;

public class AlbumTests : GalleryTest
{
    static AlbumCardZoom Zoom => AlbumCardZoom.Instance;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1000, 1)]
    [InlineData(1001, 2)]
    [InlineData(3001, 0)]
    public void A_cards_cost_chooses_its_tier_and_only_the_last_is_golden(int cost, int tier)
    {
        var card = CardLayout.Card("Card").Require<AlbumCard>();
        Sprite? BadgeAt(int price)
        {
            var element = new CreateElementDeco { name = $"deco{price}", cost = price };
            element.AlbumUnlock();
            card.Set(element);
            return card.Node.Require<Image>("TierImage").Sprite;
        }
        Sprite?[] badges = [BadgeAt(3000), BadgeAt(1), BadgeAt(0)];

        // The badges stand in the order of tiers 2, 1, 0, so the index is 2 - tier: 1000 matches
        // the badge of 1 at index 1, 1001 that of 3000 at index 0, and 3001 that of 0 at index 2.
        Assert.Equal(2 - tier, Array.IndexOf(badges, BadgeAt(cost)));
        // Relies on the line before, whose BadgeAt(cost) was the last to fill the card.
        Assert.Equal(tier == 2, card.Node.Require<Text>("AssetTypeTitle").Color != Color.White);
    }

    [Fact]
    public void A_card_follows_its_element_from_locked_through_new_to_used_and_the_header_counts_along()
    {
        OpenGallery(SlimeGallery.Group.Album);
        var element = CreateData.Instance.protos.First(proto => proto.IsLockedInAlbum);
        var card = CardOf(element);
        Assert.Equal(("CardOverlay", "3 / 19"), (Marks(card), Stage.Require("Tab.Album").Require<Text>("StatusText").Value));

        element.AlbumUnlock();
        // The count in the header is brought up to date by this call after the unlock.
        Gallery.UpdateCardHeaders();
        RunFrames();
        Assert.Equal(("NewBadge", "4 / 19"), (Marks(card), Stage.Require("Tab.Album").Require<Text>("StatusText").Value));

        card.Zoom();
        RunSeconds(1);
        // Having been looked at in the zoom, the card loses its badge.
        Zoom.ZoomOut();
        RunSeconds(0.5f);
        Assert.Equal("", Marks(card));
        Assert.True(card.Node.IsVisible());
    }

    [Fact]
    public void A_card_that_showed_a_locked_colour_shows_coins_cleanly()
    {
        var card = CardLayout.Card("Card").Require<AlbumCard>();
        Stage.Add(card.Node);
        card.Set(new CreateElementColor { name = "Plum", cost = 1000, buttonColor = Color.Black });
        Assert.Equal(("CardOverlay ColorBottle", 0.5f), (Marks(card), card.Node.Require<Image>("ColorBottle").Color.A));

        // The same card is used again, so the overlay, the half transparent bottle and the element
        // all have to be cleared.
        card.SetCoins(1500);
        Assert.Equal(("", "1500", null), (Marks(card), card.Node.Require<Text>("AssetName").Value, card.Element));
    }

    [Fact]
    public void The_zoom_ignores_a_close_on_its_way_in_and_gives_the_card_back_when_it_is_closed_from_outside()
    {
        OpenGallery(SlimeGallery.Group.Album);
        var card = CardOf(CreateData.Instance.protos[0]);
        card.Zoom();
        // Comes while the card is still on its way in and is ignored: 0.8 seconds later the zoom
        // is open and the card in the album hidden.
        Zoom.ZoomOut();
        RunSeconds(0.8f);
        Assert.Equal((AlbumCardZoom.State.IDLE, false), (Zoom.state, card.Node.IsVisible()));

        // Closes without the way out: with no frame run, the zoom is already off and the card
        // visible again.
        Live.CloseAllDialogs();
        Assert.Equal((AlbumCardZoom.State.OFF, true), (Zoom.state, card.Node.IsVisible()));
    }

    [Fact]
    public void The_album_scrolls_to_any_card_down_to_the_last()
    {
        OpenGallery();
        foreach (var element in new CreateElement[] { CreateData.Instance.protoColors[^1], CreateData.Instance.decos[9] })
        {
            Gallery.ScrollToAlbumCard(element);
            RunSeconds(1.4f);
            var (card, page) = (CardOf(element).Node.ScreenRect(), Stage.Require("Tab.Album").ScreenRect());
            // Both corners have to lie within the page, so a card cut off at the edge fails.
            Assert.True(page.Contains(card.Min) && page.Contains(card.Max) && Screen.SafeArea.Contains(card.Center), element.name);
        }
    }

    /// <summary>
    /// Single also fails the test if the element has no visible card or more than one.
    /// </summary>
    static AlbumCard CardOf(CreateElement element) =>
        Stage.Require("Tab.Album").AllInChildren<AlbumCard>().Single(card => card.Element == element && card.Node.IsVisible());

    /// <summary>
    /// The order of the names here is the order in the string, as in "CardOverlay ColorBottle".
    /// </summary>
    static string Marks(AlbumCard card) =>
        string.Join(' ', new[] { "CardOverlay", "GetNow", "NewBadge", "ColorBottle" }.Where(part => card.Node.Require(part).IsVisible()));
}

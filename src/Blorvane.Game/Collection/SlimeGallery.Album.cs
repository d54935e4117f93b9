/*
 * Fills the album tab with a block of special offers, if there are any, and then a block for each
 * of three kinds of element. CreateAlbum rebuilds the whole list and remembers the offers it used,
 * so that UpdateAlbumIfChanged can tell when another rebuild is due. The headers are kept by kind,
 * which lets UpdateCardHeaders refresh the progress without a rebuild. The list has to exist
 * first, so PrepareTabs comes before any of this.
 */
using ElemType = Blorvane.Game.Creation.CreateElement.ElemType;

namespace Blorvane.Game.Collection;

// The album tab: every element of the catalogue as a card.
public sealed partial class SlimeGallery
{
    const float PageTurnSeconds = 0.5f, ShortestCardScroll = 0.4f, LongestCardScroll = 0.6f;

    /// <summary>A card that is scrolled to stops this far short of the top, where the awning would cover it.</summary>
    const float AwningClearance = 44;

    /// <summary>
    /// A rebuild overwrites the entry of each kind, so UpdateCardHeaders works on the new headers
    /// and not on those of the cleared list.
    /// </summary>
    readonly Dictionary<ElemType, Node> cardHeaders = [];

    /// <summary>The offers that the album was last built with.</summary>
    List<CreateElement?> albumOffers = [];

    public void CreateAlbum()
    {
        Log.Info("Creating gallery album...");
        var fs = ListOf(Group.Album);
        fs.Clear();
        fs.scrollItemProto = templates.albumRowPrefab;
        albumOffers = [.. AlbumCardSpecialOffer.Instance.GetOffers()];
        if (albumOffers.Count > 0)
        {
            fs.AddStaticItem(templates.albumSpecialOfferHeaderPrefab);
            AddCards(fs, albumOffers, areOffers: true);
        }
        AddAlbumCategory(fs, "AlbumLabelSlime", CreateData.Instance.protos, ElemType.proto);
        AddAlbumCategory(fs, "AlbumLabelDeco", CreateData.Instance.decos, ElemType.child);
        AddAlbumCategory(fs, "AlbumLabelColor", CreateData.Instance.protoColors, ElemType.color);
        fs.AddStaticItem(templates.albumSpacer);
        UpdateCardHeaders();
    }

    public void UpdateAlbumIfChanged()
    {
        if (AlbumCardSpecialOffer.Instance.IsOfferChanged(albumOffers)) CreateAlbum();
    }

    public void UpdateCardHeaders()
    {
        foreach (var (kind, header) in cardHeaders)
        {
            // The "none" elements are left out of both numbers, so they do not count towards the
            // progress.
            var cards = CreateData.Instance.elements.FindAll(element => element.Type == kind && !element.IsNone());
            int unlocked = cards.Count(card => !card.IsLockedInAlbum);
            header.Require<Text>("StatusText").Value =
                cards.Count == 0 ? "" : $"{Economics.FormatCredit(unlocked)} / {Economics.FormatCredit(cards.Count)}";
            // The cast keeps the fraction, so 3 of 12 gives 0.25. For a kind without cards Max
            // turns 0 / 0 into 0 / 1, an empty bar.
            header.Require<Image>("StatusFill").FillAmount = unlocked / (float)Math.Max(1, cards.Count);
        }
    }

    /// <summary>Turns to the album, and then scrolls to the element's card if it has one.</summary>
    public void ScrollToAlbumCard(CreateElement? card) => StartRoutine(ScrollToAlbumCardCR(card));

    IEnumerable<Wait> ScrollToAlbumCardCR(CreateElement? card)
    {
        yield return Wait.NextFrame;
        ChangeGroup(Group.Album);
        // Without a row there is nothing to scroll to, but the album has been opened all the same.
        if (card?.albumRow is null) yield break;
        yield return Wait.Seconds(PageTurnSeconds);
        yield return Wait.Frames(2);

        // The positions are read only now, after the waits, so the scroll starts from where the
        // content stands at this moment.
        var view = Tabs[Group.Album].Require<ScrollView>();
        var (from, height) = (view.Content.AnchoredPosition, view.Content.Height);
        float row = -ListOf(Group.Album).GetItemPosition(card.albumRow).Y;
        // Y falls towards the bottom, hence the minus sign above. With content 2000 high in a view
        // of 800, a row at 500 gives 456, and one at 1900 is held at 1200, the furthest the
        // content can go. Content shorter than the view gives 0.
        float to = Math.Clamp(row - AwningClearance, 0, MathF.Max(0, height - view.Node.Height));
        // The time grows with the share of the content that is crossed, but the lower bound holds
        // up to two thirds of it: 456 of 2000 would take 0.14 seconds and is raised to 0.4.
        float seconds = Math.Clamp(LongestCardScroll * MathF.Abs(to - from.Y) / height, ShortestCardScroll, LongestCardScroll);
        yield return Wait.For(Slimer.MoveRectTransformToAnchoredPos(view.Content, from.X, to, seconds, view, EaseFunc.SineEaseOut));
    }

    void AddAlbumCategory(FastScroller fs, string translationID, IEnumerable<CreateElement> elements, ElemType elemType)
    {
        var header = cardHeaders[elemType] = fs.AddStaticItem(templates.albumHeaderPrefab);
        header.Require<Image>("Icon").Sprite = templates.albumIcons[elemType];
        header.Require<Text>("HeaderText").Phrase = translationID;
        AddCards(fs, elements, areOffers: false);
    }

    void AddCards(FastScroller fs, IEnumerable<CreateElement?> elements, bool areOffers)
    {
        CardRowData.AddRows(fs, elements, () => new CardRowData(areOffers));
        fs.AddStaticItem(templates.albumFooterPrefab);
    }
}

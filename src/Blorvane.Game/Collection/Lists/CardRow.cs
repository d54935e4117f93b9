namespace Blorvane.Game.Collection;

/// <summary>A row of the album. A missing element is an empty place.</summary>
public class CardRowData(bool isSpecialOffer, AlbumCard.Mode mode = AlbumCard.Mode.Album)
{
    public const int CardsPerRow = 3;

    public readonly List<CreateElement?> cards = [];
    public readonly AlbumCard.Mode mode = mode;

    /// <summary>The card remembers its row, so that the album can scroll to it. An offer is only a guest in its row.</summary>
    public virtual void AddCard(CreateElement? card)
    {
        cards.Add(card);
        if (!isSpecialOffer) card?.albumRow = this;
    }

    /// <summary>Appends the elements to a list, three to a row, leaving out "None".</summary>
    public static void AddRows(FastScroller list, IEnumerable<CreateElement?> elements, Func<CardRowData> newRow)
    {
        foreach (var three in elements.Where(element => element?.IsNone() != true).Chunk(CardsPerRow))
        {
            var row = newRow();
            list.AddDynamicItem(row);
            foreach (var element in three) row.AddCard(element);
        }
    }
}

/// <summary>A row of the creation screen's grids, whose cards pick their element.</summary>
public sealed class CreateCardRowData() : CardRowData(isSpecialOffer: false, AlbumCard.Mode.Create)
{
    public override void AddCard(CreateElement? card) => cards.Add(card);
}

/// <summary>Shows a <see cref="CardRowData"/> on three cards, which it puts in its first three children.</summary>
public sealed class CardRow(Node albumCardProto) : Component, IScrollItem
{
    AlbumCard[]? cards;

    public void Hide() => Node.Require<CanvasGroup>().Enable(false);

    public void SetData(object data)
    {
        if (data is not CardRowData row)
            throw new ArgumentException(data is null ? "data is null" : "data is not of type CardRowData: " + data.GetType().Name);
        cards ??= [.. Node.Children.Take(CardRowData.CardsPerRow).Select(place => albumCardProto.Clone(place).Require<AlbumCard>())];
        Node.Require<CanvasGroup>().Enable(true);
        for (int i = 0; i < cards.Length; i++)
        {
            var element = row.cards.ElementAtOrDefault(i);
            (cards[i].mode, cards[i].Node.Name) = (row.mode, $"{nameof(AlbumCard)}.{element?.name}");
            if (element is null) cards[i].Unset();
            else cards[i].Set(element);
        }
    }
}

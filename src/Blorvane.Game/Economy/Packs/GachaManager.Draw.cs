/*
 * Decides and grants the contents of a pack. GachaOpened numbers the pack, draws the first card
 * through DrawFirstCard and the second as a colour or coins, then books the coins and removes the
 * pack. DrawOwedKind compares the pack's number with lastProtoIndex and lastDecoIndex to see
 * whether a better card is due. A draw that yields no element becomes coins in Deal.
 */
using System.Globalization;
using ElemType = Blorvane.Game.Creation.CreateElement.ElemType;

namespace Blorvane.Game.Economy;

// What is in a pack. Chance decides, but base slimes and decorations never stay away for long.
public sealed partial class GachaManager
{
    const int MostPacksWithoutProto = 6, MostPacksWithoutProtoOrDeco = 3;
    const float SecondCardCoinsChance = 0.5f;

    /// <summary>
    /// Filled by OnAppInit from the pack price; RandomCoinsPrize counts on a table that is not
    /// empty.
    /// </summary>
    List<CoinPrize> coinPrizes = [];

    /// <summary>The number of the last pack that held a base slime.</summary>
    int lastProtoIndex { get => Prefs.GetInt("lastProtoIndex"); set => Prefs.SetInt("lastProtoIndex", value); }

    /// <summary>The number of the last pack that held a decoration.</summary>
    int lastDecoIndex { get => Prefs.GetInt("lastDecoIndex"); set => Prefs.SetInt("lastDecoIndex", value); }

    /// <summary>Uses up one pack, grants its two prizes and shows them on the cards. The caller flies the coins.</summary>
    public void GachaOpened(AlbumCard card1, AlbumCard card2, GachaSource source)
    {
        // Raised before the draw, so the first pack is number 1 and the rules below see the number
        // of the pack being opened.
        openedGachas++;
        Deal(card1, DrawFirstCard(source));
        // Only the first card matters here, since the second is never anything but a colour or
        // coins.
        if (card1.Element?.Type == ElemType.proto) lastProtoIndex = openedGachas;
        if (card1.Element?.Type == ElemType.child) lastDecoIndex = openedGachas;
        // Half the time a colour is tried; if none can be unlocked, the card holds coins after
        // all.
        Deal(card2, Rng.Value > SecondCardCoinsChance ? Unlock(ElemType.color) : null);

        int coins = card1.Coins + card2.Coins;
        if (coins > 0) Economics.Instance.AddCredits(coins, "gachaPrize", false);
        gachaCount--;
        Prefs.Save();
        SlimeGallery.Instance.UpdateCardHeaders();
        Slimer.AnalyticsEvent("GachaOpen", new()
        {
            ["source"] = source.ToString().ToLowerInvariant(),
            ["card1type"] = TypeOf(card1),
            ["card1data"] = DataOf(card1),
            ["card2type"] = TypeOf(card2),
            ["card2data"] = DataOf(card2),
            ["credits"] = coins,
        }, sendCountEvent: true, valueToSum: coins);
    }

    /// <summary>
    /// At a factor of 1, a prize of 5 is raised to 10 and one of 150 to 200.
    /// </summary>
    public int RandomCoinsPrize() => WeightedRandomization.Choose(coinPrizes)!.Scaled(RemoteConfigHelper.GetFloat("GachaPrizeFactor", 1));

    static CreateElement? Unlock(params ElemType[] types) => CreateData.Instance.RandomAlbumUnlock(types);

    static string TypeOf(AlbumCard card) => card.Element?.Type.ToString() ?? "credits";

    static string DataOf(AlbumCard card) => card.Element?.name ?? card.Coins.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// If the owed kind is used up, the draw falls back to any of the three.
    /// </summary>
    CreateElement? DrawFirstCard(GachaSource source) => DrawOwedKind(source) ?? Unlock(ElemType.proto, ElemType.child, ElemType.color);

    CreateElement? DrawOwedKind(GachaSource source)
    {
        if (openedGachas <= 1) return Unlock(ElemType.proto) ?? Unlock(ElemType.child);
        // With the last base slime in pack 4, pack 10 must hold one, as 10 >= 4 + 6.
        if (openedGachas >= lastProtoIndex + MostPacksWithoutProto) return Unlock(ElemType.proto);
        // Either kind restarts this wait: with a base slime in pack 4 and a decoration in pack 6,
        // the next is due in pack 9.
        bool isOverdue = openedGachas >= Math.Max(lastProtoIndex, lastDecoIndex) + MostPacksWithoutProtoOrDeco;
        bool isFirstBought = source == GachaSource.Buy && boughtGachas == 1;
        return isOverdue || isFirstBought ? Unlock(ElemType.proto, ElemType.child) : null;
    }

    void Deal(AlbumCard card, CreateElement? element)
    {
        if (element is null) card.SetCoins(RandomCoinsPrize());
        else card.Set(element);
    }
}

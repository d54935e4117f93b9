namespace Blorvane.Game.Economy;

// The product list. Each of its children is a row, named by what it sells.
public sealed partial class StorePanel
{
    public const string RewardedRow = "RewardedCoinsProduct", DecorationPrefix = "Image";

    /// <summary>
    /// Writes amounts and prices into a list's rows, and hides those that have nothing to offer this player. The rows buy through
    /// this panel, wherever they are shown.
    /// </summary>
    public void Refresh(Node list)
    {
        int bestDeal = RemoteConfigHelper.GetInt("StoreBestDealIndex", 0), coinRows = 0;
        foreach (var row in list.Children)
        {
            if (row.Name.StartsWith(DecorationPrefix, StringComparison.Ordinal)) continue;
            if (row.Name == RewardedRow)
            {
                RefreshRewarded(row);
                continue;
            }
            if (IAPManager.IsNoAdsProduct(row.Name)) row.SetActive(!IAPManager.NoAds);
            if (!row.ActiveSelf) continue;
            if (IAPManager.IsCoinProduct(row.Name)) ShowCoins(row, isBestDeal: ++coinRows == bestDeal);
            row.Require<Text>("PriceText").Value = IAPManager.Instance.GetPrice(row.Name);
            row.Require<Button>("Button").SetOnTap(() => BuyProduct(row));
        }
    }

    static void ShowCoins(Node row, bool isBestDeal)
    {
        row.Find("BestDeal")?.SetActive(isBestDeal);
        row.Require<Text>("CoinNum").Value = Economics.FormatCredit(IAPManager.GetCoinsValue(row.Name));
    }
}

/*
 * Stays hidden until the store reports a product that removes advertisements or brings coins, then
 * fills in the matching thanks and shows itself. The update leaves the product's coin value in
 * pendingCoins, which Close reads to decide whether an arrival of coins is played before the panel
 * goes.
 */
namespace Blorvane.Game.Economy;

/// <summary>Says thank you for every purchase, wherever it was made. The coins are in the wallet already; closing it shows them.</summary>
public sealed class PostPurchasePanel : MustInit.Item
{
    int pendingCoins;

    public static PostPurchasePanel Instance { get; private set; } = null!;

    public override void Init()
    {
        Instance = this;
        Node.Hide();
    }

    public override void LateInit() => IAPManager.OnStoreUpdate += OnStoreUpdate;

    public void Close()
    {
        if (pendingCoins > 0) ShowCoinsArriving();
        Node.Hide();
    }

    void ShowCoinsArriving()
    {
        // Coins fly only while the info bar is up; otherwise a credit of 0 goes through the
        // wallet, so the purchase is not counted twice.
        if (GameUtils.canvas.Require("InfoPanel").ActiveSelf) CoinCollector.Instance.Fly(Node.Require("OkButton"), pendingCoins);
        else Economics.Instance.AddCredits(0, "other", true);
    }

    void OnStoreUpdate(string? productID)
    {
        bool isNoAds = IAPManager.IsNoAdsProduct(productID);
        if (!isNoAds && !IAPManager.IsCoinProduct(productID)) return;

        pendingCoins = IAPManager.GetCoinsValue(productID);
        Node.Require("NoAdsThanks").SetActive(isNoAds);
        Node.Require("CoinsThanks").SetActive(!isNoAds);
        var freeCoins = Node.Require("FreeCoins");
        freeCoins.SetActive(pendingCoins > 0);
        freeCoins.GetInChildren<Text>()!.Value = $"{pendingCoins}";
        Node.Require<Text>("PurchasedCoins").Value = Economics.FormatCredit(pendingCoins);
        Node.Show();
        Node.Require("Fireworks").Show();
    }
}

/*
 * Carries a purchase from the product list to the grant. FirstFrame registers the no-ads products
 * and coin packs with the purchasing service, which answers through the IStoreListener methods.
 * OnInitialized keeps the controller that BuyProduct and the price lookups depend on. Each of
 * those answers ends in Notify, which lowers the busy overlay and raises OnStoreUpdate, so
 * BuyProduct can return without waiting for a result. A completed purchase goes through
 * SaveProductPurchase first, which counts it and starts the routine that pays out coins.
 */
namespace Blorvane.Game.Economy;

/// <summary>Starts purchases, grants what they buy, and tells the game of every store event.</summary>
public sealed partial class IAPManager : Component, IStoreListener
{
    /// <summary>
    /// Invisible direction marks that may stand in a price text; GetPrice strips both before the
    /// text is used.
    /// </summary>
    const string RightToLeftMark = "\u200F", LeftToRightMark = "\u200E";

    IStoreController? storeController;

    /// <summary>
    /// The event is static and would keep its handlers across a stage reset, so they are dropped
    /// here.
    /// </summary>
    static IAPManager() => Stage.WasReset += () => OnStoreUpdate = null;

    /// <summary>Raised once for every store event, with the product that was bought or with none.</summary>
    public static event Action<string?>? OnStoreUpdate;

    public static IAPManager Instance { get; private set; } = null!;

    /// <summary>This run began in purchase debugging, in which ad removal can be bought again and again.</summary>
    public static bool DEBUG_NO_ADS_AS_CONSUMABLE { get; private set; }

    /// <summary>
    /// Goes back to false when the connection is lost, even after a successful start. Prices then
    /// read as "" and 0, and BuyProduct refuses.
    /// </summary>
    public bool Ready => storeController is not null && Host.Service<IAppInfo>().IsOnline;

    /// <summary>The store's own text for the price; "" while it is not known.</summary>
    public string GetPrice(string productID) =>
        FindProduct(productID)?.PriceText.Replace(RightToLeftMark, "").Replace(LeftToRightMark, "") ?? "";

    /// <summary>
    /// 0 stands for an unknown product as well as for a store that is not ready, so don't read it
    /// as "free".
    /// </summary>
    public decimal GetPriceValue(string productID) => FindProduct(productID)?.Price ?? 0;

    /// <summary>The busy overlay stays up until the store answers.</summary>
    public void BuyProduct(string productID, string screen)
    {
        // Raised before the Ready test because both ways out rely on Notify to lower it again.
        Slimer.Instance.BusyPanelShow(true);
        if (!Ready)
        {
            Notify(null);
            return;
        }
        storeController!.InitiatePurchase(productID);
        Slimer.AnalyticsEvent("IAP_InitiatePurchase", new() { ["productID"] = productID, ["screen"] = screen });
    }

    /// <summary>For developers: brings the advertisements back.</summary>
    public void ClearAll()
    {
        foreach (string productID in noAdsProducts) ResetProduct(productID);
        Host.Service<IPurchasing>().ClearTransactionLog();
        Notify(null);
    }

    /// <summary>For developers: buys no-ads product 1, 2 or 3.</summary>
    public void DebugBuyNoads(int option)
    {
        // Options count from 1: option 1 reads index 0. Option 0 or a number past the end yields
        // null, and nothing is bought.
        if (noAdsProducts.ElementAtOrDefault(option - 1) is { } productID) BuyProduct(productID, "debug");
    }

    void IStoreListener.OnInitialized(IStoreController controller)
    {
        Log.Info("IAP OnInitialized " + Host.Service<IAppInfo>().Settings.PackageId);
        // Must be set before Notify, so that listeners who ask for prices in response find the
        // store ready.
        storeController = controller;
        Slimer.AnalyticsEvent("IAP_OnInitialized");
        Notify(null);
    }

    /// <summary>
    /// The controller stays null, so Ready stays false; listeners are still told, with no product.
    /// </summary>
    void IStoreListener.OnInitializeFailed(InitializationFailureReason reason)
    {
        Log.Error("IAPManager.OnInitializeFailed: " + reason);
        Slimer.AnalyticsEvent("IAP_OnInitializeFailed", new() { ["error"] = reason.ToString() });
        Notify(null);
    }

    PurchaseProcessingResult IStoreListener.ProcessPurchase(Purchase purchase)
    {
        string productID = purchase.Product.Id;
        Log.Info("IAPManager.ProcessPurchase " + productID);
        Slimer.AnalyticsEvent("IAP_ProcessPurchase", new() { ["productID"] = productID });
        // Saved before Notify, so that a listener who looks up the purchase finds the new count.
        SaveProductPurchase(productID, purchase.TransactionId, purchase.Product.Price, purchase.Product.IsoCurrencyCode);
        Notify(productID);
        return PurchaseProcessingResult.Complete;
    }

    void IStoreListener.OnPurchaseFailed(string productId, PurchaseFailureReason reason)
    {
        Log.Info("IAPManager.OnPurchaseFailed: " + reason);
        Slimer.AnalyticsEvent("IAP_PurchaseFailed", new() { ["error"] = reason.ToString(), ["productID"] = productId });
        Notify(null);
    }

    protected override void Wake() => Instance = this;

    protected override void FirstFrame()
    {
        // Set before the product type is chosen below, since the choice depends on it.
        DEBUG_NO_ADS_AS_CONSUMABLE = Slimer.GetDebugOption() == DebugOption.PanelAndIAP;
        var noAdsType = DEBUG_NO_ADS_AS_CONSUMABLE ? AllowBuyingNoAdsAgain() : ProductType.NonConsumable;
        Host.Service<IPurchasing>().Initialize(this,
        [
            .. noAdsProducts.Select(id => new ProductDefinition(id, noAdsType)),
            .. coinPacks.Select(id => new ProductDefinition(id, ProductType.Consumable)),
        ]);
    }

    static ProductType AllowBuyingNoAdsAgain()
    {
        Log.Error("ATTENTION: You're in DEBUG_NO_ADS_AS_CONSUMABLE=true");
        DebugPanel.ShowDevAlert("DEBUG_NO_ADS_AS_CONSUMABLE");
        return ProductType.Consumable;
    }

    static void Notify(string? productID)
    {
        Slimer.Instance.BusyPanelHide();
        // With no subscribers the enumeration is empty, so null needs no check. Handlers are run
        // one at a time through Log.Guard.
        foreach (var listener in Delegate.EnumerateInvocationList(OnStoreUpdate)) Log.Guard(productID, listener);
    }

    static IEnumerable<Wait> SaveCoinsCR(string productID)
    {
        int coins = GetCoinsValue(productID);
        // A product worth no coins ends here and leaves the wallet alone.
        if (coins == 0) yield break;
        // A purchase may be processed before the wallet exists, so the grant waits for it.
        yield return Wait.Until(() => Economics.Instance is not null);
        Economics.Instance.AddCredits(coins, "IAP", false);
    }

    /// <summary>
    /// The one gate for price lookups: it tests Ready first, which is why the controller can be
    /// used without a null check.
    /// </summary>
    Product? FindProduct(string productID) => Ready ? storeController!.FindProduct(productID) : null;

    void SaveProductPurchase(string productID, string transactionID, decimal price, string currency)
    {
        TrackingManager.TrackEvent("iap", transactionID, (double)price, currency);
        Slimer.AnalyticsEvent("IAP_PurchaseVerified", new() { ["productID"] = productID });
        StartRoutine(SaveCoinsCR(productID));
        // Counts purchases instead of setting a flag: a product bought twice stands at 2.
        Prefs.SetInt(CountKey(productID), Prefs.GetInt(CountKey(productID)) + 1);
        Prefs.Save();
    }
}

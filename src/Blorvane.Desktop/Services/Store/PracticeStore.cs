/*
 * Sells the catalogue's products for no money and answers through an IStoreListener. Initialize
 * must come first, as it sets the listener and fills the shelf in which purchases look products
 * up. InitiatePurchase either refuses or opens PurchaseSheet. Refusals and the outcome of
 * Initialize wait in a queue until Poll, while a confirmed purchase reaches the listener directly.
 */
using System.Globalization;

namespace Blorvane.Desktop.Services;

/// <summary>A store in which nothing costs money. Like a real one it asks first, and sells a non-consumable once.</summary>
public sealed class PracticeStore : IPurchasing, IStoreController, IPolled
{
    // The code for "no currency", so that no report mistakes a practice price for revenue.
    const string Currency = "XXX";
    const string OwnedKey = "PracticeStoreOwned";

    static readonly Dictionary<string, decimal> prices = new()
    {
        [IAPManager.PRODUCT_NO_ADS] = 4.99m,
        [IAPManager.PRODUCT_NO_ADS_DISCOUNTED] = 2.49m,
        [IAPManager.PRODUCT_NO_ADS_COINS] = 4.99m,
        [IAPManager.PRODUCT_COINS_1] = 0.99m,
        [IAPManager.PRODUCT_COINS_2] = 1.99m,
        [IAPManager.PRODUCT_COINS_3] = 4.99m,
    };

    readonly Queue<Action> answers = [];
    readonly Dictionary<string, (Product Product, ProductType Type)> shelf = [];
    IStoreListener listener = null!;
    bool isAsking;

    /// <summary>
    /// Ids are joined by a bar, as in "a|b", so no id may contain one.
    /// </summary>
    static string[] Owned => Prefs.GetString(OwnedKey).Split('|', StringSplitOptions.RemoveEmptyEntries);

    public void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue)
    {
        this.listener = listener;
        // A product without a price above stays off the shelf, and a purchase of it is refused as
        // unavailable.
        foreach (var (id, type) in catalogue)
            if (prices.TryGetValue(id, out decimal price))
                shelf[id] = (new(id, "$" + price.ToString(CultureInfo.InvariantCulture), price, Currency), type);

        if (shelf.Count > 0) answers.Enqueue(() => listener.OnInitialized(this));
        else answers.Enqueue(() => listener.OnInitializeFailed(InitializationFailureReason.NoProductsAvailable));
    }

    public void ClearTransactionLog() => Prefs.DeleteKey(OwnedKey);

    public Product? FindProduct(string productId) => shelf.GetValueOrDefault(productId).Product;

    public void InitiatePurchase(string productId)
    {
        // The first reason that fits is the one reported: an unknown product is unavailable even
        // while a question is open.
        if (!shelf.TryGetValue(productId, out var item)) Refuse(productId, PurchaseFailureReason.ProductUnavailable);
        else if (isAsking) Refuse(productId, PurchaseFailureReason.ExistingPurchasePending);
        else if (item.Type == ProductType.NonConsumable && Owned.Contains(productId))
            Refuse(productId, PurchaseFailureReason.DuplicateTransaction);
        else Ask(item.Product, item.Type);
    }

    /// <summary>
    /// Answers queued while another runs are given in the same call.
    /// </summary>
    public void Poll()
    {
        while (answers.TryDequeue(out var answer)) answer();
    }

    void Ask(Product product, ProductType type)
    {
        isAsking = true;
        PurchaseSheet.Show(product, isConfirmed =>
        {
            // Cleared before the outcome, so a listener that starts another purchase from
            // ProcessPurchase is not told that one is pending.
            isAsking = false;
            if (isConfirmed) Deliver(product, type);
            else Refuse(product.Id, PurchaseFailureReason.UserCancelled);
        });
    }

    // At once, so that closing the window cannot lose it; the store's note and the game's grant reach the disk together.
    void Deliver(Product product, ProductType type)
    {
        // A consumable leaves no note, so it can be bought again.
        if (type == ProductType.NonConsumable) Prefs.SetString(OwnedKey, string.Join('|', [.. Owned, product.Id]));
        listener.ProcessPurchase(new(product, $"practice-{Rng.NewGuid():N}"));
    }

    void Refuse(string productId, PurchaseFailureReason reason) => answers.Enqueue(() => listener.OnPurchaseFailed(productId, reason));
}

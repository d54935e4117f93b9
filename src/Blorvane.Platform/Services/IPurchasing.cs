namespace Blorvane.Platform.Services;

public enum ProductType { Consumable, NonConsumable }

public enum InitializationFailureReason { PurchasingUnavailable, NoProductsAvailable }

public enum PurchaseFailureReason { ProductUnavailable, ExistingPurchasePending, DuplicateTransaction, UserCancelled }

public enum PurchaseProcessingResult { Complete, Pending }

public readonly record struct ProductDefinition(string Id, ProductType Type);

public sealed record Product(string Id, string PriceText, decimal Price, string IsoCurrencyCode);

public sealed record Purchase(Product Product, string TransactionId);

/// <summary>The in-app purchase service.</summary>
public interface IPurchasing
{
    void Initialize(IStoreListener listener, IReadOnlyList<ProductDefinition> catalogue);

    /// <summary>Forgets what was bought, so that a non-consumable can be bought again.</summary>
    void ClearTransactionLog();
}

/// <summary>The store, once it has initialised.</summary>
public interface IStoreController
{
    Product? FindProduct(string productId);

    /// <summary>Ends with exactly one call of the listener: a purchase to process, or a failure.</summary>
    void InitiatePurchase(string productId);
}

/// <summary>Called on the main thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    PurchaseProcessingResult ProcessPurchase(Purchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller);
}

/*
 * Answers what a product is worth and whether it is owned. Ownership is a positive integer in
 * Prefs under a key built from the product ID, while coin amounts come from remote config with
 * built-in defaults.
 */
namespace Blorvane.Game.Economy;

// The six products, what each grants, and which of them the player owns.
public sealed partial class IAPManager
{
    public const string PRODUCT_NO_ADS = "com.kelvarro.slime.noads01";
    public const string PRODUCT_NO_ADS_DISCOUNTED = "com.kelvarro.slime.noads02";
    public const string PRODUCT_NO_ADS_COINS = "com.kelvarro.slime.noads03";
    public const string PRODUCT_COINS_1 = "com.kelvarro.slime.coins1";
    public const string PRODUCT_COINS_2 = "com.kelvarro.slime.coins2";
    public const string PRODUCT_COINS_3 = "com.kelvarro.slime.coins3";

    /// <summary>
    /// Must stay above noAdsKeys, which is built from it: static initialisers run in textual order.
    /// </summary>
    static readonly string[] noAdsProducts = [PRODUCT_NO_ADS, PRODUCT_NO_ADS_DISCOUNTED, PRODUCT_NO_ADS_COINS];
    static readonly string[] coinPacks = [PRODUCT_COINS_1, PRODUCT_COINS_2, PRODUCT_COINS_3];

    // Made once, since layouts and buttons ask in every frame.
    static readonly string[] noAdsKeys = [.. noAdsProducts.Select(CountKey)];

    /// <summary>
    /// Owning one of the three is enough. Economics also reads this, to cut the energy refill from
    /// 15 minutes to one second.
    /// </summary>
    public static bool NoAds => Array.Exists(noAdsKeys, static key => Prefs.GetInt(key) > 0);

    public static bool CheckIfProductPurchased(string productID) => Prefs.GetInt(CountKey(productID)) > 0;

    public static bool IsNoAdsProduct(string? productID) => noAdsProducts.Contains(productID);

    /// <summary>
    /// Also true for the no-ads product that brings coins; a remote amount of 0 makes it false.
    /// </summary>
    public static bool IsCoinProduct(string? productID) => GetCoinsValue(productID) != 0;

    public static int GetCoinsValue(string? productID) => productID switch
    {
        PRODUCT_NO_ADS_COINS => RemoteConfigHelper.GetInt("SpecialOfferCoins", 8000),
        PRODUCT_COINS_1 => RemoteConfigHelper.GetInt("PRODUCT_COINS_1", 5000),
        PRODUCT_COINS_2 => RemoteConfigHelper.GetInt("PRODUCT_COINS_2", 15000),
        PRODUCT_COINS_3 => RemoteConfigHelper.GetInt("PRODUCT_COINS_3", 50000),
        _ => 0,
    };

    public static void ResetProduct(string productID) => Prefs.DeleteKey(CountKey(productID));

    /// <summary>
    /// Changing this prefix would orphan purchases already stored.
    /// </summary>
    static string CountKey(string productID) => "IAP-" + productID;
}

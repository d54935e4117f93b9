/*
 * Builds the dialog that asks whether a practice purchase should go ahead. Show takes the price
 * from the product and works out the name and art from its id. Both buttons end in the local
 * Answer, which closes the dialog and then hands the choice to the caller.
 */
namespace Blorvane.Desktop.Services;

/// <summary>The practice store's question: the product, its price, and that no money is charged.</summary>
static class PurchaseSheet
{
    /// <param name="product">What is asked for.</param>
    /// <param name="onAnswer">Told once whether the player confirmed.</param>
    public static void Show(Product product, Action<bool> onAnswer)
    {
        // No close button is added here: PracticeStore refuses other purchases until onAnswer
        // runs, so a way out that skipped Answer would leave it waiting.
        OverlayCanvas.Open(
            Dialog("PurchaseSheet",
                Title("Practice store"),
                Group("Product", Rays(340), Picture("Art", ArtOf(product.Id), 230).Bobbing(4), Sparkles(320, 200)).Sized(300, 220),
                Words("ProductName", NameOf(product.Id), TextStyles.Strong),
                Words("Price", product.PriceText, TextStyles.Bold(44)).Tinted(Tone.Go.Lip),
                Notice(),
                Row(
                    Button("PurchaseCancelButton", "Not now", Tone.Calm, button => Answer(button, false)),
                    Button("PurchaseConfirmButton", "Get it", Tone.Go, button => Answer(button, true))))
            .Toned(Tone.Magic));

        void Answer(Button button, bool isConfirmed)
        {
            OverlayCanvas.Close(button.Node.GetInParents<ModalPanel>()!.Node);
            onAnswer(isConfirmed);
        }
    }

    /// <summary>
    /// The words come ready to show and go straight into Value. The height follows the text size,
    /// so 44 gives 55.
    /// </summary>
    static Node Words(string name, string words, TextStyle style) =>
        Label(name, "", style with { Wraps = false }, 0, style.Size * 1.25f).Stretching().Set<Text>(text => text.Value = words);

    static Node Notice() =>
        Shape("Notice", Surfaces.Well(), 0, 104).Stretching().Add(
            Picture("Tiko", "tiko-happy", 88).At(Anchor.Left, 58),
            Label("Text", "This is only pretend. No money is charged.", TextStyles.Plain(24)).Fill(new Insets(112, 10, 18, 8)));

    /// <summary>
    /// Zero coins has its own case ahead of the general one, or the name would end in "and 0
    /// coins".
    /// </summary>
    static string NameOf(string productId) => (IAPManager.IsNoAdsProduct(productId), IAPManager.GetCoinsValue(productId)) switch
    {
        (true, 0) => Loc.Get("No more ads"),
        (true, int coins) => Loc.Format("No more ads and {0:n0} coins", coins),
        (false, int coins) => Loc.Format("{0:n0} coins", coins),
    };

    /// <summary>
    /// An id not listed, PRODUCT_NO_ADS among them, gets the last picture.
    /// </summary>
    static string ArtOf(string productId) => productId switch
    {
        IAPManager.PRODUCT_COINS_1 => "store/coins-small",
        IAPManager.PRODUCT_COINS_2 => "store/coins-medium",
        IAPManager.PRODUCT_COINS_3 => "store/coins-large",
        IAPManager.PRODUCT_NO_ADS_COINS => "store/offer",
        _ => "store/no-ads",
    };
}

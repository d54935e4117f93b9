/*
 * Takes a player from the price to the opened pack. Show refuses when the album is complete, and
 * otherwise displays the dialog; Buy either takes the coins and starts HandOverCR, or turns to the
 * coin store. HandOverCR plays the animation and then passes control to GachaOpenPanel. Meanwhile
 * Step closes the dialog as soon as a pack is held, except while waitingForOpenPanel says that the
 * pack was just bought here.
 */
namespace Blorvane.Game.Economy;

/// <summary>Sells one pack for coins, and sends a player who has too few to the coin store.</summary>
public sealed class GachaBuyPanel(Node NoMoneyForGacha) : GachaCountdownPanel("ShowGachaCountdownInBuyPanel")
{
    const float HintDelay = 2, HandOverSeconds = 0.7f;

    public static bool DEBUG_RESET_COINS;

    Text GachaPrice = null!, NoMoneyForGachaPrice = null!;
    Node BuyButton = null!;
    /// <summary>
    /// Without this flag Step would see the new pack in gachaCount and close the dialog before the
    /// hand-over. Only Show clears it.
    /// </summary>
    bool waitingForOpenPanel;

    public static GachaBuyPanel Instance { get; private set; } = null!;

    static Economics Wallet => Economics.Instance;

    /// <summary>
    /// Adds the negative of the balance: with 340 coins it adds -340, which leaves 0.
    /// </summary>
    public static void DebugResetCoins() => Wallet.AddCredits(-Wallet.Credits, "other", true);

    public override void Init()
    {
        base.Init();
        Instance = this;
        BuyButton = Node.Require("BuyButton");
        (GachaPrice, NoMoneyForGachaPrice) = (Node.Require<Text>("GachaPrice"), NoMoneyForGacha.Require<Text>("GachaPrice"));
        Node.Require("DebugReset").SetActive(DEBUG_RESET_COINS);
    }

    public override void LateInit()
    {
        if (DEBUG_RESET_COINS) DebugPanel.ShowDevAlert("GachaBuyPanel.DEBUG_RESET_COINS");
    }

    public void Show()
    {
        if (!CreateData.Instance.AnythingLeftInAlbum())
        {
            Slimer.Instance.ShowNotificationRichText(
                $"<size=30>{Loc.Get("You've unlocked all the cards!")}</size><br><size=24>\n{Loc.Get("More cards coming soon.")}</size>");
            return;
        }
        // A finished or interrupted hand-over leaves the flag set, and Step would then do nothing
        // on this showing.
        waitingForOpenPanel = false;
        Node.Show();
        GachaPrice.Value = NoMoneyForGachaPrice.Value = Economics.FormatCredit(Wallet.GachaPrice);
        if (GachaManager.Instance.IsFirstGachaBuyAvailable()) FingerPanel.Instance.Point(BuyButton, HintDelay, down: true);
        Slimer.AnalyticsEvent("GachaOffer", new() { ["affordable"] = Wallet.Credits >= Wallet.GachaPrice });
    }

    public void Buy()
    {
        FingerPanel.Instance.SetState(FingerPanel.State.OFF);
        Buy(Wallet.GachaPrice);
    }

    public void Buy(int price)
    {
        if (Wallet.Credits < price)
        {
            Hide();
            // Show is passed along as a callback, so the store can lead back to this dialog. If
            // the store does not open, the no-money panel takes its place.
            if (StorePanel.Instance.Show("GachaBuyPanel", Show, null)) return;
            NoMoneyForGacha.Show();
            return;
        }
        AudioManager.Instance.Play("BuyDIYElement");
        // The coins are taken here because BuyGacha adds the pack without charging for it.
        Wallet.AddCredits(-price, "gachaBuy", true);
        GachaManager.Instance.BuyGacha();
        StartRoutine(HandOverCR());
    }

    protected override void Step()
    {
        if (waitingForOpenPanel) return;
        // Also closes the dialog when a free pack arrives while it is open.
        if (GachaManager.Instance.gachaCount > 0) Hide();
        else if (GameUtils.isEditorLeftShiftDown) Buy(0);
    }

    /// <summary>Leaves time to see the coins go. Should the dialog be closed meanwhile, the pack waits in the gallery.</summary>
    IEnumerable<Wait> HandOverCR()
    {
        waitingForOpenPanel = true;
        Slimer.Instance.BusyPanelShow(false);
        Node.Require<Animator>().SetTrigger("Bought");
        try
        {
            yield return Wait.Seconds(HandOverSeconds);
            GachaOpenPanel.Instance.Show(GachaSource.Buy);
        }
        finally
        {
            // In a finally block so that the overlay also goes down when the routine is disposed
            // during the wait.
            Slimer.Instance.BusyPanelHide();
        }
        Hide();
    }
}

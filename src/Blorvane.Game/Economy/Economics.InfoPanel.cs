namespace Blorvane.Game.Economy;

// The bar at the top of the screen: coins, energy with its countdown, and the way to the store.
public sealed partial class Economics
{
    /// <summary>The bar's animator holds this flag while playing is earning coins.</summary>
    public const string PlayedFlag = "IsActive";

    Node InfoPanel = null!, EnergyTimerPanel = null!;
    CreditTextView CreditText = null!, EnergyText = null!;
    Text EnergyTimer = null!;
    long? shownCountdownSeconds;

    public Animator InfoPanelAnim { get; private set; } = null!;

    /// <summary>The remote key that allows the get-coins button on the present screen.</summary>
    public static string GetCoinsSwitch =>
        Slimer.Instance.appState == AppState.Select ? "ShowGetCoinsInGallery" : "ShowGetCoinsInPlayAndFun";

    public void InfoPanelShow(bool isActive, bool showEnergy, bool showGetCoinsBtn, bool showBg)
    {
        InfoPanel.SetActive(isActive && IsCurrencyActive);
        InfoPanel.Require("CoinsPanel").SetActive(IsCurrencyActive);
        InfoPanel.Require("InfoPanelBG").SetActive(showBg);
        InfoPanel.Require("Energy").SetActive(showEnergy && EnergyMode == Mode.Active);
        InfoPanel.Require("GetCoinsBtn").SetActive(showGetCoinsBtn && IsStoreWorthOffering());
    }

    public void ResetInfoPanelAnim()
    {
        if (IsCurrencyActive) InfoPanelAnim.SetBool(PlayedFlag, false);
    }

    bool IsStoreWorthOffering() =>
        StoreIsActive
        && CreateData.Instance.AnythingLeftInAlbum()
        && RemoteConfigHelper.GetBool(GetCoinsSwitch, true)
        && IAPManager.Instance.Ready;

    void FindInfoPanel()
    {
        InfoPanel = GameUtils.canvas.Require("InfoPanel");
        InfoPanelAnim = InfoPanel.Require<Animator>();
        CreditText = InfoPanel.Require<CreditTextView>("CreditText");
        EnergyText = InfoPanel.Require<CreditTextView>("EnergyText");
        EnergyTimerPanel = InfoPanel.Require("EnergyTimerPanel");
        EnergyTimer = InfoPanel.Require<Text>("EnergyTimer");
    }

    void AnimateInfoPanel(string trigger)
    {
        if (InfoPanel.ActiveSelf) InfoPanelAnim.SetTrigger(trigger);
    }

    void ShowEnergy()
    {
        EnergyText.Set(Energy, skipAnim: false);
        EnergyTimerPanel.SetActive(!EnergyFull);
        if (EnergyFull) return;

        // This runs in every frame, and the text changes only once a second.
        var left = Countdown;
        if (shownCountdownSeconds == (long)left.TotalSeconds) return;
        shownCountdownSeconds = (long)left.TotalSeconds;
        EnergyTimer.Value = FormatCountdown(left);
    }
}

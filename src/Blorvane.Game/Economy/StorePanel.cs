using System.Globalization;

namespace Blorvane.Game.Economy;

/// <summary>The coin store as a screen of its own. The gallery's store tab holds the same rows, and buys through it.</summary>
public sealed partial class StorePanel : MustInit.Item
{
    Node? pendingProduct;
    Action? IAPSuccessCallback, IAPFailCallback;

    /// <summary>How the open store found the home button; none while it is closed.</summary>
    bool? isBackPanelVisible;

    public static StorePanel Instance { get; private set; } = null!;

    public override void Init()
    {
        Instance = this;
        InitRewarded();
        Hide();
    }

    public override void LateInit()
    {
        IAPManager.OnStoreUpdate += OnStoreUpdate;
        Slimer.Instance.RegisterActivityFinalization(MakeWay);
    }

    /// <summary>
    /// Answers whether the store opened. The callbacks last until it closes, so a later purchase elsewhere does not bring their
    /// owner back; while it is open, one that is left out keeps the earlier one.
    /// </summary>
    public bool Show(string source, Action? onIAPSuccess = null, Action? onIAPFail = null)
    {
        Slimer.Instance.CloseAllDialogs();
        var details = new Dictionary<string, object> { ["source"] = source, ["credits"] = Digits(Economics.Instance.Credits) };
        if (!Economics.Instance.StoreIsActive)
        {
            Slimer.AnalyticsEvent("StoreInactive", details);
            return false;
        }

        (IAPSuccessCallback, IAPFailCallback) = (onIAPSuccess ?? IAPSuccessCallback, onIAPFail ?? IAPFailCallback);
        if (!IAPManager.Instance.Ready)
        {
            Log.Error("Store not ready.");
            Slimer.AnalyticsEvent("StoreNotReady", details);
            IAPFailCallback?.Invoke();
            if (!Node.ActiveSelf) ForgetVisit();
            return false;
        }

        Node.Show();
        Economics.Instance.InfoPanelShow(true, true, false, true);
        if (!TryRefresh(details)) return false;
        isBackPanelVisible ??= Slimer.Instance.IsBackPanelVisible();
        Slimer.Instance.BackPanelShow(false);
        Slimer.AnalyticsEvent("StoreOpen", details);
        return true;
    }

    /// <summary>Every granted purchase comes here, also one made while the store was closed: the coin bar is then left as it is.</summary>
    public void Hide()
    {
        if (Node.ActiveSelf && Slimer.Ready)
        {
            // The wallet adds its own conditions for the get-coins button.
            bool showGetCoins = RemoteConfigHelper.GetBool(Economics.GetCoinsSwitch, false);
            Economics.Instance.InfoPanelShow(true, false, showGetCoins, Slimer.Instance.appState != AppState.Play);
            if (isBackPanelVisible is { } wasVisible) Slimer.Instance.BackPanelShow(wasVisible);
        }
        Node.Hide();
        ForgetVisit();
    }

    /// <summary>The info bar's get-coins button.</summary>
    public void OnMoreCoins()
    {
        if (Node.ActiveSelf) return;
        if (SlimeGallery.Instance.IsGalleryActive()) SlimeGallery.Instance.ChangeGroup(SlimeGallery.Group.Store);
        else Show("InfoPanel");
    }

    /// <summary>A gift or a tapped notification brings another screen, which the store would cover.</summary>
    bool MakeWay()
    {
        if (Node.ActiveSelf) Hide();
        return false;
    }

    void BuyProduct(Node row)
    {
        if (!IAPManager.Instance.Ready)
        {
            Slimer.Instance.ShowNotification(Loc.Get("No internet connection. Please connect."));
            return;
        }
        pendingProduct = row;
        Slimer.AnalyticsEvent("StoreProductClick", new() { ["product"] = row.Name });
        IAPManager.Instance.BuyProduct(row.Name, "store");
    }

    void OnStoreUpdate(string? productID)
    {
        if (productID is not null) CloseWithSuccess();
        else if (pendingProduct is not null) IAPFailCallback?.Invoke();
    }

    void CloseWithSuccess()
    {
        var onSuccess = IAPSuccessCallback;
        Hide();
        onSuccess?.Invoke();
    }

    static string Digits(int count) => count.ToString(CultureInfo.InvariantCulture);

    void ForgetVisit() => (pendingProduct, isBackPanelVisible, IAPSuccessCallback, IAPFailCallback) = (null, null, null, null);

    bool TryRefresh(Dictionary<string, object> details)
    {
        try
        {
            Refresh(Node.Require("ProductList"));
            return true;
        }
        catch (Exception failure)
        {
            Log.Error("Error while populating store items: " + failure.Message);
            Slimer.AnalyticsEvent("StoreInitError", new(details) { ["error"] = failure.Message });
            IAPFailCallback?.Invoke();
            Hide();
            return false;
        }
    }
}

/*
 * Runs the gallery as a whole: it finds the panels, has the lists built, opens and closes the
 * window and keeps the offers and the store up to date. Wake looks up the nodes and prepares the
 * tabs, on which FirstFrame relies when it fills them and subscribes to the events. Show refreshes
 * what may have changed while the gallery was closed and returns to the tab that was last active.
 * While it is open, Step polls for new offers and for an available ad.
 */
namespace Blorvane.Game.Collection;

/// <summary>The gallery: six tabs with every slime that the player can pick, the album, the fun area and the store.</summary>
public sealed partial class SlimeGallery(GalleryTemplates templates) : Component
{
    const float AlbumCheckSeconds = 10, AdCheckSeconds = 1;
    const float WideAspect = 0.7f;

    /// <summary>How much the pages shrink on a wide screen.</summary>
    public const float WideScale = 0.7f;

    Node SlimeSelectPanel = null!, TabletOverlay = null!, AboutButtonPanel = null!;
    /// <summary>
    /// Starting at minus ten seconds makes both checks due at once, without waiting out a first
    /// interval.
    /// </summary>
    float lastLongUpdateTime = -AlbumCheckSeconds, lastShortUpdateTime = -AlbumCheckSeconds;

    public static SlimeGallery Instance { get; private set; } = null!;

    /// <summary>The window is so wide that two jars across would leave room for hardly any shelves.</summary>
    public static bool IsWideScreen => Screen.Aspect > WideAspect;

    // The slime and the wallet read the lists on their own first frame.
    public override int Order => -200;

    public bool IsGalleryActive() => SlimeSelectPanel.ActiveInHierarchy;

    public void Show()
    {
        // The panel has to be visible before ChangeGroup runs, which otherwise returns before it
        // updates the tab bar and reports the screen.
        SlimeSelectPanel.Show();
        AboutButtonPanel.Show();
        UpdateSlimeUIElements();
        Slimer.AnalyticsEvent("GalleryShow");
        UpdateAlbumIfChanged();
        GachaInfoPanel.Instance.Show();
        ChangeGroup(activeGroup);
        // ChangeGroup asks for a glide to the page; the jump comes after it, so that the gallery
        // opens on the page directly.
        TabScroller.JumpTo((int)activeGroup);
        ScaleByScreenResolution();
        ShowQuestLevel();
        ShowFingerIfNeeded();
        OnUpdate(null);
        AdManager.Instance.ShowIfAvailable(AdFlow.BannerGallery);
    }

    public void Hide()
    {
        SlimeSelectPanel.Hide();
        AboutButtonPanel.Hide();
        GachaInfoPanel.Instance.Hide();
    }

    /// <summary>The player has picked a slime.</summary>
    public void OnBeforeChangeSlime(SlimeUIElement slime)
    {
        Slimer.Instance.DisableMainUI();
        Slimer.Instance.BusyPanelShow(false);
        // Change runs directly only when no ad is shown. Otherwise it is left to the ad's
        // callback, so the slime is not changed twice.
        if (!AdManager.Instance.ShowIfAvailable(AdFlow.Change, Change)) Change();

        void Change() => Slimer.Instance.OnChangeSlime(slime, "gallery");
    }

    public void UpdateSlimeUIElements()
    {
        // Pages without a FastScroller are passed over.
        foreach (var tab in Tabs.Values) tab.GetInChildren<FastScroller>()?.Refresh();
    }

    /// <summary>On a wide screen the pages shrink between two side panels, and grow taller to fill the same height.</summary>
    public void ScaleByScreenResolution()
    {
        // At a scale of 0.7 the overhang is (1 / 0.7 - 1) / 2, about 0.214 at each end. The pages
        // become 1.43 times as tall, and shrinking brings them back to the full height. At a scale
        // of 1 it is 0, which restores the plain anchors.
        float scale = IsWideScreen ? WideScale : 1, overhang = (1 / scale - 1) / 2;
        var pages = TabScroller.Node;
        (pages.LocalScale, pages.AnchorMin, pages.AnchorMax) = (new(scale, scale, 1), new(0, -overhang), new(1, 1 + overhang));
        TabletOverlay.SetActive(IsWideScreen);
        // The pages take 0.7 of the width, so each side panel gets half of the rest, 0.15.
        foreach (var side in TabletOverlay.Children) side.Width = TabletOverlay.Width * (1 - WideScale) / 2;
    }

    public static void ShowTestAdInterstitial() => ShowTestAd(AdFlow.Change,
        "Finished showing test interstitial ad", "No interstitial ad availble yet. Try again in a few seconds...");

    public static void ShowTestAdRewarded() => ShowTestAd(AdFlow.DoubleGacha,
        "Finished showing test rewarded ad", "No rewarded ad availble yet. Try again in a few seconds...");

    protected override void Wake()
    {
        // An instance whose node is destroyed does not count as a second one. With a live one the
        // error is only logged, and the newcomer takes over.
        if (Instance is { Node.IsDestroyed: false }) Log.Error("Muliple SlimeGallery instances detected");
        Instance = this;
        SlimeSelectPanel = FindHidden(GameUtils.canvas, "SlimeSelectPanel");
        CreateButton = FindHidden(SlimeSelectPanel, "CreateButton");
        ListQuestButton = FindHidden(SlimeSelectPanel, "ListQuestButton");
        TabletOverlay = FindHidden(SlimeSelectPanel, "TabletOverlay");
        AboutButtonPanel = FindHidden(GameUtils.canvas, "AboutButtonPanel");
        // Needs SlimeSelectPanel, so it follows the lookups.
        PrepareTabs();
    }

    protected override void FirstFrame()
    {
        var stopwatch = RealtimeStopwatch.Start();
        CreateSlimeList();
        Log.Info(FormattableString.Invariant($"........ SlimeGallery.Start(CreateSlimeList): {stopwatch.Duration}"));
        CreateAlbum();
        Log.Info(FormattableString.Invariant($"........ SlimeGallery.Start(CreateAlbum): {stopwatch.Duration}"));
        // Wake has hidden the panel, so as long as it stays closed this sets the page and marks
        // the tab as used, without reporting a screen.
        ChangeGroup(Group.User);
        IAPManager.OnStoreUpdate += OnUpdate;
        Screen.Resized += ScaleByScreenResolution;
        Log.Info(FormattableString.Invariant($"........ SlimeGallery.Start: {stopwatch.Total}"));
    }

    protected override void Step()
    {
        bool checksAlbum = Time.Now - lastLongUpdateTime > AlbumCheckSeconds, checksAd = Time.Now - lastShortUpdateTime > AdCheckSeconds;
        // Leaving here does not touch the timestamps, so a check that falls due while the gallery
        // is closed or covered by a modal panel runs in the first step after that.
        if (!IsGalleryActive() || !(checksAlbum || checksAd) || Slimer.Instance.IsModalPanelActive()) return;
        if (checksAlbum)
        {
            lastLongUpdateTime = Time.Now;
            UpdateAlbumIfChanged();
        }
        if (checksAd)
        {
            lastShortUpdateTime = Time.Now;
            // The loading sign shows for as long as no ad is ready for this flow.
            Tabs[Group.Store].Require("LoadingRV").SetActive(!AdManager.Instance.IsAvailable(AdFlow.BuyCoins));
        }
    }

    protected override void OnDestroy()
    {
        // Left subscribed, the handlers would be called on a destroyed gallery, and the events
        // would keep it in memory.
        IAPManager.OnStoreUpdate -= OnUpdate;
        Screen.Resized -= ScaleByScreenResolution;
    }

    static Node FindHidden(Node parent, string name)
    {
        var found = parent.Require(name);
        found.Hide();
        return found;
    }

    static void ShowTestAd(AdFlow flow, string finished, string unavailable)
    {
        if (!AdManager.Instance.ShowIfAvailable(flow, () => Log.Info(finished))) Slimer.Instance.ShowNotification(unavailable);
    }

    void ShowQuestLevel()
    {
        if (Tabs[Group.Fun].Find("QuestLevelNumber")?.Require<Text>() is { } funBadge) QuestManager.Instance.ShowCurrentDisplayLevel(funBadge);
        // There is no button instance until FillTabs has met the quest heading; the badge is then
        // skipped.
        if (ListQuestButtonInstance?.Require<Text>("QuestLevelNumberTab") is { } shelfBadge) QuestManager.Instance.ShowCurrentDisplayLevel(shelfBadge);
    }

    /// <summary>
    /// The product does not matter, since the whole list is refreshed; Show passes null for that
    /// reason.
    /// </summary>
    void OnUpdate(string? productID) => StorePanel.Instance.Refresh(Tabs[Group.Store].Require("ProductList"));
}

namespace Blorvane.Game.Gifts;

/// <summary>
/// Takes a gift's link at any moment of the game, and shows the wrapped gift over whatever is going on. That is left as it is until
/// the player opens the box.
/// </summary>
public sealed partial class GiftReceiver : Component
{
    /// <summary>
    /// Where the shown gift is on its way from the link to the player's slimes. Each stage is entered in one place only, named
    /// with it.
    /// </summary>
    enum Stage
    {
        /// <summary>Nothing is shown: <see cref="Close"/>.</summary>
        Closed,

        /// <summary>The wrapped box, which the player may open or decline: <see cref="ShowWrapped"/>.</summary>
        Wrapped,

        /// <summary>The box shakes while the slime is unpacked and kept: <see cref="LoadGiftCR"/>, which alone ends it.</summary>
        Loading,

        /// <summary>The slime in its can, with the coins still inside: <see cref="ShowCan"/>.</summary>
        SealedCan,

        /// <summary>The coins are paid: <see cref="OnOpenCan"/>.</summary>
        OpenedCan,
    }

    /// <summary>How often each link came in this run, by its hash.</summary>
    readonly Dictionary<string, int> receivedGifts = [];

    readonly Queue<GiftLink> waiting = [];
    Node MainPanel = null!;
    GiftLink? shownGift;
    Stage stage;

    public static GiftReceiver Instance { get; private set; } = null!;

    /// <summary>A gift is on the screen, or is about to be.</summary>
    public bool IsActive => isActive || waiting.Count > 0;

    /// <summary>From the wrapped box until the gift is closed, the loading between included.</summary>
    bool isActive => stage != Stage.Closed;

    static Slimer slimer => Slimer.Instance;

    /// <summary>Every activity puts the menu away.</summary>
    static bool IsInActivity => !slimer.MainMenu.ActiveSelf;

    /// <summary>Whatever is under way then ends by itself, and expects to find the game as it left it.</summary>
    bool MustWait =>
        !Slimer.Ready || slimer.isChangeInProgress || slimer.IsBusyPanelOn || AdManager.Instance.IsPlayingAd
        || stage is Stage.Loading or Stage.SealedCan;

    public void Init(Uri url)
    {
        string key = StringHash.Hash(url.OriginalString);
        int count = receivedGifts[key] = receivedGifts.GetValueOrDefault(key) + 1;
        if (count == 1) waiting.Enqueue(new GiftLink(url.OriginalString));
        if (count != 2) return;
        ShowUnableMessage(label: "");
        Slimer.AnalyticsEvent("GiftRecieveAgain");
    }

    /// <summary>Declines the wrapped gift. An activity under it simply goes on.</summary>
    public void OnCancel()
    {
        OnFinalize();
        if (!IsInActivity) slimer.RevertToPreviousState();
    }

    /// <summary>The slime changes that opening a gift makes do not close it.</summary>
    public bool OnFinalize() => stage != Stage.Loading && Close();

    protected override void Wake()
    {
        Instance = this;
        MainPanel = GameUtils.canvas.Require("GiftRecievePanel");
        MainPanel.Hide();
    }

    protected override void FirstFrame() => slimer.RegisterActivityFinalization(OnFinalize);

    protected override void Step()
    {
        if (waiting.Count > 0 && !MustWait) Present(waiting.Dequeue());
    }

    static void ShowUpdateRequired() => slimer.ShowUpdateDialog(Loc.Get("This gift requires"));

    static void ShowUnableMessage(string label) => Announce("Unable to open gift", label);

    static void Announce(string phrase, string label) => slimer.ShowNotification(Loc.Get(phrase) + (label == "" ? "" : ":\n" + label));

    static void ReportFailure(string error, string label)
    {
        ShowUnableMessage(label);
        Slimer.AnalyticsEvent("GiftRecieveError", new() { ["error"] = error });
    }

    void Present(GiftLink gift)
    {
        slimer.CloseAllDialogs();
        string label = "";
        try
        {
            if (gift.NeedsLaterAppThan(Slimer.CURRENT_VERSION))
            {
                ShowUpdateRequired();
                return;
            }
            label = gift.Label;
            ShowWrapped(gift, gift.BoxColor, gift.RibbonColor);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException)
        {
            Log.Warning("Error opening gift: " + failure.Message);

            // A bad link must not cost the player a half-made slime, nor a good gift that is still wrapped.
            if (!IsInActivity && stage == Stage.Closed) slimer.ChangeToSavedSlime();
            ReportFailure(failure.Message, label);
        }
    }

    void ShowWrapped(GiftLink gift, Color boxColor, Color ribbonColor)
    {
        GiftWrapping.Paint(MainPanel, GiftWrapping.Box, boxColor);
        GiftWrapping.Paint(MainPanel, GiftWrapping.Ribbon, ribbonColor);
        ShowOnly("DialogBG", "DialogPanel");
        (shownGift, stage) = (gift, Stage.Wrapped);
        MainPanel.Show();
        Slimer.SetAnalyticsScreen("GiftReceive", "GiftReceive");
    }

    /// <summary>Answers whether a gift was shown.</summary>
    bool Close()
    {
        bool wasActive = isActive;
        stage = Stage.Closed;
        MainPanel.Hide();
        return wasActive;
    }

    void ShowOnly(params string[] names)
    {
        foreach (var part in MainPanel.Children) part.SetActive(names.Contains(part.Name));
    }
}

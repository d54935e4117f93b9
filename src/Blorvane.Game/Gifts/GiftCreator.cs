/*
 * Leads the player through choosing a box colour, then a ribbon colour, then waiting for a short
 * link to share. Init opens the panel, and each Next step swaps the part shown; the last one
 * composes the long link and hands it to the shortener. WaitForLinkCreationTask polls that request
 * once a frame and passes its outcome to TakeAnswer, which offers sharing or closes. Closing goes
 * through OnFinalize, which also clears awaitedLink so that a late answer is dropped.
 */
namespace Blorvane.Game.Gifts;

/// <summary>Wraps the player's own slime, box first and then ribbon, and makes the link that carries it to a friend.</summary>
public sealed class GiftCreator(Color defaultBoxColor, Color defaultRibbonColor) : Component
{
    /// <summary>The oldest app that can open a gift, as a version and as a version code.</summary>
    public const string MIN_APP_VERSION = "2.80";

    public const int MIN_ANDROID_VERSION = 280;

    const float ColorChangeSeconds = 0.35f, SecondsBeforeGivingUpIsOffered = 5;

    /// <summary>
    /// The latest fade of each material, by its name. A finished fade stays here until the next one
    /// replaces it.
    /// </summary>
    readonly Dictionary<string, Routine> colorChanges = [];
    Node MainPanel = null!, GiftCreateBusyPanel = null!;
    /// <summary>
    /// The colours that go into the link. The defaults are only painted, not stored here, so each
    /// Next button stays hidden until its colour has been picked.
    /// </summary>
    Color boxColor, ribbonColor;
    bool isActive;

    /// <summary>The one request whose answer is still wanted.</summary>
    Task<ShortLink>? awaitedLink;

    public static GiftCreator Instance { get; private set; } = null!;

    static Slimer slimer => Slimer.Instance;

    static IAppInfo AppInfo => Host.Service<IAppInfo>();

    /// <summary>Only a slime that the player made on this device can be given: a gift cannot be sent on.</summary>
    public bool IsGiftAvailable() => RemoteConfigHelper.isInitialized && slimer.uiElement is { isLocal: true, isUser: true };

    /// <summary>
    /// Callers should ask IsGiftAvailable first, as an unsuitable slime raises an exception. Being
    /// offline only brings a notice, and isActive stays false, so there is nothing to close.
    /// </summary>
    public void Init()
    {
        if (!IsGiftAvailable())
            throw new ArgumentException($"Slime is not gift compatible. isLocal={slimer.uiElement.isLocal}, isUser={slimer.uiElement.isUser}");
        if (!AppInfo.IsOnline)
        {
            slimer.ShowNotification(Loc.Get("No internet connection. Please connect."));
            return;
        }

        isActive = true;
        slimer.DisableMainUI();
        MainPanel.Show();
        GiftCreateBusyPanel.Hide();
        MainPanel.Require<CanisterHolder>("CanisterHolder").Set(slimer).Play(Canister.AnimType.Fall);
        SetShown(true, "BoxColorPanel", "CloseGiftCreateBtn");
        SetShown(false, "RibbonColorPanel", "GiftSharePanel", "BoxColorNextButton", "RibbonColorNextButton");
        GiftWrapping.Paint(MainPanel, GiftWrapping.Box, defaultBoxColor);
        GiftWrapping.Paint(MainPanel, GiftWrapping.Ribbon, defaultRibbonColor);
        Slimer.AnalyticsEvent("GiftCreateInit");
        Slimer.SetAnalyticsScreen("GiftCreate", "GiftCreate");
    }

    public void OnChangeBoxColor(Image image)
    {
        // The field takes the final colour at once while the picture fades towards it, so going on
        // in mid-fade still sends the colour that was picked. Alpha is forced to 1.
        ChangeColor(GiftWrapping.Box, boxColor = image.Color.WithAlpha(1));
        SetShown(true, "BoxColorNextButton");
    }

    public void OnChangeRibbonColor(Image image)
    {
        ChangeColor(GiftWrapping.Ribbon, ribbonColor = image.Color.WithAlpha(1));
        SetShown(true, "RibbonColorNextButton");
    }

    public void OnChangeBoxColorNext()
    {
        SetShown(false, "BoxColorPanel");
        SetShown(true, "RibbonColorPanel");
    }

    public void OnChangeRibbonColorNext()
    {
        SetShown(false, "RibbonColorPanel");
        CreateGiftDynamicLink();
    }

    /// <summary>
    /// Reads the live slime and both picked colours at the moment of the call, so it belongs after
    /// the ribbon step and before OnFinalize reverts the slime.
    /// </summary>
    public string CreateLongGiftLink() => GiftLink.Compose(
        AppInfo.Settings.WebSite, slimer.displayLabel, boxColor, ribbonColor, SlimeStorage.GetBase64CompressedSlimeData(slimer.slimeName));

    public void CreateGiftDynamicLink()
    {
        try
        {
            // Stored before the routine starts, because the routine goes on only while its own
            // request is the one awaited.
            awaitedLink = Host.Service<ILinkShortener>().Shorten(Describe(CreateLongGiftLink()));
            StartRoutine(WaitForLinkCreationTask(awaitedLink));
        }
        catch (Exception failure) when (failure is IOException or UriFormatException)
        {
            Fail(failure.Message);
        }
    }

    public void OnCancel() => OnFinalize();

    /// <summary>
    /// Answers whether a gift was being made. The flag is cleared before the slime is reverted, and
    /// a second call stops at the check, so one opening is reverted only once.
    /// </summary>
    public bool OnFinalize()
    {
        if (!isActive) return false;
        (isActive, awaitedLink) = (false, null);
        MainPanel.Hide();
        slimer.RevertToPreviousState();
        return true;
    }

    protected override void Wake()
    {
        Instance = this;
        MainPanel = GameUtils.canvas.Require("GiftCreatePanel");
        GiftCreateBusyPanel = MainPanel.Require("GiftCreateBusyPanel");
        MainPanel.Hide();
    }

    protected override void FirstFrame() => slimer.RegisterActivityFinalization(OnFinalize);

    static DynamicLink Describe(string link)
    {
        // Raises UriFormatException if the composed link is not a valid absolute address;
        // CreateGiftDynamicLink turns that into a notice.
        var (settings, address) = (AppInfo.Settings, new Uri(link));
        Log.Info($">>>>>>>> escaping: {slimer.displayLabel} => {Uri.EscapeDataString(slimer.displayLabel)}");
        Log.Info($">>>>>>>>>>> gift url raw ({link.Length}): {link}");
        Log.Info($">>>>>>>>>>> gift url URI ({address.AbsoluteUri.Length}): {address.AbsoluteUri}");

        var preview = new LinkPreview("Blorvane", Loc.Get("Click here to see my slime gift!"), settings.WebSite + "/slime/slime-gift.png");
        var described = new DynamicLink(address, settings.LinkDomain, settings.PackageId, MIN_APP_VERSION, MIN_ANDROID_VERSION, preview);
        Log.Info($">>>>>>>>>>>>> long dynamic link ({described.LongForm.Length}): {described.LongForm}");
        return described;
    }

    void SetShown(bool isShown, params ReadOnlySpan<string> names)
    {
        foreach (string name in names) MainPanel.Require(name).SetActive(isShown);
    }

    /// <summary>
    /// A fade still running on this material is stopped first, or the two would paint over each
    /// other in turn. The new one sets out from whatever colour is showing, so a quick second pick
    /// does not jump.
    /// </summary>
    void ChangeColor(string material, Color target)
    {
        colorChanges.GetValueOrDefault(material)?.Stop();
        colorChanges[material] = StartRoutine(ChangeColorCR(material, target));
    }

    IEnumerable<Wait> ChangeColorCR(string material, Color target)
    {
        var (from, startTime) = (GiftWrapping.ColorOf(MainPanel, material), Time.Now);
        // Picking the colour already shown skips the fade. Otherwise the blend follows elapsed
        // time: at 0.175 of 0.35 seconds it is halfway.
        while (from != target && Time.Now - startTime < ColorChangeSeconds)
        {
            GiftWrapping.Paint(MainPanel, material, Color.Lerp(from, target, (Time.Now - startTime) / ColorChangeSeconds));
            yield return Wait.NextFrame;
        }
        // The last blend usually falls a little short of the target, so the exact colour is
        // painted at the end.
        GiftWrapping.Paint(MainPanel, material, target);
    }

    IEnumerable<Wait> WaitForLinkCreationTask(Task<ShortLink> request)
    {
        float startTime = Time.Now;
        // The usual close button is hidden during the wait, and the busy panel's own one appears
        // only after more than 5 seconds.
        SetShown(false, "CloseGiftCreateBtn", "BusyCloseBtn");
        GiftCreateBusyPanel.Show();
        // Closing sets awaitedLink to null and a later gift replaces it; either way this older
        // wait ends without its answer being used.
        while (request == awaitedLink && !request.IsCompleted)
        {
            if (Time.Now - startTime > SecondsBeforeGivingUpIsOffered) SetShown(true, "BusyCloseBtn");
            yield return Wait.NextFrame;
        }
        // Asked again because the loop ends both when the answer is in and when it is no longer
        // wanted.
        if (request == awaitedLink) TakeAnswer(request);
        else Log.Error("The short link request is dropped: the gift sender is no longer active");
    }

    void TakeAnswer(Task<ShortLink> request)
    {
        GiftCreateBusyPanel.Hide();
        SetShown(true, "CloseGiftCreateBtn");
        // The order matters: a cancelled task has no Exception, and reading Result on a cancelled
        // or failed task would throw. Result is therefore read last, when only success is left.
        if (request.IsCanceled)
        {
            Log.Error("The short link request was cancelled");
            OnFinalize();
        }
        else if (request.Exception is { } failure) Fail(GameUtils.GetAggregatedExceptionMessage(failure));
        else OfferToShare(request.Result);
    }

    void OfferToShare(ShortLink link)
    {
        Slimer.AnalyticsEvent("GiftCreateReady");
        Log.Info("Generated short link " + link.Address);
        slimer.InitShare("", "ShareGift", link.Address, "Click here to receive my gift: " + link.Address);
        SetShown(true, "GiftSharePanel");
        // Warnings are only logged, as the link has already been offered by then.
        if (link.Warnings.Count > 0) Log.Warning(GameUtils.StringifyList(link.Warnings));
    }

    /// <summary>
    /// The exact message goes to the log and to analytics, while the player sees a general one. It
    /// ends by closing the activity, so callers have nothing left to clean up.
    /// </summary>
    void Fail(string message)
    {
        Log.Error(message);
        slimer.ShowNotification(Loc.Get("Unable to send gift. Please try again later."));
        Slimer.AnalyticsEvent("GiftCreateError", new() { ["error"] = message });
        OnFinalize();
    }
}

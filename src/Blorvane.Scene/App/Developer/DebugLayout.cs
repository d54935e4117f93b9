/*
 * Builds the developer's overlay: the open and skip buttons, an alert strip, a column of figures
 * and tools, and the colour plot. Build attaches the DebugPanel to the root, and the handlers
 * reach it through Tools or call the game's managers directly. The whole tree starts hidden, with
 * the alert and the plot hidden again inside it. The skip button reports press and release
 * separately through Hold, where the others act on a tap.
 */
using static Blorvane.Scene.App.DeveloperWidgets;

namespace Blorvane.Scene.App;

/// <summary>The developer panel. Closed, it is two small buttons at the left edge.</summary>
public static class DebugLayout
{
    /// <summary>
    /// The widths are chosen so that a row's controls fill the same space: one Wide is 420, two
    /// Halves and a gap of 10 are 420, three Thirds and two gaps are 419. With the caption's 130
    /// and its gap that makes 560, inside the 564 that the card's padding leaves of Width.
    /// </summary>
    const float Width = 608, Wide = 420, Half = 205, Third = 133;

    /// <summary>
    /// Read this only inside a handler. The nodes are built before the DebugPanel is constructed,
    /// so a method group such as Tools.Open would read Instance too early, while a lambda reads it
    /// at the tap. Static methods of DebugPanel can be passed as they are.
    /// </summary>
    static DebugPanel Tools => DebugPanel.Instance!;

    public static Node Build() =>
        Panel("DebugPanel",
            IconButton("DebugOpenButton", "info", Tone.Magic, _ => Tools.Open(), side: 56).At(Anchor.Left, 40, 44),
            Shape("SkipButton", Surfaces.Candy(Tone.Sunny), 56, 60).Add(Icon("next", 34, Tone.Sunny).At(0, 2)).At(Anchor.Left, 40, -22)
                .With(new Hold(DebugPanel.OnSkipPointerDown, DebugPanel.OnSkipPointerUp)),
            Group("DebugAlert", Label("Text", "", TextStyles.On(Tone.Danger, 18)).Fill(new Insets(12, 2, 12, 5)))
                .Across(Anchor.Bottom, 36, sideMargin: 4).Backed(Surfaces.Card(12, Tone.Danger)).Hidden(),
            Column("DebugInfoPanel", Statistics(), LogPanel()).Spaced(10).Pinned(Anchor.Top, 0, -116).Shrinking(new Insets(0, 120, 0, 40)),
            ColorGraphLayout.Build())
        .With(new DebugPanel(), new ResizeBySafeAreaBottom()).Hidden();

    static Node Statistics() =>
        Card("Statistics", Width, 92,
            Row(Figures("FPSLabel", "MEMLabel"), Figures("TierLabel", "TimeLabel")).Spaced(8).Pinned(Anchor.Left, 26, 3),
            Tool("ToggleLogButton", "Tools", () => Tools.ToggleLog(), 150, Tone.Magic).At(Anchor.Right, -168, 3),
            CloseButton("DebugCloseButton", _ => Tools.Close()).At(Anchor.Right, -48, 3).Scaled(0.86f));

    static Node Figures(string upper, string lower) => Column(Figure(upper), Figure(lower)).Spaced(0);

    static Node Figure(string name) => Label(name, "", TextStyles.Bold(22) with { Align = TextAlign.Left, Wraps = false }, 156, 32);

    /// <summary>
    /// The Color graph button finds the plot by the node name "ColorGraph" given in
    /// ColorGraphLayout, so the two must be renamed together. The Purchases row gives up the fixed
    /// height of 58 because its two rows of tools need 58 + 10 + 58 = 126.
    /// </summary>
    static Node LogPanel() =>
        Column("LogPanel",
            Log(),
            ToolRow("Album",
                Tool("UnlockAllButton", "Unlock all cards", DebugPanel.UnlockAllCards, Half),
                Tool("ColorGraphButton", "Color graph", () => Tools.Node.Require("ColorGraph").Show(), Half)),
            ToolRow("Gallery",
                Tool("UnlockSlimesButton", "Unlock all slimes", () => SlimeGallery.Instance.UnlockAllGallerySlimes(), Half),
                Tool("SkipPackTimerButton", "Free pack soon", () => GachaManager.Instance.DebugSkipTimer(), Half)),
            ToolRow("Test ad",
                Tool("TestInterstitialButton", "Interstitial", SlimeGallery.ShowTestAdInterstitial, Half),
                Tool("TestRewardedButton", "Rewarded", SlimeGallery.ShowTestAdRewarded, Half)),
            ToolRow("Quest level",
                Field("QuestLevelInput", "", limit: 6, width: Half).Sized(Half, ToolHeight),
                Tool("SetLevelButton", "Set", () => Tools.SetLevel(), Half)),
            ToolRow("Language", Tool("LanguageDebugButton", "", () => Tools.ChangeLanguage(), Wide)),
            ToolRow("Materials",
                MaterialFolder("Usual", ""),
                MaterialFolder("High", SlimeStorage.MATERIAL_HIGH_PATH),
                MaterialFolder("Legacy", SlimeStorage.MATERIAL_LEGACY_PATH)),
            ToolRow("Purchases", Purchases()).Fixed(height: false),
            ToolRow("Haptics", Haptics()))
        .Fixed(height: false).Sized(Width, 0).Spaced(10).Padded(new Insets(22, 20, 22, 28)).Backed(Surfaces.Card()).Blocking();

    static Node Log() =>
        Shape("Log", Surfaces.Well(16), 0, 180).Stretching().Add(
            ScrollList("LogScrollRect", Paragraph("", "LogText", TextStyles.Plain(15) with { Align = TextAlign.Left }), Spacer())
                .Fill(4).Set(log => log.Require("Content").Padded(8).Spaced(0)));

    /// <summary>
    /// Choice runs its action only on being turned on, so the folder that loses the mark sends no
    /// path.
    /// </summary>
    static Node MaterialFolder(string words, string path) => Choice(words, path == "", () => DebugPanel.OnSetMaterialPath(path), Third);

    /// <summary>The button that turns purchase debugging on, or the two rows of tools that it brings; the row is as tall as either.</summary>
    static Node Purchases() =>
        Column("NoAdsDebugPanel",
            Tool("DebugBuyOpen", "Debug purchases", DebugPanel.SetIAPDebug, Wide),
            Row("Buying",
                Buy("DebugBuyNoAds", "No ads", 1),
                Buy("DebugBuyNoAdsDiscounted", "Discount", 2),
                Buy("DebugBuyNoAdsCoins", "With coins", 3)).Spaced(10),
            Row("Ending",
                Tool("DebugClearPurchases", "Clear all", () => IAPManager.Instance.ClearAll(), Half),
                Tool("DebugLeave", "Leave debug mode", () => Slimer.Instance.ApplyDebugOption((int)DebugOption.None), Half)).Spaced(10))
        .Spaced(10);

    static Node Buy(string name, string words, int option) => Tool(name, words, () => IAPManager.Instance.DebugBuyNoads(option), Third);

    static Node Haptics()
    {
        // The button has no tap action of its own; the Dropdown attached below gets its label and
        // the list.
        var select = Tool("HapticSelect", "", null, Wide).Add(Icon("down", 28).At(Anchor.Right, -32, 2));
        // The option is narrower than the button by the list's side padding, 14 + 14. Pinned by
        // its bottom edge at 58 + 4 = 62, the list stands above the button with a gap of 4, and
        // grows upwards.
        var list = Column("Options", Tool("Option", "", null, Wide - 28)).Spaced(4).Padded(new Insets(14, 14, 14, 22))
            .Backed(Surfaces.Card(32, Tone.Magic)).Blocking().Pinned(Anchor.Bottom, 0, ToolHeight + 4);
        // The label is looked up before the list is added. The option comes from the same Tool
        // method and has a label too, so adding the list first could let the lookup meet the wrong
        // one.
        return select.With(new Dropdown(select.Require<Text>("Text"), list)).Add(list);
    }
}

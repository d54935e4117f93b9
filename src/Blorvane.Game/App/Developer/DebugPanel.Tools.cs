/*
 * Gives testers a log view, a quest level field, a language switch, a haptics choice and a view of
 * the no-ads purchases. PrepareTools finds the controls and must run before the other instance
 * methods that use them. Log lines are queued as they are written, but the text on screen is
 * refreshed only by ToggleLog, which also brings the other tools up to date when it opens the
 * panel.
 */
using System.Collections.Concurrent;
using System.Globalization;

namespace Blorvane.Game.App;

// The tools, under the latest lines of the log.
public sealed partial class DebugPanel
{
    const string QuestLevelKey = "QuestCurrentLevel";
    const int LogLinesKept = 30, LongestLogLine = 160;

    static readonly (string Button, string Product)[] noAdsButtons =
    [
        ("DebugBuyNoAds", IAPManager.PRODUCT_NO_ADS),
        ("DebugBuyNoAdsDiscounted", IAPManager.PRODUCT_NO_ADS_DISCOUNTED),
        ("DebugBuyNoAdsCoins", IAPManager.PRODUCT_NO_ADS_COINS),
    ];

    static readonly Color Owned = new(1, 0.92f, 0.016f);

    // Any thread may write to the log.
    readonly ConcurrentQueue<string> logLines = [];

    Node LogPanel = null!, LanguageDebugButton = null!;
    Text LogText = null!;
    InputField QuestLevelInput = null!;
    ScrollView LogScrollRect = null!;
    Dropdown HapticSelect = null!;

    /// <summary>What the slime's haptics are to feel like; <see cref="HapticType.None"/> leaves them as they are.</summary>
    public static HapticType ForcedHaptic => IsActive ? Enum.GetValues<HapticType>()[Instance!.HapticSelect.Index] : HapticType.None;

    public static void SetIAPDebug() => Slimer.Instance.ApplyDebugOption((int)DebugOption.PanelAndIAP);

    public static void UnlockAllCards() => CreateData.Instance.UnlockAll();

    public static void OnSetMaterialPath(string path)
    {
        SlimeStorage.forceMaterialPath = path;
        Log.Info($"Setting material path to: '{path}'");
    }

    public void ToggleLog()
    {
        LogPanel.SetActive(!LogPanel.ActiveSelf);
        ShowLog();
        // The stored level counts from 0 and the field from 1.
        ShowLevel(Prefs.GetInt(QuestLevelKey) + 1);
        if (!LogPanel.ActiveSelf) return;
        ShowPurchaseTools();
        ShowLanguage();
    }

    public void ChangeLanguage()
    {
        List<string> languages = [.. Loc.Codes.Keys];
        // Steps to the next language and wraps after the last. A current language missing from the
        // list gives index -1, so the first one is chosen.
        Loc.Language = languages[(languages.IndexOf(Loc.Language) + 1) % languages.Count];
        ShowLanguage();
    }

    /// <summary>Makes the typed level the next quest. The list's last entry is no level, but the slime for finishing them all.</summary>
    public void SetLevel()
    {
        int typed = int.TryParse(QuestLevelInput.Value, CultureInfo.InvariantCulture, out int number) ? number : 0;
        // With 51 entries the range is 1 to 50: typing 80 gives 50, which is stored as 49. Text
        // that is no number counts as 0 and becomes 1.
        int level = Math.Max(1, Math.Min(typed, QuestData.Instance.levels.Count - 1));
        ShowLevel(level);
        Prefs.SetInt(QuestLevelKey, level - 1);
        Prefs.Save();
    }

    protected override void OnEnable() => Log.Written += KeepLogLine;

    protected override void OnDisable() => Log.Written -= KeepLogLine;

    void PrepareTools()
    {
        (LogPanel, LanguageDebugButton) = (Node.Require("LogPanel"), Node.Require("LanguageDebugButton"));
        LogText = Node.Require<Text>("LogText");
        QuestLevelInput = Node.Require<InputField>("QuestLevelInput");
        LogScrollRect = Node.Require<ScrollView>("LogScrollRect");
        HapticSelect = Node.Require<Dropdown>("HapticSelect");
        // ForcedHaptic uses the selected index to pick from the enum's values, so the names must
        // be filled in the enum's own order.
        HapticSelect.Fill(Enum.GetNames<HapticType>());
        LogPanel.Hide();
    }

    void KeepLogLine(LogLevel level, string message)
    {
        logLines.Enqueue(message[..Math.Min(message.Length, LongestLogLine)]);
        // One line out for each line in is enough to hold the queue at its limit.
        if (logLines.Count > LogLinesKept) logLines.TryDequeue(out _);
    }

    void ShowLog()
    {
        LogText.Value = string.Join('\n', logLines);
        Layout.Rebuild(LogPanel);
        // The layout is rebuilt first, so that scrolling to the last child works with the new
        // text's size.
        LogScrollRect.Reveal(LogScrollRect.Content.Children[^1]);
    }

    void ShowLevel(int level) => QuestLevelInput.Value = level.ToString(CultureInfo.InvariantCulture);

    void ShowLanguage() => LanguageDebugButton.GetInChildren<Text>()!.Value = Loc.Language;

    void ShowPurchaseTools()
    {
        var tools = LogPanel.Require("NoAdsDebugPanel");
        // The first comparison binds within the second: with the flag off only DebugBuyOpen is
        // shown, and with it on, all the others are.
        foreach (var tool in tools.Children) tool.SetActive(tool.Name == "DebugBuyOpen" != IAPManager.DEBUG_NO_ADS_AS_CONSUMABLE);
        foreach (var (button, product) in noAdsButtons)
            tools.Require<Image>(button).Color = IAPManager.CheckIfProductPurchased(product) ? Owned : Color.White;
    }
}

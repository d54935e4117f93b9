/*
 * Picks the language, keeps the developer option and applies remote values when they arrive. The
 * language is worked out on each read from the stored choice, the system's language, the first
 * installed version and a remote list of allowed languages, so fresh remote values can change it;
 * OnRemoteConfigUpdate therefore assigns Loc.Language again. The two update handlers read separate
 * remote sources, and each reports its own test groups to analytics.
 */
namespace Blorvane.Game.Slime;

/// <summary>The stored numbers are hard to hit by chance, so that a damaged preference opens nothing.</summary>
public enum DebugOption { None = 0, Panel = 70615, PanelAndIAP = 38607 }

// The language, the developer option, and what follows from fresh remote values.
public sealed partial class Slimer
{
    const string LanguageKey = "UserLanguage";
    const string AllLocalizations = "Russian, Portuguese, Spanish, Japanese, ChineseSimplified, French";

    bool UpdateVersionShown, isRemoteSettingsUpdated;

    /// <summary>The player's choice or else the system's language, where it is allowed; otherwise English.</summary>
    public static string UserLanguage
    {
        get
        {
            // With no stored choice the system's language stands in, so HasKey is what tells a
            // detected language from a chosen one. Only a detected one is held to the version
            // rule.
            string language = Prefs.GetString(LanguageKey, SystemLanguage);
            return IsLocalizationAllowed(language, forAutoDetect: !Prefs.HasKey(LanguageKey)) ? language : Loc.English;
        }
        set => Prefs.SetString(LanguageKey, value);
    }

    public bool SHOW_UNLOCKED_REWARD { get; private set; }

    static string SystemLanguage => AppInfo.SystemLanguage;

    /// <summary>Whoever installed the game before a translation came is used to English, and keeps it until they choose.</summary>
    public static bool IsLocalizationAllowed(string lang, bool forAutoDetect)
    {
        string? translatedSince = lang switch
        {
            "Russian" or "Portuguese" => "4.90",
            "Japanese" or "Spanish" or "ChineseSimplified" => "5.00",
            "French" => "5.45",
            _ => null,
        };
        // With a first version of 4.95, detected Spanish (5.00) is refused and detected Portuguese
        // (4.90) goes on to the list check. A language without an entry above skips this test.
        if (forAutoDetect && translatedSince is not null && IsFirstVersionBefore(translatedSince)) return false;
        // The list is one string and this is a substring test, so a name must be spelled there
        // exactly as in the switch, including case.
        return RemoteConfigHelper.GetString("AllowedLocalizations", AllLocalizations).Contains(lang);
    }

    /// <summary>
    /// A stored number that is no member of the enum, such as 5, reads as None.
    /// </summary>
    public static DebugOption GetDebugOption() =>
        (DebugOption)Prefs.GetInt("DebugOption") is var option && Enum.IsDefined(option) ? option : DebugOption.None;

    public static void SetDebugOption(int option) => Prefs.SetInt("DebugOption", option);

    public void ApplyDebugOption(int value)
    {
        SetDebugOption(value);
        // Read back rather than cast, so an unknown number is stored as given but acts as None:
        // the panel closes and the leaving message shows.
        var option = GetDebugOption();
        Log.Info(option.ToString());
        DebugPanel.Show(option != DebugOption.None);
        ShowNotification(option switch
        {
            DebugOption.PanelAndIAP => "You need to restart the app to debug IAP.",
            DebugOption.Panel => "Entering Debug Mode.",
            _ => "Leaving Debug Mode. Better to restart.",
        });
    }

    public string GetTestSummary()
    {
        string products = productTester.GetTestSummaryString();
        return products + (products == "" ? "" : ",") + RemoteABTester.Instance.GetTestSummaryString();
    }

    void OnRemoteSettingsUpdate()
    {
        var settings = Host.Service<IRemoteSettings>();
        // The present value is its own fallback, so a missing remote value leaves it unchanged.
        SHOW_UNLOCKED_REWARD = settings.GetBool("SHOW_UNLOCKED_REWARD", SHOW_UNLOCKED_REWARD);
        ReportTestGroups("RemoteSettingsTestGroups", 3, settings.GetString);
        RemoteABTester.Instance.Update();
        isRemoteSettingsUpdated = true;
    }

    void OnRemoteConfigUpdate()
    {
        Loc.Language = UserLanguage;

        string updateBelow = RemoteConfigHelper.GetString("UPDATE_BELOW_VERSION", "0.0");
        Log.Info($"CURRENT_VERSION: {CURRENT_VERSION}  /   UPDATE_BELOW_VERSION: {updateBelow}");
        var oldestSupported = Forgiving.ParseVersion("UPDATE_BELOW_VERSION", updateBelow, new Version(0, 0));
        // The flag limits the dialog to once for this object, however often the config updates.
        // The default of 0.0 asks no one to update.
        if (VersionMigration.Current < oldestSupported && !UpdateVersionShown)
        {
            ShowUpdateDialog();
            UpdateVersionShown = true;
        }
        ReportTestGroups("BackendTestGroups", 8, RemoteConfigHelper.GetString);
    }

    /// <summary>
    /// Builds the keys TEST_1_GROUP up to the count, 3 or 8 here, and passes an empty string as the
    /// fallback for a group that is not set.
    /// </summary>
    static void ReportTestGroups(string eventName, int count, Func<string, string, string> read) => AnalyticsEvent(
        eventName, Enumerable.Range(1, count).Select(n => $"TEST_{n}_GROUP").ToDictionary(key => key, object (key) => read(key, "")));
}

namespace Blorvane.Game.Services;

/// <summary>The game's version, and the two things that a player can set: the language and the vibrations.</summary>
public sealed class AboutPanel : Component
{
    Toggle VibrationToggle = null!;
    Toggle[] langs = [];
    string instagramLink = "", langOnOpen = "";

    static IAppInfo AppInfo => Host.Service<IAppInfo>();

    /// <summary>The toggle is on while the vibrations are off.</summary>
    public void OnVibrationToggle(bool isOff)
    {
        Slimer.SetVibrationActive(!isOff);
        UpdateVibrations();
        if (!isOff) Slimer.Instance.PlayVibration(VibrationType.Medium);
    }

    /// <summary>Each toggle is named after its language.</summary>
    public void ChangeLang(Toggle toggle)
    {
        Slimer.UserLanguage = Loc.Language = toggle.Node.Name;
        MarkLanguage();
    }

    /// <summary>As with the store, the web site leads on to the profile.</summary>
    public void OpenInstagram()
    {
        Host.Service<IBrowser>().Open($"{AppInfo.Settings.WebSite}/profile?name={Uri.EscapeDataString(instagramLink)}");
        Slimer.AnalyticsEvent("GotoInstagram");
    }

    protected override void Wake()
    {
        VibrationToggle = Node.Require<Toggle>("VibrationToggle");
        langs = [.. Node.Require("LanguageSelectionButtons").AllInChildren<Toggle>()];
        instagramLink = AppInfo.Settings.SocialAccount;
    }

    protected override void OnEnable()
    {
        // A remote value cannot be empty, so a single character stands for "no account".
        instagramLink = RemoteConfigHelper.GetString("InstagramLink", instagramLink) is { Length: > 1 } account ? account : "";
        Node.Require("InstagramLink").SetActive(instagramLink != "");

        Loc.SetToken("VERSION", Slimer.CURRENT_VERSION);
        Node.Require<Text>("DeviceId").Value = AppInfo.DeviceId;
        Slimer.AnalyticsEvent("InfoShow");
        Slimer.SetAnalyticsScreen("Info", "Info");
        UpdateVibrations();
        OfferLanguages();
    }

    protected override void OnDisable()
    {
        if (Loc.Language != langOnOpen)
            Slimer.AnalyticsEvent("UserLanguageChange", new() { ["oldLang"] = langOnOpen, ["newLang"] = Loc.Language });
    }

    void UpdateVibrations()
    {
        bool isActive = Slimer.IsVibrationActive();
        VibrationToggle.Node.SetActive(Slimer.IsVibrationAvailable());
        VibrationToggle.SetSilently(!isActive);
        VibrationToggle.Node.Require<Text>("Label").Phrase = isActive ? "Vibrations On" : "Vibrations Off";
    }

    void OfferLanguages()
    {
        langOnOpen = Loc.Language;
        var translations = langs.Select(toggle => toggle.Node).Where(node => node.Name != Loc.English).ToList();
        foreach (var node in translations) node.SetActive(Slimer.IsLocalizationAllowed(node.Name, forAutoDetect: false));
        Node.Require("LanguagePanel").SetActive(translations.Any(node => node.ActiveSelf));
        MarkLanguage();
    }

    void MarkLanguage()
    {
        foreach (var toggle in langs) toggle.SetSilently(toggle.Node.Name == Loc.Language);
    }
}

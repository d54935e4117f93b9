/*
 * The lookup starts when the component wakes, and its answer is kept in the preferences; once a
 * value is there, no later start asks again.
 */
namespace Blorvane.Game.Ads;

// Finds out, once per install, whether the player is in the European Economic Area.
public sealed partial class AdManager
{
    const string AD_IS_EU_KEY = "AdIsEU";
    const float ConsentRetrySeconds = 60;

    public enum EUStat { Waiting, No, Yes }

    public static EUStat GetUserEUStatus() =>
        !Prefs.HasKey(AD_IS_EU_KEY) ? EUStat.Waiting : Prefs.GetInt(AD_IS_EU_KEY) == 1 ? EUStat.Yes : EUStat.No;

    void LookUpConsentRegion()
    {
        if (GetUserEUStatus() != EUStat.Waiting) return;
        GDPRValidation.GDPRStatusCheck(this, "pub-" + Host.Service<IAppInfo>().Settings.AdPublisherAccount, OnConsentRegion);
    }

    void OnConsentRegion(bool isEEA, string error)
    {
        AdManagerHelper.AnalyticsEvent("AdGDPR", new() { ["isEU"] = isEEA, ["error"] = error });
        // An error stores nothing, so the status stays Waiting and another lookup follows after 60
        // seconds.
        if (error == "") Prefs.SetInt(AD_IS_EU_KEY, isEEA ? 1 : 0);
        else GameUtils.DelayedActionInvoke(this, LookUpConsentRegion, ConsentRetrySeconds);
    }
}

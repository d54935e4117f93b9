/*
 * Decides whether the reminder to send a gift appears, from two stored preferences: how many gifts
 * were begun and when the tip was last shown. ShowIfNeeded checks both and stamps the time as it
 * shows the panel, while OnGiftInit raises the count, and any count above zero keeps the tip away.
 */
namespace Blorvane.Game.Gifts;

/// <summary>Now and then reminds a player who has never sent a gift that they can.</summary>
public sealed class GiftTipPanel : Component
{
    const int MINUTES_BEFORE_FIRST_TIP = 120, MINUTES_BETWEEN_GIFT_TIPS = 720;
    const string GIFT_CREATE_INIT_KEY = "GiftCreateInit", GIFT_TIP_TIME_KEY = "GiftTipTime";

    public bool ShowIfNeeded()
    {
        if (SpecialOfferPanel.Instance.IsOfferPopupOn()) return false;
        if (Slimer.Instance.GetOnboardState() != Slimer.OnboardState.Done) return false;
        if (!GiftCreator.Instance.IsGiftAvailable() || Prefs.GetInt(GIFT_CREATE_INIT_KEY) > 0 || !IsDue()) return false;
        Node.Show();
        GameUtils.SetPrefsDate(GIFT_TIP_TIME_KEY, Host.UtcNow);
        return true;
    }

    public void OnGiftInit() => Prefs.SetInt(GIFT_CREATE_INIT_KEY, Prefs.GetInt(GIFT_CREATE_INIT_KEY) + 1);

    public void GiftTipClosed(bool later)
    {
        Slimer.AnalyticsEvent("GiftTip", new() { ["action"] = later ? "Later" : "Gift" });
        Node.Hide();
    }

    static bool IsDue()
    {
        if ((Host.UtcNow - Slimer.Instance.firstRunTime).TotalMinutes < MINUTES_BEFORE_FIRST_TIP) return false;
        // DateTime.MinValue lies centuries back, so with that fallback the 720 minutes have passed
        // and only the 120 since the first run decide.
        var lastShown = Forgiving.PrefsDate(GIFT_TIP_TIME_KEY, DateTime.MinValue,
            complain: failure => Log.Error("Error in ShowGiftTipIfNeeded " + failure.Message));
        return (Host.UtcNow - lastShown).TotalMinutes >= MINUTES_BETWEEN_GIFT_TIPS;
    }
}

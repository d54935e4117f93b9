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
        try
        {
            return (Host.UtcNow - Slimer.Instance.firstRunTime).TotalMinutes >= MINUTES_BEFORE_FIRST_TIP
                && (Host.UtcNow - GameUtils.GetPrefsDate(GIFT_TIP_TIME_KEY, DateTime.MinValue)).TotalMinutes >= MINUTES_BETWEEN_GIFT_TIPS;
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            Log.Error("Error in ShowGiftTipIfNeeded " + failure.Message);
            return false;
        }
    }
}

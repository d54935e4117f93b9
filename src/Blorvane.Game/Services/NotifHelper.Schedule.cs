using System.Globalization;

namespace Blorvane.Game.Services;

// What is announced, and when: full energy, the next free pack, and a thinning series of reminders.
public sealed partial class NotifHelper
{
    const int ENERGY_NOTIFICATION_START = 400000, GACHA_NOTIFICATION_START = 500000;
    const int FirstReminderId = GACHA_NOTIFICATION_START + 100;

    /// <summary>From this free pack on they come early in the morning, when nobody wants to be called.</summary>
    const int FirstMorningPack = 3;

    /// <summary>A reminder does not follow sooner than this on the player's leaving, or on the pack's own notification.</summary>
    const int QuietMinutes = 20;

    static DateTime FirstReminderAfter(DateTime start)
    {
        var sameDay = start.Date.AddHours(RemoteConfigHelper.GetFloat("GachaNotificationHour", 17.5f));
        return start.AddMinutes(QuietMinutes) > sameDay ? sameDay.AddDays(1) : sameDay;
    }

    /// <summary>The default words are translated; others that come from the remote configuration are shown as they are.</summary>
    static string Wording(string key, string usual)
    {
        string text = RemoteConfigHelper.GetString(key, usual);
        return Loc.Get(text, fallback: text);
    }

    void ScheduleEnergy()
    {
        var wallet = Economics.Instance;
        if (!ENERGY_NOTIFICATION || wallet.IsEnergyForQuestAvailable()) return;

        string title = Emoji("⚡ ") + Loc.Get("Energy is Full !!!") + Emoji(" ⚡"), text = Loc.Get("Tiko is waiting for your help.");
        string energy = wallet.Energy.ToString(CultureInfo.InvariantCulture);
        var full = Host.LocalNow + wallet.TimeToFullEnergy();
        Schedule(ENERGY_NOTIFICATION_START + 1, full, title, text, EnergyType, energy, energyNotificationPic);
        Schedule(ENERGY_NOTIFICATION_START + 2, full.AddDays(1), title, text, EnergyType, energy, energyNotificationPic);
    }

    void SchedulePacks()
    {
        var packs = GachaManager.Instance;
        if (Economics.economicsMode != Economics.Mode.Gacha || !packs.Ready) return;

        var unlock = (Wording("GachaNotificationUnlockTitle", "New Pack Arrived!"),
            Wording("GachaNotificationUnlockBody", "Come and collect your cards!"));
        var reminder = (Wording("GachaNotificationReminderTitle", "Your New Pack Is Waiting!"),
            Wording("GachaNotificationReminderBody", "Come and see what's inside!"));

        bool tellsOnArrival = RemoteConfigHelper.GetBool("GachaNotificationUnlockMorning", false) || packs.freeGachasGiven < FirstMorningPack;
        if (packs.pendingGacha && tellsOnArrival) SchedulePack(GACHA_NOTIFICATION_START + 1, packs.nextGachaTime, unlock);

        var first = packs.pendingGacha && !tellsOnArrival ? unlock : reminder;
        var day0 = FirstReminderAfter(packs.pendingGacha ? packs.nextGachaTime : Host.LocalNow);
        var days = RemoteConfigHelper.GetString("GachaNotificationsDays", "0,1,3,6,7,10,15,20,30,67,101").SplitToInts(',');
        for (int i = 0; i < days.Count; i++) SchedulePack(FirstReminderId + i, day0.AddDays(days[i]), i == 0 ? first : reminder);
    }

    void SchedulePack(int id, DateTime when, (string Title, string Body) words)
    {
        int choice = Math.Min(RemoteConfigHelper.GetInt("gachaNotificationPic", 2), gachaNotificationPic.Count - 1);
        var picture = gachaNotificationPic.ElementAtOrDefault(Math.Max(0, choice));
        Schedule(id, when, words.Title, words.Body + Emoji(" 💌"), GachaType, "", picture);
    }
}

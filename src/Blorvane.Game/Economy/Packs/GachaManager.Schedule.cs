/*
 * Plans the free packs and hands them out. Step either delivers a scheduled pack whose time has
 * come or, when no pack is held or pending, plans the next one, and then refreshes both panels.
 * The due time, the pending flag and the number of packs given are kept in Prefs, so the plan
 * survives a restart. OnAppInit calls ScheduleFreeGacha once before Step may run, which restores
 * the due time.
 */
using System.Globalization;

namespace Blorvane.Game.Economy;

// Free packs: the first at once, the second after an hour, and then one every morning. None is due while another is held.
public sealed partial class GachaManager
{
    const string NextTimeKey = "nextGachaTime";
    const int DefaultSecondPackMinutes = 60, DefaultUnlockHour = 6, DebugSkipSeconds = 5;

    /// <summary>When the scheduled free pack comes, in local time.</summary>
    public DateTime nextGachaTime { get; private set; }

    /// <summary>A free pack is scheduled, and has not come yet.</summary>
    public bool pendingGacha { get => Prefs.GetInt("pendingGacha") == 1; private set => Prefs.SetInt("pendingGacha", value ? 1 : 0); }

    /// <summary>
    /// Goes up when a pack is scheduled, not when it arrives.
    /// </summary>
    public int freeGachasGiven { get => Prefs.GetInt("freeGachasGiven"); private set => Prefs.SetInt("freeGachasGiven", value); }

    string FreeGachasText => freeGachasGiven.ToString(CultureInfo.InvariantCulture);

    public void DebugSkipTimer() => SetNextTime(Host.LocalNow.AddSeconds(DebugSkipSeconds));

    protected override void Step()
    {
        if (!Ready) return;
        if (pendingGacha && nextGachaTime <= Host.LocalNow) DeliverFreeGacha();
        else if (!pendingGacha && gachaCount == 0) ScheduleFreeGacha();
        UpdatePanels();
    }

    void ScheduleFreeGacha()
    {
        var now = Host.LocalNow;
        // Read before the test below, because after a restart a pack may be pending and its time
        // is needed. With nothing stored, the time is now.
        nextGachaTime = Forgiving.PrefsDate(NextTimeKey, now);
        // Step has checked the first two conditions, but OnAppInit calls without checking. A
        // stored time still ahead is also waited out.
        if (pendingGacha || gachaCount != 0 || now < nextGachaTime) return;

        // Chosen by the count before it is raised. The first pack is due at once. By default the
        // second takes 60 minutes, and later ones come at 6:00 the next day: planned at 14:00 that
        // is 16 hours, planned at 2:00 it is 28.
        SetNextTime(freeGachasGiven switch
        {
            0 => nextGachaTime,
            1 => now.AddMinutes(RemoteConfigHelper.GetInt("SecondGachaMinutes", DefaultSecondPackMinutes)),
            _ => now.Date.AddDays(1).AddHours(RemoteConfigHelper.GetInt("GachaUnlockHour", DefaultUnlockHour)),
        });
        pendingGacha = true;
        freeGachasGiven++;
        Prefs.Save();
        Log.Info(FormattableString.Invariant($"Next Gacha:{nextGachaTime}"));
        Slimer.AnalyticsEvent("GachaSchedule", new()
        {
            ["unlockTime"] = nextGachaTime.ToString("hh:mm:ss", CultureInfo.InvariantCulture),
            ["intervalSeconds"] = (nextGachaTime - now).TotalSeconds.ToString(CultureInfo.InvariantCulture),
            ["freeGachasGiven"] = FreeGachasText,
        });
    }

    /// <summary>
    /// Does not look at the packs held, so one bought during the wait can make the count 2.
    /// Clearing the flag keeps the same pack from being delivered again on the next step.
    /// </summary>
    void DeliverFreeGacha()
    {
        gachaCount++;
        pendingGacha = false;
        Prefs.Save();
        Slimer.AnalyticsEvent("GachaReady", new() { ["freeGachasGiven"] = FreeGachasText });
    }

    /// <summary>
    /// Keeps the property and the stored value the same; set the time through here.
    /// </summary>
    void SetNextTime(DateTime time) => GameUtils.SetPrefsDate(NextTimeKey, nextGachaTime = time);

    void UpdatePanels()
    {
        GachaInfoPanel.Instance.GachaCount = gachaCount;
        if (gachaCount > 0)
        {
            GachaInfoPanel.Instance.HideCountdown();
            GachaBuyPanel.Instance.HideCountdown();
            return;
        }
        // May be negative for a moment; Countdown shows that as zero.
        var remaining = nextGachaTime - Host.LocalNow;
        GachaInfoPanel.Instance.ShowCountdown(remaining);
        GachaBuyPanel.Instance.ShowCountdown(remaining);
    }
}

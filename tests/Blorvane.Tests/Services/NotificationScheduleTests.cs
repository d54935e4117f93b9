/*
 * Checks which notifications are scheduled when the player leaves the game, and what becomes of
 * them afterwards. A test stores its settings first, starts the scene, then calls LeaveAt, which
 * sets the clock, sends the game to the background and copies the schedule. Times go through At,
 * which counts from one fixed day, so expected dates can be written as offsets. Later steps return
 * to the foreground or move the clock on and poll the providers.
 */
using System.Globalization;

namespace Blorvane.Tests.Services;

public class NotificationScheduleTests : SceneTest
{
    const string Arrived = "New Pack Arrived!", Waiting = "Your New Pack Is Waiting!";

    static readonly DateTime today = new(2026, 3, 2);

    /// <summary>
    /// Twenty minutes is inclusive: leaving at 17:10 still gets the 17:30 reminder of that day,
    /// while 17:11 leaves 19 minutes and moves the whole series on by one day. Ids follow the place
    /// in the list, not the day, so day 6 has id 500104.
    /// </summary>
    [Theory]
    [InlineData("12:00", 0)]
    [InlineData("17:10", 0)]
    [InlineData("17:11", 1)]
    public void RemindersThinOutFromTheFirstEveningThatIsTwentyMinutesAway(string leaving, int firstDay)
    {
        Prefs.SetInt("gachaCount", 1);
        StartAsRegular();

        var scheduled = LeaveAt(leaving);

        int[] days = [0, 1, 3, 6, 7, 10, 15, 20, 30, 67, 101];
        Assert.Equal(days.Select((day, i) => (500100 + i, At("17:30").AddDays(firstDay + day), Waiting)), scheduled);
    }

    /// <summary>
    /// "1.06:00" is six in the morning of the next day. Without the morning switch no arrival
    /// notice is set then, and the 17:30 reminder takes over the "Arrived" title; otherwise that
    /// reminder says "Waiting". The configured "0,2" replaces the usual days, hence one further
    /// reminder two days later.
    /// </summary>
    [Theory]
    [InlineData(2, "14:40", false, true)]
    [InlineData(3, "1.06:00", false, false)]
    [InlineData(3, "1.06:00", true, true)]
    public void APackIsAnnouncedWhenItComesUnlessThatIsInTheMorning(int given, string due, bool morningsToo, bool onArrival)
    {
        WriteJson("remote-config.json", new { GachaNotificationsDays = "0,2", GachaNotificationUnlockMorning = morningsToo });
        Prefs.SetInt("freeGachasGiven", given);
        Prefs.SetInt("pendingGacha", 1);
        GameUtils.SetPrefsDate("nextGachaTime", At(due));
        StartAsRegular();

        var scheduled = LeaveAt("12:00");

        var evening = At(due).Date.AddHours(17.5);
        (int, DateTime, string)[] first = onArrival ? [(500001, At(due), Arrived), (500100, evening, Waiting)] : [(500100, evening, Arrived)];
        Assert.Equal([.. first, (500101, evening.AddDays(2), Waiting)], scheduled);
    }

    [Theory]
    [InlineData(1, 5, true, true)]
    [InlineData(1, 5, false, false)]
    [InlineData(1, 10, true, false)]
    [InlineData(0, 5, true, false)]
    public void FullEnergyIsAnnouncedOnlyToWhoeverRanOutOfIt(int meter, int energy, bool allowed, bool announced)
    {
        WriteJson("remote-settings.json", new { EnergyActive = meter, ENERGY_NOTIFICATION = allowed });
        Prefs.SetInt("energy", energy);
        Prefs.SetInt("QuestCurrentLevel", 1);
        StartAsRegular();

        // Ids from 500000 up belong to the pack reminders, which are scheduled as well and would
        // spoil the comparison.
        var scheduled = LeaveAt("10:01").Where(each => each.Id < 500000).Select(each => (each.Id, each.When));

        var full = Host.LocalNow + Economics.Instance.TimeToFullEnergy();
        Assert.Equal(announced ? [(400001, full), (400002, full.AddDays(1))] : [], scheduled);
    }

    [Fact]
    public void ComingBackCancelsWhatWasStored()
    {
        StartAsRegular();

        // The query runs lazily over the list LeaveAt copied, so it still yields the ids after the
        // return has emptied the schedule.
        var ids = LeaveAt("10:01").Select(each => each.Id);
        Assert.Equal(string.Join(',', ids), Prefs.GetString("NotificationIDs"));
        Stage.SetBackground(false);

        Assert.NotEmpty(ids);
        Assert.Empty(Providers.Notifications.Scheduled);
    }

    [Fact]
    public void AfterALongSleepOnlyTheLatestReminderIsShown()
    {
        Prefs.SetInt("gachaCount", 1);
        StartAsRegular();
        LeaveAt("12:00");

        // By noon of the fifth day the reminders of days 0, 1 and 3 are past and that of day 6 is
        // not, so 500102 is the latest one due. The second poll shows that it is not repeated.
        Clock.Set(At("4.12:00"));
        Providers.Poll();
        Providers.Poll();

        Assert.Equal(["Slime Notification 500102 is due"], Logged.Select(line => line.Message).Where(line => line.EndsWith(" is due")));
    }

    static DateTime At(string time) => today + TimeSpan.Parse(time, CultureInfo.InvariantCulture);

    List<(int Id, DateTime When, string Title)> LeaveAt(string time)
    {
        Clock.Set(At(time));
        Stage.SetBackground(true);
        return [.. Providers.Notifications.Scheduled.Select(each => (each.Id, each.When, each.Title))];
    }
}

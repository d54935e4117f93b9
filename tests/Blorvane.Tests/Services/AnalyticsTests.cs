/*
 * Follows events from the game's calls to the places that receive them. Slimer.AnalyticsEvent
 * checks the data, counts the event and passes it on to the sinks, while TrackingManager sends
 * attribution events under tokens. Each sink's entries are read back through Journal as one line
 * per event, so the tests compare exact names, fields and order. Settings and preferences are
 * written before the services that use them are started.
 */
namespace Blorvane.Tests.Services;

public class AnalyticsTests : ServicesTest
{
    [Fact]
    public void AnEventReachesEverySinkInItsOwnFormAndLeavesTheCallersDataAlone()
    {
        // All the receivers are started before the event is sent. Starting the backend also logs
        // the player in, which explains the extra "login" line below.
        StartBackend();
        Host.Service<ISocialSdk>().Init(() => { }, _ => { });
        Spawn(new TrackingManager()).Init();
        var data = new Dictionary<string, object> { ["slime"] = "jelly", ["new"] = true, ["time"] = 1.5f };

        Assert.Equal(AnalyticsResult.Ok, Slimer.AnalyticsEvent("CreateStart", data, valueToSum: 2));

        // The total is added for three sinks, but each has its own form: only the social one gets
        // valueToSum, the backend gets true as 1, and attribution gets a token without data.
        Assert.Equal(["CreateStart {'slime':'jelly','new':true,'time':1.5,'EventTotal':1}"], Journal("analytics"));
        Assert.Equal(["CreateStart {'slime':'jelly','new':true,'time':1.5,'EventTotal':1,'valueToSum':2}"], Journal("social"));
        Assert.Equal(["login {}", "CreateStart {'slime':'jelly','new':1,'time':1.5,'EventTotal':1}"], Journal("backend"));
        Assert.Equal(["e1wk8p {}"], Journal("attribution"));
        // The total must go into a copy, or the caller's dictionary would have a fourth key.
        Assert.Equal(["slime", "new", "time"], data.Keys);
    }

    [Fact]
    public void MilestonesGoFirstAndOnlyWhenAskedFor()
    {
        for (int i = 0; i < 120; i++)
        {
            Slimer.AnalyticsEvent("Open", sendCountEvent: true);
            Slimer.AnalyticsEvent("Plain");
        }

        string[] sent = Journal("analytics");
        // The first two distinct names are "Open" and "Plain", so skipping them leaves the
        // milestones. "Plain" is sent just as often but gets none, because it did not ask for
        // them.
        Assert.Equal(["Open5", "Open10", "Open20", "Open50", "Open100"], sent.Select(line => line.Split(' ')[0]).Distinct().Skip(2));
        // The milestone has a total of its own, 1, and comes directly before the fifth "Open".
        Assert.Equal("Open {'EventTotal':5}", sent[Array.IndexOf(sent, "Open5 {'EventTotal':1}") + 1]);
        Assert.Equal(120, Prefs.GetInt("ACTR-Plain"));
    }

    [Theory]
    [InlineData(null, "null analytics value for key 'k'")]
    [InlineData(5L, "Unsupported analytics data type for key 'k': Int64")]
    public void AnInvalidEventIsNeitherCountedNorSent(object? value, string message)
    {
        Assert.Equal(message, Assert.Throws<FormatException>(() => Slimer.AnalyticsEvent("Bad", new() { ["k"] = value! })).Message);
        // The data is checked before anything else happens, so a rejected event leaves the count
        // at 0.
        Assert.Equal(0, Slimer.GetEventCount("Bad"));
        Assert.Empty(Journal("analytics"));
    }

    /// <summary>
    /// At a detail of 50 the player numbered 7 is left out and the one numbered 40 is taken, so the
    /// choice is not a plain test of whether the number is below the detail.
    /// </summary>
    [Theory]
    [InlineData(100, 7, 2)]
    [InlineData(50, 7, 0)]
    [InlineData(50, 40, 2)]
    public void ScreensAreReportedOnChangeForSampledPlayers(int detail, int sample, int reports)
    {
        WriteData("remote-config.json", $$"""{ "AnalyticsDetail": {{detail}} }""");
        Prefs.SetInt("UniqueNumericId", sample);
        StartBackend();

        for (int visit = 0; visit < 2; visit++)
        {
            // The reset makes the same screen count as new on the second visit. Within a visit the
            // repeated call adds nothing, which gives two reports for four calls.
            Slimer.ResetAnalyticsScreen();
            Slimer.SetAnalyticsScreen("Play", "Play");
            Slimer.SetAnalyticsScreen("Play", "Play");
        }

        Assert.Equal(reports, Journal("backend").Count(line => line.StartsWith("screen")));
    }

    [Fact]
    public void AttributionTakesOnlyItsOwnEventsUnderTheDeploymentsTokens()
    {
        WriteData("settings.json", """{ "clickLinkHost": "https://go.example/", "eventTokens": { "iap": "mine", "Rate": "x" } }""");
        // This event comes before any tracking component exists and must not fail.
        TrackingManager.TrackEvent("GachaOpen", "", 0, "");
        var tracking = Spawn(new TrackingManager());
        tracking.Init();

        TrackingManager.TrackEvent("Rate", "", 0, "");
        TrackingManager.TrackEvent("GachaOpen5", "", 3, "");
        TrackingManager.TrackEvent("iap", "t1", 4.99, "EUR");

        // Four calls leave two entries. The deployment's token replaces the one for "iap", but
        // listing a token for "Rate" does not make it an attribution event. Only the purchase
        // carries its transaction, revenue and currency.
        Assert.Equal(["p7tr3d {}", "mine {'transaction':'t1','revenue':4.99,'currency':'EUR'}"], Journal("attribution"));
        Assert.Equal("https://go.example/t?", tracking.GetTrackerClickLink("t", ""));
        // The campaign is escaped, so its "&" becomes "%26" and cannot begin another parameter.
        Assert.Equal("https://go.example/t?campaign=a%26b", tracking.GetTrackerClickLink("t", "a&b"));
    }

    [Fact]
    public void TheJournalKeepsItsNewestWholeLinesWithinItsCap()
    {
        var journal = new EventJournal(maxBytes: 2000);
        for (int i = 0; i < 200; i++) journal.Record("test", "e" + i, []);

        // The upper bound is the cap. The lower one shows that trimming drops only part of the old
        // lines and does not empty the file.
        Assert.InRange(new FileInfo(Path.Combine(Host.DataFolder, EventJournal.FileName)).Length, 900, 2000);
        Assert.Equal("e199 {}", Journal("test")[^1]);
    }
}

/*
 * Checks how values from the two remote JSON files reach their readers: typed lookups, update
 * events, flags and product test groups. Tests write a file into the data folder, then start the
 * backend or ask for another fetch, and run frames so that the result arrives. Until then, lookups
 * give the caller's default.
 */
namespace Blorvane.Tests.Services;

public class RemoteValuesTests : ServicesTest
{
    [Fact]
    public void ValuesAreReadByKindAndOtherwiseGiveTheDefault()
    {
        // The trailing comma and the comment are deliberate, as the reader has to accept both. A
        // quoted "7" counts as an integer, but 0.5 does not and gives the default 4.
        WriteData("remote-config.json", """{ "n": 6, "quoted": "7", "real": 0.5, "word": "many", "off": false, "on": 1, /* later */ }""");
        Assert.Equal(4, RemoteConfigHelper.GetInt("n", 4));
        StartBackend();

        Assert.Equal([6, 7, 4, 4, 4], new[] { "n", "quoted", "real", "word", "absent" }.Select(key => RemoteConfigHelper.GetInt(key, 4)));
        Assert.Equal([0.5f, 6, 4], new[] { "real", "n", "word" }.Select(key => RemoteConfigHelper.GetFloat(key, 4)));
        Assert.Equal([false, true, true], new[] { "off", "on", "word" }.Select(key => RemoteConfigHelper.GetBool(key, true)));
        Assert.Equal("many", RemoteConfigHelper.GetString("word", ""));
    }

    [Fact]
    public void AFailedFetchKeepsTheValuesAndEveryFetchReachesEverySubscriber()
    {
        List<int> seen = [];
        // Subscribed first, so its exception would keep the next subscriber from being called if
        // it were not contained.
        RemoteConfigHelper.RemoteConfigUpdateAction += () => throw new FormatException("a subscriber's own trouble");
        RemoteConfigHelper.RemoteConfigUpdateAction += () => seen.Add(RemoteConfigHelper.GetInt("n", 4));
        WriteData("remote-config.json", """{ "n": 6 }""");
        StartBackend();

        foreach (string text in new[] { "{\n\"n\": 7\n\"m\": 8 }", "[]", "{}" })
        {
            WriteData("remote-config.json", text);
            RemoteConfigHelper.RemoteConfigUpdate();
            RunFrames();
        }

        Assert.Equal([6, 6, 6, 4], seen);
        Assert.Contains(Logged, line => line.Message.EndsWith("remote-config.json is malformed at line 3"));
    }

    [Fact]
    public void FlagsHoldTheirDefaultsUntilTheSettingsSayOtherwise()
    {
        var tester = RemoteABTester.Instance;
        tester.Update();
        Assert.Equal(("Lock-1,Noads-1", true), (tester.GetTestSummaryString(), tester.IsSettingsMissing()));

        WriteData("remote-settings.json", """{ "LongLock": true, "NoAdsIAP": false }""");
        // Must be hooked up before the backend starts, or the first fetch would pass the tester
        // by.
        Host.Service<IRemoteSettings>().Updated += tester.Update;
        StartBackend();

        Assert.Equal(("Lock-1,Noads-0", false), (tester.GetTestSummaryString(), tester.IsSettingsMissing()));
    }

    [Fact]
    public void ProductTestGroupsAreKeptUnlessTheirWeightIsGone()
    {
        // The stored group 1 is kept, whereas the stored 2 falls back to 0. A test not named in
        // the constructor is stored when asked for; the default -1 would reveal a missing entry.
        Prefs.SetInt("ShowYucky", 1);
        Prefs.SetInt("Dummy", 2);

        var tester = new ProductTester(ProdTestType.ShowYucky, ProdTestType.Dummy);

        Assert.Equal("Yucky-1,Dummy-0", tester.GetTestSummaryString());
        Assert.Equal(tester.Test(ProdTestType.AndroidCoins), Prefs.GetInt("AndroidCoins", -1));
        Assert.Throws<InvalidOperationException>(() => new ProductTester());
    }
}

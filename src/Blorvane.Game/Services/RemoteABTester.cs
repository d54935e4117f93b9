/*
 * Keeps a local copy of two flags that the IRemoteSettings service holds. Update copies each flag
 * from the service, and Get and GetTestSummaryString answer from that copy, so a remote change
 * shows only after the next Update. IsSettingsMissing asks the service itself on each call.
 */
namespace Blorvane.Game.Services;

public enum RemoteABTest { LongLock, NoAdsIAP }

/// <summary>The A/B flags of the engine's remote settings. Each reads false until the first <see cref="Update"/>.</summary>
public sealed class RemoteABTester
{
    readonly OrderedDictionary<RemoteABTest, RemoteABTestData> tests = new()
    {
        [RemoteABTest.LongLock] = new("LongLock", "Lock", def: true),
        [RemoteABTest.NoAdsIAP] = new("NoAdsIAP", "Noads", def: true),
    };

    public static RemoteABTester Instance { get; } = new();

    public void Update()
    {
        foreach (var test in tests.Values) test.Update();
    }

    public bool Get(RemoteABTest test) => tests[test].Value;

    public bool IsSettingsMissing() => tests.Values.Any(test => test.IsMissing);

    /// <summary>
    /// Follows the order of insertion: with LongLock on and NoAdsIAP off it gives "Lock-1,Noads-0".
    /// </summary>
    public string GetTestSummaryString() => string.Join(",", tests.Values.Select(test => test.TestSummary));

    sealed class RemoteABTestData(string key, string desc, bool def)
    {
        public bool Value { get; private set; }

        public bool IsMissing => !Host.Service<IRemoteSettings>().HasKey(key);

        public string TestSummary => desc + (Value ? "-1" : "-0");

        public void Update() => Value = Host.Service<IRemoteSettings>().GetBool(key, def);
    }
}

using System.Text.Json;

namespace Blorvane.Tests;

/// <summary>Boots the real scene over the desktop's providers, without drawing it.</summary>
public abstract class WholeGameTest : GameTest
{
    protected TestMachine Machine { get; } = new();

    protected LocalServices Providers { get; private set; } = null!;

    /// <summary>The analytics events so far, each as its name followed by "key=value" for its parameters.</summary>
    protected List<string> Events { get; } = [];

    /// <summary>Writes a file of the data folder, such as "remote-config.json", from an anonymous object or a dictionary.</summary>
    protected static void WriteJson(string name, object values) =>
        File.WriteAllText(Path.Combine(Host.DataFolder, name), JsonSerializer.Serialize(values));

    protected static bool IsShown(string name) => Stage.Find(name)?.ActiveInHierarchy == true;

    /// <summary>Runs the handlers of a button that is shown.</summary>
    protected static void Click(string name)
    {
        Assert.True(IsShown(name), $"{name} is not shown");
        Stage.Require(name).Require<Button>().Click();
    }

    /// <summary>Makes the coming start that of a player who is past the gate and the onboarding.</summary>
    protected static void InstalledSince(TimeSpan age)
    {
        GameUtils.SetPrefsDate("FirstRunTime", Host.UtcNow - age);
        GameUtils.SetPrefsDate("GateApproved", Host.UtcNow - age);
        Prefs.SetInt("OnBoardComplete", 1);
    }

    /// <summary>Runs until the app is ready. Called again, it is a restart on the same preferences and files.</summary>
    protected void StartGame()
    {
        Stage.Reset();
        Providers = new LocalServices(Machine);
        Providers.Journal.Recorded += Record;
        Stage.AddLasting(new Node("Providers").With(new Poller(Providers)));
        GameScenes.Boot();
        RunFrames(4);
        for (int frame = 0; frame < 600 && !Slimer.Ready; frame++) RunFrames();
        Assert.True(Slimer.Ready, string.Join('\n', Errors));
    }

    protected IEnumerable<string> EventsNamed(string name) => Events.Where(sent => sent.StartsWith(name + " "));

    void Record(string sink, string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        if (sink == "analytics") Events.Add($"{name} {string.Join(' ', parameters.Select(pair => $"{pair.Key}={pair.Value}"))}");
    }

    sealed class Poller(LocalServices providers) : Component
    {
        public override int Order => int.MinValue;

        protected override void Step() => providers.Poll();
    }
}

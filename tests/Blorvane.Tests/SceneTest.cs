using System.Text.Json;

namespace Blorvane.Tests;

/// <summary>Gives a test the whole game with the desktop's providers. Nothing is drawn, so no picture can be taken.</summary>
public abstract class SceneTest : GameTest
{
    const int MostFramesToStart = 600;

    protected static Slimer Live => Slimer.Instance;

    protected TestMachine Machine { get; } = new();

    protected LocalServices Providers { get; private set; } = null!;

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

    protected IEnumerable<string> Events(string name) =>
        Logged.Select(line => line.Message).Where(line => line.StartsWith($"Sent an Analytics Event: {name} - "));

    /// <summary>Boots and runs until the game is ready; <paramref name="changeServices"/> may replace providers first.</summary>
    protected void StartGame(Action? changeServices = null)
    {
        Providers = new LocalServices(Machine);
        Stage.AddLasting(new Node("Providers").With(new Poller(Providers)));
        changeServices?.Invoke();
        GameScenes.Boot();
        for (int frame = 0; frame < MostFramesToStart && !Slimer.Ready; frame++) RunFrames();
        Assert.True(Slimer.Ready, string.Join('\n', Errors));
    }

    /// <summary>Starts as a player who has given consent and finished the first steps, with no card pack waiting.</summary>
    protected void StartAsRegular(Action? changeServices = null)
    {
        GatePanel.SetApprovedByUser();
        Prefs.SetInt(Slimer.ONBOARD_COMPLETE_KEY, 1);
        Prefs.SetString("CurAppVersion", "5.50");
        if (!Prefs.HasKey("freeGachasGiven")) Prefs.SetInt("freeGachasGiven", 1);
        StartGame(changeServices);
    }

    /// <summary>Starts as a regular player who first ran the game that long ago.</summary>
    protected void StartInstalledFor(TimeSpan age)
    {
        GameUtils.SetPrefsDate("FirstRunTime", Host.UtcNow - age);
        StartAsRegular();
    }

    sealed class Poller(LocalServices providers) : Component
    {
        public override int Order => int.MinValue;

        protected override void Step() => providers.Poll();
    }
}

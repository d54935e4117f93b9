using System.Reflection;

namespace Blorvane.Tests;

/// <summary>Gives a test the whole game with the desktop's providers. Nothing is drawn, so no picture can be taken.</summary>
public abstract class SceneTest : GameTest
{
    const int MostFramesToStart = 600;

    LocalServices? services;

    protected static Slimer Live => Slimer.Instance;

    protected IEnumerable<string> Events(string name) =>
        Logged.Select(line => line.Message).Where(line => line.StartsWith($"Sent an Analytics Event: {name} - "));

    /// <summary>Boots and runs until the game is ready; <paramref name="changeServices"/> may replace providers first.</summary>
    protected void StartGame(Action? changeServices = null)
    {
        services = new LocalServices(DispatchProxy.Create<IMachine, IdleMachine>());
        changeServices?.Invoke();
        GameScenes.Boot();
        for (int frame = 0; frame < MostFramesToStart && !Slimer.Ready; frame++)
        {
            services.Poll();
            RunFrames();
        }
        Assert.True(Slimer.Ready, string.Join('\n', Errors));
    }

    /// <summary>Starts as a player who has given consent and finished the first steps.</summary>
    protected void StartAsRegular(Action? changeServices = null)
    {
        GatePanel.SetApprovedByUser();
        Prefs.SetInt(Slimer.ONBOARD_COMPLETE_KEY, 1);
        Prefs.SetString("CurAppVersion", "5.50");
        StartGame(changeServices);
    }

    /// <summary>A machine that is online and does nothing else.</summary>
    class IdleMachine : DispatchProxy
    {
        protected override object? Invoke(MethodInfo? method, object?[]? arguments) =>
            method!.ReturnType == typeof(bool) ? method.Name == "get_" + nameof(IMachine.IsOnline)
            : method.ReturnType == typeof(string) ? "" : null;
    }
}

namespace Blorvane.Game.App;

/// <summary>Statistics, a skip button and tools for developers and testers. Players never see it, so it speaks English only.</summary>
public sealed partial class DebugPanel : Component
{
    const float INTERVAL = 0.5f;
    const int Mega = 1048576;

    static string alertText = "";

    Node DebugInfoPanel = null!;
    Text FPSLabel = null!, MEMLabel = null!, TimeLabel = null!;
    float totalFPS, timer;
    int frames;

    static DebugPanel() => Stage.WasReset += () => (Instance, SkipPressed, alertText) = (null, false, "");

    /// <summary>None until the panel has been shown.</summary>
    public static DebugPanel? Instance { get; private set; }

    public static bool IsActive => Instance is { Node.ActiveSelf: true };

    /// <summary>While the skip button is held, timed sequences all over the game fast-forward.</summary>
    public static bool SkipPressed { get; private set; }

    static Node Panel => GameUtils.canvas.Require("DebugPanel");

    public static void Show(bool isShown) => Panel.SetActive(isShown);

    /// <summary>Announces a developer switch that is on, so that no build ships with it unnoticed.</summary>
    public static void ShowDevAlert(string text)
    {
        alertText += alertText == "" ? text : ", " + text;
        Show(true);
        var alert = Panel.Require("DebugAlert");
        alert.Show();
        alert.GetInChildren<Text>()!.Value = "ALERT: " + alertText;
    }

    public static void OnSkipPointerDown() => SkipPressed = true;

    public static void OnSkipPointerUp() => SkipPressed = false;

    public void Open() => DebugInfoPanel.Show();

    public void Close() => DebugInfoPanel.Hide();

    protected override void Wake()
    {
        if (Instance is not null)
        {
            Log.Error("Multiple DebugPanel instances in scene");
            Enabled = false;
            return;
        }
        Instance = this;
        DebugInfoPanel = Node.Require("DebugInfoPanel");
        (FPSLabel, MEMLabel, TimeLabel) = (Node.Require<Text>("FPSLabel"), Node.Require<Text>("MEMLabel"), Node.Require<Text>("TimeLabel"));
        Node.Require<Text>("TierLabel").Value = Host.Service<IAppInfo>().GraphicsTier;
        PrepareTools();
        Close();
    }

    protected override void Step()
    {
        if (!DebugInfoPanel.ActiveSelf || Time.Delta <= 0) return;
        timer += Time.Delta;
        totalFPS += Time.Scale / Time.Delta;
        frames++;
        if (timer < INTERVAL) return;

        int seconds = (int)Time.RealSinceStart;
        FPSLabel.Value = $"FPS: {totalFPS / frames:F2}";
        MEMLabel.Value = $"MB: {(double)GC.GetTotalMemory(forceFullCollection: false) / Mega:F2}";
        TimeLabel.Value = $"Time: {seconds / 60}:{seconds % 60:00}";
        (timer, totalFPS, frames) = (0, 0, 0);
    }
}

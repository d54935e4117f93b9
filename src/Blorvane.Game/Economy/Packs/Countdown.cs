namespace Blorvane.Game.Economy;

/// <summary>Shows a time that is running out. It writes its text only while it is seen, and only when the second changes.</summary>
public sealed class Countdown : Component
{
    long lastCountdownTotalSecond = -1;

    public TimeSpan Remaining { get; set; }

    protected override void OnEnable() => LateStep();

    protected override void LateStep()
    {
        long seconds = Math.Max(0, (long)Remaining.TotalSeconds);
        if (seconds == lastCountdownTotalSecond) return;
        lastCountdownTotalSecond = seconds;
        Node.Require<Text>("GachaCountdown").Value = $"{seconds / 3600:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";
    }
}

namespace Blorvane.Game.Economy;

/// <summary>A panel that counts down to the next free pack, unless its remote switch forbids that.</summary>
public abstract class GachaCountdownPanel(string remoteSwitch) : MustInit.Item
{
    Countdown Counter = null!;
    bool ShowCountdownAllowed;

    public override void Init()
    {
        Counter = Node.Require<Countdown>("Counter");
        HideCountdown();
        RemoteConfigHelper.RemoteConfigUpdateAction += ReadSwitch;
        ReadSwitch();
        Hide();
    }

    public void Hide() => Node.Hide();

    public void ShowCountdown(TimeSpan remaining)
    {
        Counter.Remaining = remaining;
        Counter.Node.SetActive(ShowCountdownAllowed);
    }

    public void HideCountdown() => Counter.Node.Hide();

    void ReadSwitch() => ShowCountdownAllowed = RemoteConfigHelper.GetBool(remoteSwitch, true);
}

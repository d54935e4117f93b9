namespace Blorvane.Game.Ui;

/// <summary>
/// Marks a dialog as modal: while it is open the tutorial hand keeps away from all outside it, and the banner steps back.
/// </summary>
public sealed class ModalPanel : Component
{
    // The hand and the ad service may not have woken yet, or may be going down with the scene.
    static FingerPanel? Hand => FingerPanel.Instance is { Node.ActiveInHierarchy: true } hand ? hand : null;

    protected override void OnEnable()
    {
        Hand?.Hide();
        TellAdService();
    }

    protected override void OnDisable()
    {
        Hand?.Set();
        TellAdService();
    }

    static void TellAdService()
    {
        if (AdManager.Instance is { IsRunning: true } ads) ads.OnPopup();
    }
}

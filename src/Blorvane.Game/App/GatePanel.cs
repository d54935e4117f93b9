/*
 * Decides at start-up whether the player must approve the terms, and records the approval in the
 * preferences. ShowIfNeeded picks a button or a checkbox layout; in the checkbox layout
 * OnAgreeChecked unlocks the continue button, and Approve stores the consent and hides the panel.
 */
namespace Blorvane.Game.App;

/// <summary>Asks for consent to the terms and the privacy policy, once for each installation.</summary>
public sealed class GatePanel : Component
{
    public const int TermsLink = 0, PrivacyLink = 1;

    const string ApprovedKey = "GateApproved";
    const int NoGateMode = 0, ButtonMode = 1, CheckboxMode = 2;

    /// <summary>A developer's override of the remote mode; 0 leaves it alone.</summary>
    public static int DEBUG_GATE_PANEL { get; set; }

    /// <summary>
    /// Only the key's presence counts; the date stored under it is not read here.
    /// </summary>
    public static bool IsApprovedByUser() => Prefs.HasKey(ApprovedKey);

    public static void SetApprovedByUser() => GameUtils.SetPrefsDate(ApprovedKey, Host.UtcNow);

    public static void OpenPolicy(int linkID)
    {
        string page = linkID == PrivacyLink ? "/privacy.html" : "/terms.html";
        Host.Service<IBrowser>().Open(Host.Service<IAppInfo>().Settings.WebSite + page);
    }

    public void ShowIfNeeded()
    {
        if (DEBUG_GATE_PANEL > 0) DebugPanel.ShowDevAlert("DEBUG_GATE_PANEL");
        // Hidden first, so that each early return below leaves the panel closed.
        Node.Hide();
        if (Slimer.IsFirstVersionBefore("5.20")) return;
        if (RemoteConfigHelper.isRemoteConfigReady) Slimer.AnalyticsEvent("GatePanelInit");
        if (IsApprovedByUser()) return;

        int mode = DEBUG_GATE_PANEL != 0 ? DEBUG_GATE_PANEL : RemoteConfigHelper.GetInt("ShowGatePanel", CheckboxMode);
        if (mode == NoGateMode) return;
        Node.Show();
        Node.Require("ApproveButtonPanel").SetActive(mode == ButtonMode);
        // Any mode other than 0 and 1 gets the checkbox, including an unexpected remote value.
        Node.Require("ApproveCheckPanel").SetActive(mode != ButtonMode);
        Slimer.AnalyticsEvent("GatePanelShow", new() { ["IsFirstRun"] = Slimer.Instance.IsFirstRun, ["Mode"] = mode });
        if (mode == ButtonMode) return;
        Node.Require<Toggle>("AgreeToggle").IsOn = false;
        // Called directly, so the button starts locked even if setting the toggle raises no event.
        OnAgreeChecked(false);
    }

    public void OnAgreeChecked(bool isChecked)
    {
        var button = Node.Require<Button>("ContinueButton");
        button.Interactable = isChecked;
        button.Node.Find("TextEnabled")?.SetActive(isChecked);
        button.Node.Find("TextDisabled")?.SetActive(!isChecked);
    }

    public void Approve()
    {
        SetApprovedByUser();
        Node.Hide();
        Slimer.AnalyticsEvent("GatePanelApprove", new() { ["IsFirstRun"] = Slimer.Instance.IsFirstRun });
    }
}

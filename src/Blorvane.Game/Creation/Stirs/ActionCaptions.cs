/*
 * Announces each ingredient on one of two twin panels that take turns: EnterAction fills and shows
 * the one that is not current, and ExitAction sends the current one out.
 */
namespace Blorvane.Game.Creation;

/// <summary>Says which ingredient is going in. There are two captions, so that one can leave while the next enters.</summary>
public sealed class ActionCaptions
{
    readonly Node ActionsPanel, ActionPanel1, ActionPanel2;
    Node? CurrentActionPanel;

    public ActionCaptions(Node panel)
    {
        (ActionsPanel, ActionPanel1) = (panel, panel.Require("ActionPanel1"));
        ActionPanel2 = ActionPanel1.Clone(ActionPanel1.Parent);
        ActionPanel2.Name = nameof(ActionPanel2);
        Hide();
    }

    public void EnterAction(string? actionText, Sprite? actionIcon)
    {
        ActionsPanel.Show();
        // The first call finds null and picks ActionPanel1; after that the panels alternate, so
        // the leaving caption keeps its text and icon.
        CurrentActionPanel = CurrentActionPanel == ActionPanel1 ? ActionPanel2 : ActionPanel1;
        CurrentActionPanel.Require<Text>("ActionText").Value = actionText ?? "";
        CurrentActionPanel.Require<Image>("ActionIcon").Sprite = actionIcon;
        CurrentActionPanel.Require("ActionIcon").SetActive(actionIcon is not null);
        CurrentActionPanel.Show();
        CurrentActionPanel.Require<Animator>().SetTrigger("Enter");
    }

    /// <summary>
    /// Does nothing before the first EnterAction.
    /// </summary>
    public void ExitAction() => CurrentActionPanel?.Require<Animator>().SetTrigger("Exit");

    public void Hide()
    {
        ActionsPanel.Hide();
        ActionPanel1.Hide();
        ActionPanel2.Hide();
    }
}

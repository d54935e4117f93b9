namespace Blorvane.Game.Collection;

/// <summary>Gives the current slime a new label. The label is part of the file's name, so this renames the slime and its icon.</summary>
public sealed class SlimeRenamer : Component
{
    Node dialog = null!;
    InputField input = null!;

    public static SlimeRenamer Instance { get; private set; } = null!;

    static Slimer slimer => Slimer.Instance;

    public void OnRenameSlime()
    {
        dialog.Show();
        input.Value = slimer.displayLabel.Trim();
        input.Focus();
        GameUtils.FindInCanvas("RenamePanel")?.Hide();
    }

    public void OnRenameType() => input.Value = SlimeCreator.NormalizeLabelText(input.Value);

    public void OnRenameDone()
    {
        dialog.Hide();
        GameUtils.FindInCanvas("RenamePanel")?.Show();
        RenameCurrentSlime(SlimeCreator.NormalizeLabelText(input.Value).Trim());
    }

    /// <summary>The editing ends with the old label, which renames nothing.</summary>
    public void OnRenameCancel() => input.CancelEditing();

    /// <summary>All or nothing: after a failure the files and the stored name still agree on the old name.</summary>
    public void RenameCurrentSlime(string newLabel)
    {
        string oldName = slimer.uiElement.name, newName = $"{oldName.Split('@')[0]}@{GameUtils.Base64NoSlashEncode(newLabel)}";
        if (newName == oldName) return;
        try
        {
            MoveFiles(oldName, newName);
        }
        catch (IOException failure)
        {
            Log.Error("Cannot change file name: " + failure.Message);
            Slimer.AnalyticsEvent("Error", new() { ["type"] = "RenameSlime" });
            return;
        }

        // Saved at once: a stored name that no file has would lose the player their slime at the next start.
        Prefs.SetString("slimeName", newName);
        Prefs.Save();
        SlimeGallery.Instance.CreateSlimeList();
        slimer.uiElement = SlimeGallery.Instance.GetSlimeUIElement(newName);
        (slimer.slimeName, slimer.displayLabel) = (newName, newLabel.Trim());
        slimer.SocialPanelShow();
        Slimer.AnalyticsEvent("RenameSlime", new() { ["label"] = newLabel });
    }

    protected override void Wake()
    {
        Instance = this;
        dialog = GameUtils.canvas.Require("SlimeRenameDialog");
        input = dialog.Require<InputField>("DummySlimeNameInput");
        input.FocusArea = dialog.Require("Card");
    }

    /// <summary>The slime's own file moves last, so that it never has to be moved back.</summary>
    static void MoveFiles(string oldName, string newName)
    {
        string slimeFile = SlimeStorage.GetPersistentFname(newName);
        if (Host.Files.Exists(slimeFile)) throw new IOException("Another slime has the name " + newName);

        var (oldIcon, newIcon) = (SlimeStorage.GetPersistentIconFname(oldName), SlimeStorage.GetPersistentIconFname(newName));
        bool hasIcon = Host.Files.Exists(oldIcon);
        if (hasIcon) Host.Files.Move(oldIcon, newIcon);
        try
        {
            Host.Files.Move(SlimeStorage.GetPersistentFname(oldName), slimeFile);
        }
        catch (IOException) when (hasIcon)
        {
            Host.Files.Move(newIcon, oldIcon);
            throw;
        }
    }
}

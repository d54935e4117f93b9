namespace Blorvane.Game.Collection;

/// <summary>Gives the current slime a new label. The label is part of the file's name, so this renames the slime and its icon.</summary>
public sealed class SlimeRenamer : Component
{
    Node dialog = null!;
    InputField input = null!;

    public static SlimeRenamer Instance { get; private set; } = null!;

    static Slimer slimer => Slimer.Instance;

    /// <summary>What a slime is called now, when the game was cut off between renaming its file and storing the new name.</summary>
    public static string PresentNameOf(string name) => Host.Files.Exists(SlimeStorage.SolveSlimeFilename(name)) ? name
        : SlimeList.SavedNames().Find(saved => StemOf(saved) == StemOf(name)) ?? name;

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

    /// <summary>
    /// After a failure the files, the stored name and the live slime still agree: on the old name when the slime file stayed where
    /// it was, on the new one as soon as it has moved, whatever fails after that.
    /// </summary>
    public void RenameCurrentSlime(string newLabel)
    {
        string oldName = slimer.uiElement.name, newName = $"{StemOf(oldName)}@{GameUtils.Base64NoSlashEncode(newLabel)}";
        if (newName == oldName) return;
        try
        {
            MoveFiles(oldName, newName);
            TakeName(newName, newLabel);
            SlimeGallery.Instance.CreateSlimeList();
            slimer.SocialPanelShow();
            Slimer.AnalyticsEvent("RenameSlime", new() { ["label"] = newLabel });
        }
        catch (Exception failure)
        {
            Log.Error("Cannot change file name: " + failure.Message);
            Slimer.AnalyticsEvent("Error", new() { ["type"] = "RenameSlime" });
            if (HasMoved(oldName, newName)) KeepMovedName(newName, newLabel);
        }
    }

    /// <summary>The gallery learns the new name too, or the next way back to the player's slime would not find it.</summary>
    static void KeepMovedName(string name, string label)
    {
        TakeName(name, label);
        try
        {
            SlimeGallery.Instance.CreateSlimeList();
        }
        catch (Exception failure)
        {
            Log.Warning("The gallery still lists the slime by its old name: " + failure.Message);
        }
    }

    /// <summary>Stored at once, so that a start after a cut-off loads the slime from where its file now is.</summary>
    static void TakeName(string name, string label)
    {
        Prefs.SetString("slimeName", name);
        Prefs.Save();
        slimer.uiElement = new SlimeUIElement(name, isDeletionAllowed: true);
        (slimer.slimeName, slimer.displayLabel) = (name, label.Trim());
    }

    protected override void Wake()
    {
        Instance = this;
        dialog = GameUtils.canvas.Require("SlimeRenameDialog");
        input = dialog.Require<InputField>("DummySlimeNameInput");
        input.FocusArea = dialog.Require("Card");
    }

    static string StemOf(string name) => name.Split('@')[0];

    /// <summary>The icon is under both names while the slime moves, so that a power cut at any moment leaves the slime with one.</summary>
    static void MoveFiles(string oldName, string newName)
    {
        string slimeFile = SlimeStorage.GetPersistentFname(newName);
        if (Host.Files.Exists(slimeFile)) throw new IOException("Another slime has the name " + newName);

        var (oldIcon, newIcon) = (SlimeStorage.GetPersistentIconFname(oldName), SlimeStorage.GetPersistentIconFname(newName));
        if (Host.Files.Exists(oldIcon)) Host.Files.Write(newIcon, Host.Files.Read(oldIcon));
        try
        {
            Host.Files.Move(SlimeStorage.GetPersistentFname(oldName), slimeFile);
        }
        finally
        {
            // A disk may report a failure of a move that it made: the icon follows the slime, wherever it is now.
            SlimeStorage.Discard(HasMoved(oldName, newName) ? oldIcon : newIcon);
        }
    }

    static bool HasMoved(string oldName, string newName) =>
        Host.Files.Exists(SlimeStorage.GetPersistentFname(newName)) && !Host.Files.Exists(SlimeStorage.GetPersistentFname(oldName));
}

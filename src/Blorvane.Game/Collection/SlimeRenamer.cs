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

    /// <summary>All or nothing: after a failure the files and the stored name still agree on the old name.</summary>
    public void RenameCurrentSlime(string newLabel)
    {
        string oldName = slimer.uiElement.name, newName = $"{StemOf(oldName)}@{GameUtils.Base64NoSlashEncode(newLabel)}";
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

        Prefs.SetString("slimeName", newName);
        Prefs.Save();
        SlimeGallery.Instance.CreateSlimeList();
        slimer.uiElement = new SlimeUIElement(newName, isDeletionAllowed: true);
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
        catch (IOException)
        {
            SlimeStorage.Discard(newIcon);
            throw;
        }
        SlimeStorage.Discard(oldIcon);
    }
}

namespace Blorvane.Game.Slime;

// Saving the live slime with its icon, and deleting a saved one.
public sealed partial class Slimer
{
    const int IconSize = 256;

    /// <summary>What a picture of the slime shows.</summary>
    public static string[] slimeRenderLayers { get; } = ["Default", "ChildAddIn", "FunWatermark"];

    /// <summary>
    /// Saves the live slime as a new slime of the player's, whole or not at all. A full disk is the caller's to report, and so is
    /// an icon that could not be made for any other reason: the slime is then not kept, and the caller hears of a failed save.
    /// </summary>
    public void InitSlimeAndSave(bool createUUID, bool isLocal, bool isQuest, string namePrefix = "")
    {
        if (createUUID) slimeUUID = CreateSlimeUUID();
        slimeName = SlimeStorage.CreateUserFname(slimeUUID, isLocal, isQuest, displayLabel, canisterID, namePrefix);
        string path = SlimeStorage.GetPersistentFname(slimeName), iconPath = SlimeStorage.GetPersistentIconFname(slimeName);
        SlimeStorage.Save(path, this);
        try
        {
            SaveIcon(iconPath);
        }
        catch (Exception failure)
        {
            // A disk may report a failure of a write that it made.
            SlimeStorage.Discard(iconPath);
            SlimeStorage.Discard(path);
            if (failure is IOException) throw;
            throw new IOException("Unable to save the icon: " + failure.Message, failure);
        }
        SlimeGallery.Instance.CreateSlimeList();
        Log.Info("Saved slime to: " + path);
    }

    public void SaveIcon(string path)
    {
        try
        {
            Host.Files.Write(path, RenderSlimeIcon(IconSize).EncodeJpeg());
        }
        catch (Exception failure)
        {
            AnalyticsEvent("Error", new() { ["type"] = "SaveIcon", ["value"] = failure.Message });
            throw;
        }
    }

    public Texture RenderSlimeIcon(int squareSize)
    {
        TxCamera.Node.Show();
        try
        {
            return GameUtils.RenderToTexture(TxCamera, squareSize, squareSize, slimeRenderLayers);
        }
        finally
        {
            TxCamera.Node.Hide();
        }
    }

    public Texture? GetSlimeIconTexture() => LoadSlimeIcon(slimeName);

    /// <summary>A slime's saved icon; none for an internal slime, or when it cannot be read.</summary>
    public static Texture? LoadSlimeIcon(string slimeName)
    {
        if (SlimeStorage.IsSlimeInternal(slimeName)) return null;
        string path = SlimeStorage.GetPersistentIconFname(slimeName);
        if (!Host.Files.Exists(path) || !Host.Files.Exists(SlimeStorage.GetPersistentFname(slimeName)))
            path = SlimeStorage.GetAssetIconFname(slimeName);
        try
        {
            return Texture.Decode(Host.Files.Read(path));
        }
        catch (IOException failure)
        {
            Log.Warning($"Error loading icon file - {path}: {failure.Message}");
            return null;
        }
    }

    /// <summary>Asks first.</summary>
    public void OnDeleteSlimeClick(SlimeUIElement slime)
    {
        SlimeDeletePanel.Require<CanisterHolder>("CanisterHolder").Set(slime);
        SlimeDeletePanel.Show();
        SlimeDeletePanel.Require<Button>("YesButton").SetOnTap(() => OnDeleteOk(slime));
    }

    public void OnDeleteOk(SlimeUIElement slime)
    {
        DeleteSlime(slime);
        SlimeDeletePanel.Hide();
        Prefs.SetString(SlimeNameKey, DEFAULT_SLIME_NAME);
        BusyPanelShow(false);
        StartRoutine(DelayedHideBusyPanelCR());
        SlimeGallery.Instance.CreateSlimeList();
        ShowSlimeSelection();
        ShowNotification(Loc.Get("Slime Deleted"));
    }

    /// <summary>Removes the player's copy. What ships with the game is never deleted.</summary>
    public void DeleteSlime(SlimeUIElement slime)
    {
        Host.Files.Delete(SlimeStorage.GetPersistentFname(slime.name));
        SlimeStorage.Discard(SlimeStorage.GetPersistentIconFname(slime.name));
    }

    /// <summary>Deletes a slime whose place the one just saved has taken, also as the player's current slime.</summary>
    public void DeleteReplacedSlime(SlimeUIElement slime)
    {
        if (SavedSlimeName == slime.name) Prefs.SetString(SlimeNameKey, slimeName);
        DeleteSlime(slime);
        SlimeGallery.Instance.CreateSlimeList();
    }

    public void OnDeleteDisabled() => ShowNotification(Loc.Get("DeleteDisabled"));
}

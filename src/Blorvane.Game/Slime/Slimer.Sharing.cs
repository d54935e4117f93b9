/*
 * Renders the slime in its jar to a picture file ahead of time, so that it is ready when the
 * player opens the share sheet. SocialPanelShow calls RenewShareImage, whose routine sets the
 * message and path through InitShare and then renders and writes the picture, unless the one on
 * disk still fits. OnShareRecording hands that file to the system and passes the outcome to
 * RecordShareHandler, which keeps the counts and sends the analytics. FindSharePanels must have
 * run before any of this.
 */
namespace Blorvane.Game.Slime;

// The picture of the slime in its jar, and the count of what was shared.
public sealed partial class Slimer
{
    const int ShareImageSize = 640;
    const string ShareCountKey = "ShareCount", ShareExCountKey = "ShareExCount", ShareOnboardKey = "ShareOnboard";

    static readonly string[] slimeRecordRenderLayers = ["Cutout"];

    Node CreateRecordPanel = null!, ShareCanisterPanel = null!, ShareOnboardPanel = null!;
    Animator RecButtonAnim = null!;
    Routine? shareImageRoutine;
    string shareImagePath = "", shareAnalyticsName = "", shareMessage = "", shareFbMsgrMessage = "", lastShareButtonClicked = "";

    /// <summary>What the written picture shows. A slime's name holds its label and its jar, so the same name gives the same picture.</summary>
    (string SlimeName, string Language) sharedLook;

    /// <summary>Sets what the next share offers. The image is a file of the data folder, or empty for none.</summary>
    public void InitShare(string imageFname, string analyticsEventName, string message, string fbMsgrMessage)
    {
        shareImagePath = imageFname == "" ? "" : Path.Combine(Host.DataFolder, imageFname);
        (shareAnalyticsName, shareMessage) = (analyticsEventName, message);
        // Without a text of its own, Messenger gets the general message.
        shareFbMsgrMessage = fbMsgrMessage == "" ? message : fbMsgrMessage;
    }

    /// <summary>Clears the screen for the picture, and explains sharing the first time.</summary>
    public void OnRecord()
    {
        Prefs.Save();
        Economics.Instance.ResetInfoPanelAnim();
        OnResetRecording();
        AnalyticsEvent("Record", DescribeSharing());
        // The panel is set from the old value before the next line marks it as seen; in the other
        // order it would never show.
        ShareOnboardPanel.SetActive(Prefs.GetInt(ShareOnboardKey) == 0);
        Prefs.SetInt(ShareOnboardKey, 1);
        HideInfoBar();
    }

    public void OnResetRecording()
    {
        // The social panel may be hidden when this is called, and the animator is left alone then.
        if (!RecButtonAnim.Node.ActiveInHierarchy) return;
        RecButtonAnim.SetBool("Enabled", false);
        RecButtonAnim.SetTrigger("Init");
    }

    public void OnShareCanister()
    {
        ShareCanisterPanel.Show();
        AnalyticsEvent("ShareCanisterInit", DescribeSharing());
    }

    /// <summary>The sheet gives no result, so opening it counts as sharing.</summary>
    public void OnShareRecording(string shareType)
    {
        // Stored before the handler runs, because the handler reports it as the button type.
        lastShareButtonClicked = shareType;
        SystemBridge.Share(shareType == "FBMessenger" ? shareFbMsgrMessage : shareMessage, imagePath: "", shareImagePath);
        RecordShareHandler("AndroidGuess." + shareType);
    }

    public void RecordShareHandler(string message)
    {
        Log.Info("Record share finished: " + message);
        // A cancelled share leaves both counts alone and sends no event.
        if (message.StartsWith("Cancel:", StringComparison.Ordinal)) return;
        // Saving to the device counts as a share but not as an external one. A message ending in
        // SaveToDevice raises only ShareCount, while AndroidGuess.FBMessenger raises both counts
        // and also sends the event ending in Ex.
        bool isKept = message.EndsWith("savetocameraroll", StringComparison.OrdinalIgnoreCase)
            || message.EndsWith("savetodevice", StringComparison.OrdinalIgnoreCase);
        Prefs.SetInt(ShareCountKey, Prefs.GetInt(ShareCountKey) + 1);
        if (!isKept) Prefs.SetInt(ShareExCountKey, Prefs.GetInt(ShareExCountKey) + 1);

        // Taken after the counts are raised, so the numbers reported include this share.
        var details = DescribeSharing();
        (details["ShareButtonType"], details["shareTarget"]) = (lastShareButtonClicked, message);
        // The first event gets a copy, so the two events do not share one dictionary.
        AnalyticsEvent(shareAnalyticsName, new(details));
        if (!isKept) AnalyticsEvent(shareAnalyticsName + "Ex", details);
    }

    /// <summary>
    /// Going through InitPlayMode brings back the info bar that OnRecord hid and, by way of
    /// SocialPanelShow, renews the share picture.
    /// </summary>
    public void OnShareClose() => InitPlayMode();

    void FindSharePanels()
    {
        var RecordCutoutCanvas = Stage.Require("RecordCutoutCanvas");
        RecordCutoutCanvas.Require<Canvas>().Camera = RecCamera;
        CreateRecordPanel = RecordCutoutCanvas.Require("CreateRecordPanel");
        ShareCanisterPanel = FindPanel("ShareCanisterPanel", shown: false);
        ShareOnboardPanel = FindPanel("ShareOnboardPanel", shown: false);
        // Looks inside SocialPanel, so FindSocialPanels assigns that before it calls this method.
        RecButtonAnim = SocialPanel.Require<Animator>("RecButton");
    }

    /// <summary>
    /// Each call builds a new dictionary, so a caller may add entries of its own, as
    /// RecordShareHandler does.
    /// </summary>
    Dictionary<string, object> DescribeSharing() => new()
    {
        ["slime"] = slimeName,
        ["shareCount"] = Prefs.GetInt(ShareCountKey),
        ["shareExCount"] = Prefs.GetInt(ShareExCountKey),
    };

    void RenewShareImage()
    {
        // Stopping the earlier routine leaves one at work, so two never write the same file. As
        // the routine first waits a frame, several calls within one frame end in a single picture.
        shareImageRoutine?.Stop();
        shareImageRoutine = StartRoutine(CreateShareImageCR());
    }

    IEnumerable<Wait> CreateShareImageCR()
    {
        yield return Wait.NextFrame;

        // Start-up and the splash's fade go first.
        yield return Wait.Until(() => ready && !SplashOverlay.Instance.Node.ActiveInHierarchy);
        string invitation = Loc.Get("Wow! I Made this slime with the Blorvane app! Check it out here: ");
        // Must come before the check below, which needs the path set here. It also renews the
        // message when the picture itself is kept.
        InitShare("share.png", "ShareCanister", invitation + AppInfo.Settings.ProductLink, "");
        if (sharedLook == (slimeName, Loc.Language) && Host.Files.Exists(shareImagePath)) yield break;

        var picture = RenderShareImage();
        // Shown before it is written, so the panel has the new picture even if the disk refuses
        // it.
        ShareCanisterPanel.Require<Image>("CreateShareImage").Texture = picture;
        WriteShareImage(picture);
    }

    Texture RenderShareImage()
    {
        try
        {
            CreateRecordPanel.Show();
            CreateRecordPanel.Require<CanisterHolder>("CanisterHolder").Set(this);
            RecCamera.Node.Show();
            return GameUtils.RenderToTexture(RecCamera, ShareImageSize, ShareImageSize, slimeRecordRenderLayers);
        }
        finally
        {
            // Runs after a failure too, so the jar and its camera do not stay on the screen.
            RecCamera.Node.Hide();
            CreateRecordPanel.Hide();
        }
    }

    /// <summary>The old picture goes first: after a failure there must be none, rather than another slime's.</summary>
    void WriteShareImage(Texture picture)
    {
        try
        {
            Host.Files.Delete(shareImagePath);
            Host.Files.Write(shareImagePath, picture.EncodeQuickRgbPng());
            // Recorded only after the write. If the delete succeeds and the write then leaves no
            // file, the look is out of date, but the missing file makes the next routine render
            // again.
            sharedLook = (slimeName, Loc.Language);
            Log.Info("Share image saved to: " + shareImagePath);
        }
        catch (IOException)
        {
            ShowNotification(Loc.Get("Unable to save slime image. Please free some space."), animSpeed: 0.5f);
        }
    }
}

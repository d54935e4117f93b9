/*
 * Shows the panel beside the slime, moves it aside when a finger touches the slime and brings it
 * back after a quiet spell. SocialPanelCG.BlocksTouches marks the panel as out: SocialPanelShow
 * sets it, and SocialPanelHide clears it at once while the panel is still animating away. Each
 * showing refreshes the buttons and name from the current uiElement and starts a new share
 * picture. FindSocialPanels must run first, and it needs PlayPanel and canvas to be set.
 */
namespace Blorvane.Game.Slime;

// The controls beside the slime: its name, and giving, sharing and deleting it. They step aside while it is played with.
public sealed partial class Slimer
{
    const float WaitingButtonAlpha = 0.2f, SocialReturnSeconds = 15, SocialFirstReturnMinutes = 2;
    const int FramesBeforeSocialHides = 10;
    const string GiftSendUsedKey = "GiftSendUsed";

    Node SocialPanel = null!, OpenPudlowPanel = null!;
    CanvasGroup SocialPanelCG = null!, MaximizeSocialButtonCG = null!;

    public GiftTipPanel giftTipPanel { get; private set; } = null!;

    public void SocialPanelShow()
    {
        ShowOneOf("GiftButton", "GiftButtonDisabled", GiftCreator.Instance.IsGiftAvailable());
        SocialPanel.Require("RecipeButton").Hide();
        ShowOneOf("DeleteButton", "DeleteButtonDisabled", uiElement.IsDeleteable);
        // Set on every showing, because the handler belongs to the uiElement of that moment.
        SocialPanel.Require<Button>("DeleteButton").SetOnTap(uiElement.OnDelete);
        SocialPanel.Require("NewGiftFeatureBadge").SetActive(Prefs.GetInt(GiftSendUsedKey) == 0);
        ShowSlimeName();

        // One that is still on its way out starts afresh.
        if (!SocialPanelCG.BlocksTouches) SocialPanel.Hide();
        SocialPanel.Show();
        SocialPanelCG.BlocksTouches = true;
        MaximizeSocialButtonCG.Node.Hide();
        RenewShareImage();
    }

    public void OnSocialPanelShow()
    {
        // While a finger is down the request is dropped, not put off.
        if (!IsFingerTouching) SocialPanelShow();
    }

    public void SocialPanelHide()
    {
        // Cleared before the animation ends, so MakeRoomFor does not trigger the same hiding again
        // on the next touch.
        SocialPanelCG.BlocksTouches = false;
        SocialPanel.Require<Animator>().SetTrigger("Minimize");
        MaximizeSocialButtonCG.Node.Show();
    }

    public void OnGiftDisabled() => ShowNotification(Loc.Get("GiftDisabled"));

    public void ShowRecipe()
    {
        if (recipeData is { } recipe) RecipePanel.Instance.Show(recipe);
    }

    /// <summary>Tells of the maker's other game.</summary>
    public void OpenPudlowPopup()
    {
        OpenPudlowPanel.Show();
        AnalyticsEvent("OpenPudlowPopup");
    }

    /// <summary>The remote value is an address, or "tag:tracker:campaign" for a tracked one. The browser opens only web addresses.</summary>
    public void OpenPudlowLink()
    {
        string tag = AppInfo.Settings.AttributionTag + ":";
        string link = RemoteConfigHelper.GetString("pudlowlink", $"{tag}{AppInfo.Settings.PromotionTracker}:Fun");
        // The added colons guarantee a third piece. With the tag T, T:abc:Fun gives tracker abc
        // and campaign Fun, and T:abc gives an empty campaign. A value that does not start with
        // the tag is opened as it is.
        if (link.StartsWith(tag, StringComparison.Ordinal) && (link + "::").Split(':') is [_, var tracker, var campaign, ..])
            link = TrackingManager.Instance.GetTrackerClickLink(tracker, campaign);
        Log.Info("Opening pudlow link: " + link);
        Host.Service<IBrowser>().Open(link);
        AnalyticsEvent("OpenPudlowLink");
    }

    void FindSocialPanels()
    {
        SocialPanel = FindPanel("SocialPanel", shown: false);
        SocialPanelCG = SocialPanel.Require<CanvasGroup>();
        MaximizeSocialButtonCG = PlayPanel.Require<CanvasGroup>("MaximizeSocialButton");
        (MaximizeSocialButtonCG.Alpha, MaximizeSocialButtonCG.Interactable) = (WaitingButtonAlpha, false);
        OpenPudlowPanel = FindPanel("OpenPudlowPanel", shown: false);
        giftTipPanel = canvas.Require<GiftTipPanel>("GiftTipPanel");
        FindSharePanels();
    }

    void ShowOneOf(string name, string otherName, bool isFirst)
    {
        SocialPanel.Require(name).SetActive(isFirst);
        SocialPanel.Require(otherName).SetActive(!isFirst);
    }

    void ShowSlimeName()
    {
        string label = displayLabel.Trim();
        // Only the player's own local slime that is no quest slime can be renamed; a null
        // uiElement fails the pattern too.
        bool canRename = uiElement is { isUser: true, isLocal: true, isQuest: false };
        SocialPanel.Require<Text>("SlimeName").Value = label;
        SocialPanel.Require("RenameButton").SetActive(canRename);
        ShowOneOf("SlimeName", "SlimeNameIfEmpty", label != "");
        // Hidden only when there is neither a name to show nor a right to give one. A label of
        // spaces was trimmed above and counts as no name.
        SocialPanel.Require("RenamePanel").SetActive(canRename || label != "");
    }

    void MakeRoomFor(Finger finger)
    {
        bool isInTheWay = SocialPanel.ActiveInHierarchy && SocialPanelCG.BlocksTouches;
        // Touches in the first 10 frames and those over the interface leave the panel where it is.
        if (isInTheWay && Time.FrameCount > FramesBeforeSocialHides && !finger.IsOverGui) SocialPanelHide();
    }

    /// <summary>Never behind an activity: the live slime is not the player's then, and a gift's link may be waiting to be shared.</summary>
    void BringBackSocialPanel()
    {
        // SocialPanelHide only starts an animation, so ActiveSelf stays true until the panel is
        // really deactivated. After that, more than 15 seconds must have passed since the last
        // touch.
        if (SocialPanel.ActiveSelf || !PlayPanel.ActiveSelf || Time.Now - lastFingerTouchTime <= SocialReturnSeconds) return;
        // Counted from the first run, so during a new player's first two minutes the panel does
        // not come back by itself.
        if ((Host.UtcNow - firstRunTime).TotalMinutes > SocialFirstReturnMinutes) MaximizeSocialButtonCG.Node.Require<Button>().Click();
    }
}

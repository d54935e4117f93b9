namespace Blorvane.Game.Slime;

// The panels that every feature shares: the busy overlay, the toast, the dialogs and the menu.
public sealed partial class Slimer
{
    const float BusyAlpha = 0.36f;

    Node BusyPanel = null!, NotificationPanel = null!, UpdatePanel = null!, SlimeDeletePanel = null!;
    Node BackPanel = null!, MainMenuBG = null!, MainCreateBtn = null!;
    Animator MainMenuCreateAnim = null!;

    public Node canvas { get; private set; } = null!;

    /// <summary>The parent of the dialogs that close when the screen or the slime changes.</summary>
    public Node ModalDialogs { get; private set; } = null!;

    /// <summary>The controls that lie over the slime in play.</summary>
    public Node PlayPanel { get; private set; } = null!;

    public Node MainMenu { get; private set; } = null!;

    public bool IsBusyPanelOn => BusyPanel.ActiveSelf;

    /// <summary>Slides a list's content to a place, holding the list still meanwhile.</summary>
    public static IEnumerable<Wait> MoveRectTransformToAnchoredPos(
        Node rtrans, float to_x, float to_y, float duration, ScrollView sr, EaseFunc ef)
    {
        var (from, to, startTime) = (rtrans.AnchoredPosition, new Vector2(to_x, to_y), Time.Now);
        while (Time.Now - startTime < duration)
        {
            rtrans.AnchoredPosition = Easings.Apply(from, to, Time.Now - startTime, duration, ef);
            sr.StopMovement();
            yield return Wait.NextFrame;
        }
        rtrans.AnchoredPosition = to;
        sr.StopMovement();
    }

    /// <summary>Blocks every touch; when <paramref name="isVisible"/> it also veils the screen.</summary>
    public void BusyPanelShow(bool isVisible = true)
    {
        BusyPanel.Require<Image>().Color = Color.White.WithAlpha(isVisible ? BusyAlpha : 0);
        BusyPanel.Show();
    }

    public void BusyPanelHide() => BusyPanel.Hide();

    public IEnumerable<Wait> DelayedHideBusyPanelCR()
    {
        yield return Wait.Frames(2);
        BusyPanelHide();
    }

    /// <summary>A toast. The caller has translated the text.</summary>
    public void ShowNotification(string content, bool supportRichText = false, Sprite? image = null, float animSpeed = 1)
    {
        if (content == "" && image is null) return;
        var text = NotificationPanel.GetInChildren<Text>()!;
        (text.IsRichText, text.Value) = (supportRichText, content);
        var picture = NotificationPanel.Require<Image>("Image");
        picture.Node.SetActive(image is not null);
        picture.Sprite = image;

        // Shown afresh, so that a toast that follows another gets its full time.
        NotificationPanel.Hide();
        NotificationPanel.Show();
        NotificationPanel.Require<Animator>().Speed = animSpeed;
    }

    public void ShowNotificationRichText(string content) => ShowNotification(content.Replace("<br>", "\n"), supportRichText: true);

    public void NoAdMessage() => ShowNotification(Loc.Get("Ad is unavailable. Please try again later."));

    public void ShowUpdateDialog(string? message = null)
    {
        var text = UpdatePanel.Require<Text>("Message");
        if (string.IsNullOrEmpty(message)) text.Phrase = "update now for the latest";
        else text.Value = message;
        UpdatePanel.Show();
    }

    public void CloseAllDialogs()
    {
        for (int i = 0; i < ModalDialogs.Children.Count; i++) ModalDialogs.Children[i].Hide();
    }

    public bool IsModalPanelActive() => canvas.HasActive<ModalPanel>();

    public void BackPanelShow(bool visible) => BackPanel.SetActive(visible);

    public bool IsBackPanelVisible() => BackPanel.ActiveSelf;

    /// <summary>Renews the layout after the banner has come, gone or changed its size.</summary>
    public void ResizePanels()
    {
        FixAll<ResizeBySafeAreaTop>();
        FixAll<ResizeBySafeAreaBottom>();
        FixAll<LowerByTransformHeight>();
        SlimeCreator.Instance?.FollowLayout();
        SlimeGallery.Instance.ScaleByScreenResolution();
    }

    void FixAll<T>() where T : EdgeKeeper
    {
        foreach (var keeper in canvas.AllInChildren<T>())
            if (keeper.Node.ActiveInHierarchy) keeper.Fix();
    }

    /// <summary>A feature's own panels are found in its own file. Its layout decides whether they start shown.</summary>
    void FindPanels()
    {
        canvas = GameUtils.canvas;
        ModalDialogs = FindPanel("ModalDialogs", shown: true);
        CloseAllDialogs();
        NotificationPanel = FindPanel("NotificationPanel", shown: false);
        SlimeDeletePanel = FindPanel("SlimeDeletePanel", shown: false);
        UpdatePanel = FindPanel("UpdatePanel", shown: false);
        BusyPanel = FindPanel("BusyPanel", shown: false);
        NoAdsButtonPanel = canvas.Require("NoAdsButtonPanel");
        PlayPanel = FindPanel("RecPanel", shown: true);
        MainMenu = FindPanel("MainMenu", shown: true);
        BackPanel = canvas.Require("BackPanel");
        (MainCreateBtn, MainMenuBG) = (MainMenu.Require("MainCreateBtn"), MainMenu.Require("MainMenuBG"));
        MainMenuCreateAnim = MainCreateBtn.Require<Animator>("Image");
        FindSocialPanels();
    }

    Node FindPanel(string name, bool shown)
    {
        var panel = canvas.Require(name);
        panel.SetActive(shown);
        return panel;
    }
}

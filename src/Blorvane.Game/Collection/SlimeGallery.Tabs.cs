namespace Blorvane.Game.Collection;

// The six pages, and moving between them.
public sealed partial class SlimeGallery
{
    /// <summary>In the order of the pages. The names are part of objects' names, preference keys and analytics screens.</summary>
    public enum Group { User, Album, Quest, Fun, Premade, Store }

    const float LongestScrollToEdge = 0.25f, FunHintDelay = 3;

    readonly Dictionary<Group, Node> Tabs = [];
    PagedView TabScroller = null!;
    GalleryBar TabGrid = null!;

    /// <summary>It is kept while the gallery is closed.</summary>
    public Group activeGroup { get; private set; }

    public static bool IsTabUsed(Group g) => Prefs.GetInt("TabUsed-" + g) != 0;

    public static void SetTabUsed(Group g) => Prefs.SetInt("TabUsed-" + g, 1);

    public void ChangeGroup(Group g, bool changeContentScroller = true)
    {
        activeGroup = g;
        if (changeContentScroller) TabScroller.GlideTo((int)g);
        foreach (var tab in Tabs.Values) tab.GetInChildren<ScrollView>()?.StopMovement();
        if (g == Group.Quest) ListQuestButtonInstance?.Require<Animator>("Button").SetTrigger("Show");
        SetTabUsed(g);
        if (!IsGalleryActive()) return;

        TabGrid.ChangeGroup(g);
        ShowFingerIfNeeded();
        Slimer.SetAnalyticsScreen("Gallery" + g, "Gallery");
    }

    /// <summary>A tab's button. On the tab that is already open it scrolls back to the top.</summary>
    public void OnChangeSelectionTab(Node buttonObj)
    {
        var group = GalleryBar.GroupOf(buttonObj);
        if (group == activeGroup) ScrollToEdge();
        ChangeGroup(group);
    }

    public void ScrollToEdge() => StartRoutine(ScrollToEdge(activeGroup));

    IEnumerable<Wait> ScrollToEdge(Group group)
    {
        if (Tabs[group].GetInChildren<ScrollView>() is not { CanScroll: true } view) yield break;
        var (start, startTime) = (view.Content.AnchoredPosition, Time.Now);
        float duration = LongestScrollToEdge * Maths.Clamp01(MathF.Abs(start.Y) / (view.Content.Height - view.Node.Height));
        while (Time.Now - startTime < duration && activeGroup == group)
        {
            view.Content.AnchoredPosition = Maths.Lerp(start, start with { Y = 0 }, (Time.Now - startTime) / duration);
            view.StopMovement();
            yield return Wait.NextFrame;
        }
        view.ScrollToStart();
    }

    /// <summary>The scene brings the pages that have a layout of their own. The others are copies of the empty list.</summary>
    void PrepareTabs()
    {
        TabScroller = SlimeSelectPanel.Require<PagedView>("TabScroller");
        TabGrid = SlimeSelectPanel.Require<GalleryBar>("TabGrid");
        var GridItems = TabScroller.Node.Require("GridItems");
        var template = GridItems.Require("GridContainer");
        template.SetParent(null);
        foreach (var group in Enum.GetValues<Group>())
        {
            var page = Tabs[group] = GameUtils.FindChildByName(GridItems, "Tab." + group) ?? template.Clone(GridItems);
            page.Name = "Tab." + group;
            page.BringToFront();
        }
        TabScroller.PageChanged += index => ChangeGroup((Group)index, changeContentScroller: false);
        TabScroller.Scrolled += OnTabScrollChange;
    }

    FastScroller ListOf(Group tab) => Tabs[tab].Require<FastScroller>("SlimeGrid");

    void OnTabScrollChange(float normalizedPos)
    {
        TabGrid.SetHighlightPos(normalizedPos);
        UpdateTabVisibility();
    }

    /// <summary>A page outside the view is not painted.</summary>
    void UpdateTabVisibility()
    {
        foreach (var (group, page) in Tabs) page.Require<CanvasGroup>().EnableAlpha(MathF.Abs((int)group - TabScroller.Position) < 1);
    }

    /// <summary>A player who has made a few slimes, and has nothing more pressing to be shown, is pointed to the fun tab once.</summary>
    void ShowFingerIfNeeded()
    {
        var ToggleFun = TabGrid.Node.Require("Toggle-Fun");
        FingerPanel.Instance.HideIfObject(ToggleFun);
        if (IsTabUsed(Group.Fun) || Slimer.Instance.GetOnboardState() != Slimer.OnboardState.Done) return;
        if (GachaManager.Instance.IsFirstGachaBuyAvailable()) return;
        if (SlimeCreator.GetCompletedCreationCount() <= 2) return;
        FingerPanel.Instance.Point(ToggleFun, FunHintDelay, down: false);
    }
}

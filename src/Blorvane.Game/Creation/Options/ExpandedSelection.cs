/*
 * Builds one scrolling grid of cards for each kind up front, then shows the one that the current
 * step needs. InitExpandedSelection has to run first, because it finds the inner panel and fills
 * the grids; SetExpandedSelection then picks the grid and remembers the strip, and Open slides the
 * sheet in. When that slide ends, the slime and the strip behind the sheet are switched off. Both
 * ways of closing go through Uncover, which brings back the strip and, where asked, the slime.
 */
using ElemType = Blorvane.Game.Creation.CreateElement.ElemType;

namespace Blorvane.Game.Creation;

/// <summary>A sheet that slides over the creator, with every card of the kind that is being chosen.</summary>
public sealed class ExpandedSelection : Component
{
    const float OpenSeconds = 0.5f, CloseSeconds = 0.2f;

    /// <summary>Keeps the first row clear of the heading's drips.</summary>
    const float Headroom = 44;

    readonly Dictionary<ElemType, ScrollView> createScrolls = [];
    QuestHorizontalList? stateScroller;
    Node inner = null!;
    /// <summary>
    /// Where the panel rests when fully open. Slides are offsets from this stored place, so a slide
    /// cut short leaves no lasting shift.
    /// </summary>
    Vector2 innerPlace;

    public void InitExpandedSelection()
    {
        inner = Node.Require("InnerPanel");
        innerPlace = inner.AnchoredPosition;
        var template = Node.Require("GridContainer");
        template.Hide();
        AddGrid(template, ElemType.proto, CreateData.Instance.protos);
        AddGrid(template, ElemType.color, CreateData.Instance.protoColors);
        AddGrid(template, ElemType.child, CreateData.Instance.decos);
    }

    /// <summary>Prepares the sheet for a step, whose strip it stands in for.</summary>
    public void SetExpandedSelection(ElemType kind, QuestHorizontalList strip)
    {
        stateScroller = strip;
        strip.Node.Show();
        foreach (var (gridKind, grid) in createScrolls)
        {
            grid.Node.SetActive(gridKind == kind);
            grid.ScrollToStart();
        }
    }

    public void Open()
    {
        Node.Show();
        // A closing slide left running would end by hiding the sheet that is being opened.
        StopAllRoutines();
        StartRoutine(Slide(from: 0, to: 1, OpenSeconds, then: () =>
        {
            Slimer.Instance.DisableSlimeGraphics();
            Slimer.Instance.SetFrameRate(isGUIMode: true);
            stateScroller?.Node.Hide();
        }));
    }

    public void OnExpandSelectionHide()
    {
        // Runs before the slide, so that the creator is already there as the sheet uncovers it. In
        // ProtoSelect the slime is not switched back on.
        Uncover(showSlime: SlimeCreator.Instance.state != SlimeCreator.State.ProtoSelect);
        StopAllRoutines();
        StartRoutine(Slide(from: 1, to: 0, CloseSeconds, then: Node.Hide));
    }

    /// <summary>Closes at once: a card was picked.</summary>
    public void ExpandedSelectionHideFinalize()
    {
        Node.Hide();
        Uncover(showSlime: true);
    }

    void AddGrid(Node template, ElemType kind, IEnumerable<CreateElement> elements)
    {
        var grid = template.Clone(template.Parent);
        grid.Name = "Type." + kind;
        createScrolls[kind] = grid.Require<ScrollView>();
        var list = grid.GetInChildren<FastScroller>()!;
        list.Clear();
        list.AddStaticItem(new Node("Headroom") { SizeDelta = new Vector2(Headroom) });
        CardRowData.AddRows(list, elements, () => new CreateCardRowData());
    }

    void Uncover(bool showSlime)
    {
        if (showSlime) Slimer.Instance.EnableSlimeGraphics();
        Slimer.Instance.SetFrameRate(isGUIMode: false);
        stateScroller?.ShowWithoutScroll();
    }

    /// <summary>From one share of the sheet in view to another. It takes no touches on the way.</summary>
    IEnumerable<Wait> Slide(float from, float to, float seconds, Action then)
    {
        var touches = inner.Require<CanvasGroup>();
        touches.BlocksTouches = false;
        for (float start = Time.Now; Time.Now - start < seconds;)
        {
            ShowShare(Easings.Apply(from, to, Time.Now - start, seconds, EaseFunc.SineEaseInOut));
            yield return Wait.NextFrame;
        }
        // The loop stops once the time is up, without drawing the end, so the final share is set
        // exactly.
        ShowShare(to);
        touches.BlocksTouches = true;
        then();
    }

    /// <summary>
    /// At a share of 0.25 the sheet has an alpha of 0.25 and the inner panel is offset by three
    /// quarters of the node's height.
    /// </summary>
    void ShowShare(float share)
    {
        Node.Require<CanvasGroup>().Alpha = share;
        inner.AnchoredPosition = innerPlace - Vector2.UnitY * Node.Height * (1 - share);
    }
}

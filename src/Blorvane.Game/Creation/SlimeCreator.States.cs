/*
 * Drives the creation screen's steps. SetState stores the new state, shows the one panel that fits
 * it or none, and starts a camera glide. The three select states go through Offer, which frames
 * the bowl in the space left beside the option tray, while stirs and labelling use the initial
 * camera position. Undo maps the current state to an earlier choice and re-enters it through
 * SetState. During a stir, an undo click only raises isUndo, which turns IsActive false so that
 * the stir's loops can end first.
 */
using ElemType = Blorvane.Game.Creation.CreateElement.ElemType;

namespace Blorvane.Game.Creation;

// Going from step to step, forward and back, with the camera following.
public sealed partial class SlimeCreator
{
    /// <summary>What the heading and the tray of options take of the canvas.</summary>
    public const float TopMargin = 70, BottomMargin = 235;

    const float CameraSeconds = 1;
    const int CameraDelayFrames = 2;

    /// <summary>So far below the bowl that the bowl is empty.</summary>
    static readonly Vector3 OutOfSight = new(0, 0, 40);

    /// <summary>
    /// Null until a first glide is asked for, and again once the screen goes inactive. Step
    /// advances it each frame.
    /// </summary>
    MoveTransform? moveCamera;

    /// <summary>The place from which the camera sees the bowl in the middle of what two margins and the banner leave free.</summary>
    public static Vector3 GetTranslatedCameraPos(float topMarginCanvas, float bottomMarginCanvas)
    {
        // Both edges count as heights above the screen's bottom. With a height of 1000 and edges
        // at 930 and 235, the result is 1 - 1.165, so the camera shifts by -0.165 of its
        // orthographic size along Y.
        float top = ResizeBySafeAreaTop.SafeAreaMargin - (Canvas.ScaleFactor * topMarginCanvas + AdManager.BannerHeightTop);
        float bottom = ResizeBySafeAreaBottom.SafeAreaMargin + Canvas.ScaleFactor * bottomMarginCanvas + AdManager.BannerHeightBottom;
        return slimer.initialCameraPos + Vector3.UnitY * (1 - (top + bottom) / Screen.Height) * slimer.MainCamera.OrthographicSize;
    }

    public void OnUndoClick()
    {
        if (IsStirring) isUndo = true;
        else if (CreateChildrenColorPanel.ActiveInHierarchy) OnCancelChildColor();
        else if (!IsInactive) Undo();
    }

    public void OnExpandSelection()
    {
        ExpandCreateSelectionPanel.Open();
        Slimer.AnalyticsEvent("CreateExpandSelection", new() { ["state"] = state.ToString() });
    }

    void SetState(State next, bool forceChange = false)
    {
        // Re-entering the current state does nothing unless forced, which ReopenDecorations relies
        // on.
        if (next == state && !forceChange) return;
        // The range test depends on the enum's order. ProtoSelect lies below it and LabelSelect,
        // at 8, above it, so neither shows the button, and Undo has no case for them.
        bool canUndo = RemoteConfigHelper.GetInt("CreateUndo", 1) > 0 && !isOnboarding
            && next is >= State.ProtoStir and <= State.ChildrenStir;
        undoButtons.ForEach(button => button.SetActive(canUndo));
        FingerPanel.Instance.Hide();
        state = next;
        switch (next)
        {
            case State.Inactive:
                (isUndo, moveCamera) = (false, null);
                IngredientEffects.HideAllIngredients();
                break;
            case State.ProtoSelect:
                slimer.DisableSlimeGraphics();
                Node.Position = OutOfSight;
                Offer(CreateProtoPanel, ElemType.proto);
                break;
            case State.ColorSelect:
                Offer(CreateColorPanel, ElemType.color);
                break;
            case State.ChildrenSelect:
                selectedDecoElement = null;
                Loc.SetToken("DECO_NUMBER", "#" + (slimer.currentDecoIndex + 1));
                Offer(CreateChildrenPanel, ElemType.child);
                break;
            default:
                // The three stir states and LabelSelect arrive here. A null panel hides all five.
                ShowOnlyPanel(next == State.LabelSelect ? CreateLabelPanel : null);
                MoveCameraTo(slimer.initialCameraPos);
                break;
        }
    }

    void Offer(Node panel, ElemType kind)
    {
        ShowOnlyPanel(panel);
        // A panel without a strip is only logged; it still opens and the camera still moves.
        if (panel.GetInChildren<QuestHorizontalList>() is { } strip) ExpandCreateSelectionPanel.SetExpandedSelection(kind, strip);
        else Log.Error("Unable to locate state scroller for state:" + state);
        StartRoutine(buttons.ScrollToElement(isOnboarding));
        MoveCameraTo(GetTranslatedCameraPos(TopMargin, BottomMargin));
    }

    void ShowOnlyPanel(Node? shown)
    {
        foreach (var panel in (Node[])[CreateProtoPanel, CreateColorPanel, CreateChildrenPanel, CreateChildrenColorPanel, CreateLabelPanel])
            panel.SetActive(panel == shown);
        CreateChildrenPanel.Require<CanvasGroup>().Enable(true);
    }

    /// <summary>
    /// Replaces a glide already under way, so the latest target wins.
    /// </summary>
    void MoveCameraTo(Vector3 place) =>
        moveCamera = new MoveTransform(slimer.MainCamera.Node, place, null, CameraSeconds, CameraDelayFrames, EaseFunc.CubicEaseInOut);

    /// <summary>A banner or a new window size moves the middle of the free space.</summary>
    public void FollowLayout()
    {
        // The other states frame the bowl from the initial position, which no margin affects.
        if (state is State.ProtoSelect or State.ColorSelect or State.ChildrenSelect)
            MoveCameraTo(GetTranslatedCameraPos(TopMargin, BottomMargin));
    }

    void Undo()
    {
        // Cleared before the state changes, so that IsActive is true again for the step being
        // re-entered.
        isUndo = false;
        switch (state)
        {
            case State.ProtoStir or State.ColorSelect:
                SetState(State.ProtoSelect);
                break;
            case State.ColorStir:
            // At index 0 there is no earlier decoration to take away, so the step back leads to
            // the colour. From index 1 on, the unguarded case below applies.
            case State.ChildrenSelect when slimer.currentDecoIndex <= 0:
                slimer.ChangeSlimeColor(protoColor);
                SetState(State.ColorSelect);
                break;
            case State.ChildrenStir:
                // Removed before SetState, which reads currentDecoIndex for the number in the
                // heading.
                RemoveLastDecoration();
                SetState(State.ChildrenSelect, forceChange: true);
                break;
            case State.ChildrenSelect:
                RemoveLastDecoration();
                // The state stays ChildrenSelect here, so the panel is closed for a frame and the
                // state forced afresh.
                StartRoutine(ReopenDecorations());
                break;
            default:
                throw new ArgumentException("Unsupported undo state: " + state);
        }
    }

    /// <summary>The list slides in afresh, so that the player sees a step taken.</summary>
    IEnumerable<Wait> ReopenDecorations()
    {
        CreateChildrenPanel.Hide();
        yield return Wait.NextFrame;
        // The screen may have moved on during the frame's wait, and must not be pulled back.
        if (state == State.ChildrenSelect) SetState(State.ChildrenSelect, forceChange: true);
    }
}

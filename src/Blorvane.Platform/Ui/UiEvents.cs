namespace Blorvane.Platform.Ui;

/// <summary>Hands each frame's fingers and wheel to the controls under them.</summary>
public static class UiEvents
{
    /// <summary>Canvas units that a press may wander before it is a drag.</summary>
    const float DragThreshold = 12;

    // One press at a time: two buttons pressed together could start two screens.
    static Finger? pressing;
    static Node? pressedNode;
    static IPressHandler? pressed;
    static IDragHandler? dragged;

    /// <summary>The topmost node that stops a touch at a screen position.</summary>
    public static Node? Raycast(Vector2 screen)
    {
        for (int i = Canvas.Shown.Count - 1; i >= 0; i--)
            if (Canvas.Shown[i].IsOnScreen && Hit(Canvas.Shown[i].Node, (screen - Screen.Size / 2) / Canvas.ScaleFactor) is { } node) return node;
        return null;
    }

    /// <summary>The node whose handler would take a press at a screen position; none when it is deaf or there is no handler.</summary>
    public static Node? PressTarget(Vector2 screen) => (PressHandlerOf(Raycast(screen)) as Component)?.Node;

    /// <summary>False when a group above the node has switched its controls off.</summary>
    public static bool IsInteractable(Node node) =>
        node.Get<CanvasGroup>() is not { Interactable: false } && (node.Parent is null || IsInteractable(node.Parent));

    internal static void Process()
    {
        if (pressing is not null && !Fingers.Current.Contains(pressing)) (pressing, pressed, dragged) = (null, null, null);
        for (int i = 0; i < Fingers.Current.Count; i++) Log.Guard(Fingers.Current[i], Follow);
        if (Fingers.Wheel != 0) Log.Guard(TurnWheel);
    }

    static void Follow(Finger finger)
    {
        var under = Raycast(finger.ScreenPosition);
        finger.IsOverGui = under is not null;
        if (finger.Down)
        {
            finger.StartedOverGui = finger.IsOverGui;
            if (Keyboard.Focus is InputField field && under?.IsWithin(field.FocusArea ?? field.Node) != true) field.EndEditing();
            if (pressing is null && under is not null) Begin(finger, under);
        }
        else if (finger == pressing)
        {
            if (dragged is null) TryBeginDrag(finger);
            if (dragged is Component { IsRunning: true }) dragged.Drag(finger);
            if (finger.Up) End(finger, under);
        }
    }

    static void Begin(Finger finger, Node under)
    {
        (pressing, pressedNode, pressed) = (finger, under, PressHandlerOf(under));
        pressed?.Press(finger);
    }

    static void TryBeginDrag(Finger finger)
    {
        var moved = Vector2.Abs(finger.ScreenPosition - finger.StartScreenPosition) / Canvas.ScaleFactor;
        if (moved.Length() < DragThreshold || !IsInteractable(pressedNode!)) return;

        var direction = moved.X > moved.Y ? Axis.Horizontal : Axis.Vertical;
        for (var node = pressedNode; node is not null && dragged is null; node = node.Parent)
            if (node.Get<IDragHandler>() is { } handler and Component { IsRunning: true } && handler.WantsDrag(direction)) dragged = handler;
        if (dragged is null) return;

        pressed?.Release(finger, isTap: false);
        pressed = null;
        dragged.BeginDrag(finger);
    }

    static void End(Finger finger, Node? under)
    {
        var (press, drag) = (pressed, dragged);
        (pressing, pressedNode, pressed, dragged) = (null, null, null, null);
        drag?.EndDrag(finger);
        press?.Release(finger, isTap: !finger.Cancelled && PressHandlerOf(under) == press);
    }

    static void TurnWheel()
    {
        for (var node = Raycast(Fingers.PointerPosition); node is not null && IsInteractable(node); node = node.Parent)
            if (node.Get<IWheelHandler>() is { } handler and Component { IsRunning: true } && handler.TurnWheel(Fingers.Wheel)) return;
    }

    static IPressHandler? PressHandlerOf(Node? node) =>
        node?.GetInParents<IPressHandler>() is { } handler and Component { IsRunning: true } and not Control { Interactable: false } && IsInteractable(node)
            ? handler
            : null;

    static Node? Hit(Node node, Vector2 pointInParent)
    {
        if (!node.ActiveSelf || node.Get<CanvasGroup>() is { BlocksTouches: false }) return null;

        // A control is hit where it rests, not where its own squash has put it.
        var pose = node.Get<Control>() is { IsPressed: true } ? Pose.Rest : node.ShownPose();
        if (!Matrix3x2.Invert(node.ToParent(pose), out var toNode)) return null;
        var point = Vector2.Transform(pointInParent, toNode);
        bool isInside = node.Rect.Contains(point);
        if (!isInside && node.Get<Mask>() is not null) return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
            if (Hit(node.Children[i], point) is { } child) return child;
        return isInside && node.Get<IHitTarget>() is Component { Enabled: true } ? node : null;
    }
}

namespace Blorvane.Playtest;

/// <summary>The one finger and the keyboard, reported to the game just as the desktop reports them.</summary>
static class Hand
{
    const long FingerId = 1;
    const float SettleSeconds = 1.5f, StillPixels = 1;
    const int DragFrames = 10;

    static Vector2 position;

    public static bool IsDown { get; private set; }

    /// <summary>As on the desktop, a press beside the game's picture never reaches the game.</summary>
    public static void Down(Player player, Vector2 point)
    {
        position = point;
        if (Screen.SafeArea.Contains(point)) Fingers.Press(FingerId, point);
        IsDown = true;
        player.RunFrames();
    }

    public static void Move(Player player, Vector2 point)
    {
        Fingers.Move(FingerId, position = point);
        player.RunFrames();
    }

    public static void Up(Player player)
    {
        Fingers.Release(FingerId, position);
        IsDown = false;
        player.RunFrames();
    }

    public static void TapAt(Player player, Vector2 point)
    {
        Down(player, point);
        Up(player);
    }

    public static void Drag(Player player, Vector2 from, Vector2 to, int frames = DragFrames)
    {
        Down(player, from);
        for (int frame = 1; frame <= frames; frame++) Move(player, Vector2.Lerp(from, to, frame / (float)frames));
        Up(player);
    }

    /// <summary>The distance is in screen widths, with y up.</summary>
    public static void DragBy(Player player, string path, Vector2 distance)
    {
        var from = Middle(player.WaitForVisible(path));
        Drag(player, from, from + distance * Screen.Width);
    }

    /// <summary>
    /// It lets a control that is still flying in come to rest; one that never rests is pressed on the move. One that stays switched
    /// off is pressed all the same, as a player might, so long as nothing covers it.
    /// </summary>
    public static void Tap(Player player, string path)
    {
        var middle = new Vector2(float.NaN);
        float movingFor = 0;
        if (!player.WaitFor(IsReady) && WhyNotPressable(path) is { } why) throw new ScriptFailure(why);
        TapAt(player, middle);

        bool IsReady()
        {
            if (NodePath.FindVisible(path) is not { } node) return false;
            ScrollIntoView(node);
            bool isStill = Vector2.Distance(middle, middle = Middle(node)) < StillPixels;
            return TakesPress(node) && (isStill || (movingFor += Player.FrameSeconds) > SettleSeconds);
        }
    }

    public static void Scroll(Player player, string path, float notches)
    {
        Fingers.TurnWheel(Middle(player.WaitForVisible(path)), notches);
        player.RunFrames();
    }

    public static void Type(Player player, string text)
    {
        player.Expect(() => Keyboard.Focus is not null, () => "no field has the focus");
        Keyboard.Focus?.Press(EditKey.SelectAll);
        Keyboard.Focus?.Press(EditKey.Backspace);
        foreach (var letter in text.EnumerateRunes()) Keyboard.Focus?.Insert(letter.ToString());
        player.RunFrames();
        Keyboard.Focus?.Press(EditKey.Enter);
        player.RunFrames();
    }

    public static void Shake(Player player)
    {
        Keyboard.LeftShift = true;
        player.RunFrames();
        Keyboard.LeftShift = false;
    }

    /// <summary>
    /// Whether a press on the node's middle would go to the node itself. One wholly beside the screen, such as one still sliding in,
    /// is out of reach.
    /// </summary>
    public static bool IsControl(Node node) => node.Get<IPressHandler>() is not null && node.Size != Vector2.Zero
        && Screen.SafeArea.Contains(Middle(node)) && UiEvents.PressTarget(Middle(node)) == node;

    /// <summary>The middle of the part that is on the screen.</summary>
    public static Vector2 Middle(Node node)
    {
        var area = node.ScreenRect();
        var whole = new Rect(Vector2.Zero, Screen.Size);
        return area.Overlaps(whole) ? (Vector2.Max(area.Min, whole.Min) + Vector2.Min(area.Max, whole.Max)) / 2 : area.Center;
    }

    static void ScrollIntoView(Node node)
    {
        for (var list = node.Parent?.GetInParents<ScrollView>(); list is not null; list = list.Node.Parent?.GetInParents<ScrollView>())
            if (!list.Node.Rect.Contains(node.RectIn(list.Node).Center) || !TakesPress(node)) list.Reveal(node);
    }

    /// <summary>A path may name the control, something that holds it, or a part of it such as its label.</summary>
    static bool TakesPress(Node node) => Screen.SafeArea.Contains(Middle(node)) && UiEvents.PressTarget(Middle(node)) is { } target
        && (target.IsWithin(node) || node.IsWithin(target));

    static string? WhyNotPressable(string path)
    {
        if (NodePath.FindVisible(path) is not { } node) return NodePath.WhyNotVisible(path);
        var point = Middle(node);
        if (!Screen.SafeArea.Contains(point)) return $"{node} is off the screen";
        if (UiEvents.Raycast(point) is not { } hit) return $"{node} takes no press";
        bool isReached = hit.IsWithin(node) || hit.GetInParents<Control>() is { } control && node.IsWithin(control.Node);
        return isReached ? null : $"{UiEvents.PressTarget(point) ?? hit} takes the press meant for {node}";
    }
}

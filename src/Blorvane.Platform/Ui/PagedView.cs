namespace Blorvane.Platform.Ui;

/// <summary>Shows one child of its content at a time. The others lie side by side, a swipe away.</summary>
public sealed class PagedView(Node content) : Component, ILayout, IDragHandler
{
    // Speeds are in pages a second.
    const float FlickSpeed = 0.6f, SettleRate = 14, EndResistance = 0.3f, NearEnough = 0.0005f;

    bool isDragging;
    float speed;

    /// <summary>A swipe has chosen another page. Moves that the game asks for do not raise it.</summary>
    public event Action<int>? PageChanged;

    /// <summary>The view has moved: 0 is the first page and 1 the last.</summary>
    public event Action<float>? Scrolled;

    /// <summary>The page that it rests on, or is gliding to.</summary>
    public int Page { get; private set; }

    /// <summary>Where the view is, in pages.</summary>
    public float Position { get; private set; }

    int LastPage => Math.Max(0, content.Children.Count - 1);

    public void GlideTo(int page) => Page = Math.Clamp(page, 0, LastPage);

    public void JumpTo(int page)
    {
        GlideTo(page);
        MoveTo(Page);
    }

    void ILayout.Arrange()
    {
        for (int i = 0; i < content.Children.Count; i++) content.Children[i].AnchoredPosition = new(i * Node.Width, 0);
        content.AnchoredPosition = new(-Position * Node.Width, 0);
    }

    bool IDragHandler.WantsDrag(Axis direction) => direction == Axis.Horizontal;

    void IDragHandler.BeginDrag(Finger finger) => (isDragging, speed) = (true, 0);

    void IDragHandler.Drag(Finger finger)
    {
        float pages = (Node.FromScreen(finger.LastScreenPosition) - Node.FromScreen(finger.ScreenPosition)).X / Node.Width;
        MoveTo(Position + (Position < 0 || Position > LastPage ? pages * EndResistance : pages));
        if (!finger.Up && Time.UnscaledDelta > 0) speed = Maths.Lerp(speed, pages / Time.UnscaledDelta, 0.5f);
    }

    void IDragHandler.EndDrag(Finger finger)
    {
        int before = Page;
        isDragging = false;
        GlideTo((int)(speed > FlickSpeed ? MathF.Ceiling(Position) : speed < -FlickSpeed ? MathF.Floor(Position) : MathF.Round(Position)));
        if (Page != before) PageChanged?.Invoke(Page);
    }

    protected override void OnDisable() => isDragging = false;

    protected override void Step()
    {
        if (isDragging || Position == Page) return;
        float next = Maths.Lerp(Position, Page, 1 - MathF.Exp(-SettleRate * Time.UnscaledDelta));
        MoveTo(MathF.Abs(next - Page) < NearEnough ? Page : next);
    }

    void MoveTo(float position)
    {
        Position = position;
        Scrolled?.Invoke(Position / Math.Max(1, LastPage));
    }
}

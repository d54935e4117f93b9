namespace Blorvane.Platform.Ui;

/// <summary>Moves its content along one axis by drag and wheel, with inertia and soft ends. Its own node is the viewport.</summary>
public sealed class ScrollView(Axis axis, Node content) : Component, IDragHandler, IWheelHandler
{
    const float SpeedLeftAfterASecond = 0.05f, SlowestGlide = 6, WheelStep = 130, SettleRate = 14, EndResistance = 0.4f;

    bool isDragging;
    float wheelLeft;

    public Axis Axis => axis;

    public Node Content => content;

    /// <summary>Canvas units a second. Setting it also ends a glide begun by the wheel.</summary>
    public Vector2 Velocity
    {
        get;
        set => (field, wheelLeft) = (value, 0);
    }

    public bool CanScroll => content.RectIn(Node).Size[Along] > Node.Size[Along] + 0.5f;

    int Along => (int)axis;

    Vector2 Direction => axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Jumps to the top, or to the left end.</summary>
    public void ScrollToStart()
    {
        var (view, inner) = (Node.Rect, content.RectIn(Node));
        Jump(axis == Axis.Horizontal ? view.X - inner.X : view.Max.Y - inner.Max.Y);
    }

    /// <summary>Jumps so that a node of the content is as near the middle as the ends allow.</summary>
    public void Reveal(Node node) => Jump(Node.Rect.Center[Along] - node.RectIn(Node).Center[Along]);

    bool IDragHandler.WantsDrag(Axis direction) => direction == axis;

    void IDragHandler.BeginDrag(Finger finger)
    {
        isDragging = true;
        StopMovement();
    }

    void IDragHandler.Drag(Finger finger)
    {
        float moved = (Node.FromScreen(finger.ScreenPosition) - Node.FromScreen(finger.LastScreenPosition))[Along];
        Move(Overshoot() * moved > 0 ? moved * EndResistance : moved);
        if (!finger.Up && Time.UnscaledDelta > 0) Velocity = Vector2.Lerp(Velocity, Direction * moved / Time.UnscaledDelta, 0.5f);
    }

    void IDragHandler.EndDrag(Finger finger) => isDragging = false;

    bool IWheelHandler.TurnWheel(float notches)
    {
        float pending = wheelLeft;
        StopMovement();
        wheelLeft = pending + notches * (axis == Axis.Horizontal ? WheelStep : -WheelStep);
        return true;
    }

    protected override void OnDisable()
    {
        isDragging = false;
        StopMovement();
    }

    protected override void Step()
    {
        if (isDragging) return;
        float seconds = Time.UnscaledDelta, settle = 1 - MathF.Exp(-SettleRate * seconds);
        if (wheelLeft != 0)
        {
            float step = MathF.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * settle;
            Move(step);
            wheelLeft = Overshoot() == 0 ? wheelLeft - step : 0;
            Move(-Overshoot());
            return;
        }

        float overshoot = Overshoot();
        Move(Velocity[Along] * seconds - (MathF.Abs(overshoot) < 0.5f ? overshoot : overshoot * settle));
        Velocity *= overshoot == 0 ? MathF.Pow(SpeedLeftAfterASecond, seconds) : (1 - settle) * (1 - settle);
        if (Velocity.Length() < SlowestGlide) StopMovement();
    }

    void Jump(float distance)
    {
        StopMovement();
        Move(distance);
        Move(-Overshoot());
    }

    void Move(float distance) => content.AnchoredPosition += Direction * distance;

    /// <summary>How far the content is beyond where it may rest. Short content rests at the top, or in the middle of a strip.</summary>
    float Overshoot()
    {
        var (view, inner) = (Node.Rect, content.RectIn(Node));
        float pastLow = inner.Min[Along] - view.Min[Along], pastHigh = inner.Max[Along] - view.Max[Along];
        float overshoot = pastLow > pastHigh ? (axis == Axis.Vertical ? pastHigh : (pastLow + pastHigh) / 2)
            : MathF.Max(0, pastLow) + MathF.Min(0, pastHigh);
        return MathF.Abs(overshoot) < 0.01f ? 0 : overshoot;
    }
}

namespace Blorvane.Platform.Ui;

/// <summary>A value from 0 to 1, shown as a bar. With <see cref="IsDraggable"/> the player sets it.</summary>
public sealed class Slider : Component, IDragHandler, IPressHandler, ILayout
{
    public event Action<float>? Changed;

    /// <summary>The picture whose fill amount shows the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>A node that rides along its parent's width.</summary>
    public Node? Handle { get; init; }

    public bool IsDraggable { get; init; }

    public float Value
    {
        get;
        set
        {
            if (field == Maths.Clamp01(value)) return;
            field = Maths.Clamp01(value);
            Changed?.Invoke(field);
        }
    }

    void ILayout.Arrange()
    {
        Fill?.FillAmount = Value;
        Handle?.AnchorMin = Handle.AnchorMax = new Vector2(Value, 0.5f);
    }

    bool IDragHandler.WantsDrag(Axis direction) => IsDraggable;

    void IDragHandler.BeginDrag(Finger finger) { }

    void IDragHandler.Drag(Finger finger) => Follow(finger);

    void IDragHandler.EndDrag(Finger finger) { }

    void IPressHandler.Press(Finger finger) => Follow(finger);

    void IPressHandler.Release(Finger finger, bool isTap) { }

    void Follow(Finger finger)
    {
        if (IsDraggable) Value = (Node.FromScreen(finger.ScreenPosition).X - Node.Rect.X) / Node.Width;
    }
}

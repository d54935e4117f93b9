namespace Blorvane.Platform.Ui;

/// <summary>Something to tap. It squashes under the finger, springs back, and fades while it is not interactable.</summary>
public abstract class Control : Component, IPressHandler, IPoser
{
    const float SpringSeconds = 0.45f;

    float squash, sinceRelease = SpringSeconds;

    public bool Interactable { get; set; } = true;

    public bool IsPressed { get; private set; }

    /// <summary>How much smaller it gets under the finger.</summary>
    public float Squash { get; set; } = 0.08f;

    public float DisabledAlpha { get; set; } = 0.5f;

    /// <summary>The sound of a tap. It is apart from the handlers, which the game may replace.</summary>
    public Action? Feedback { get; set; }

    Pose IPoser.Pose => Pose.Rest with
    {
        Scale = Vector2.One - new Vector2(0.5f, 1.2f) * squash * Squash,
        Alpha = Interactable ? 1 : DisabledAlpha,
    };

    void IPressHandler.Press(Finger finger) => IsPressed = true;

    void IPressHandler.Release(Finger finger, bool isTap)
    {
        (IsPressed, sinceRelease) = (false, 0);
        if (!isTap) return;
        Feedback?.Invoke();
        Tap(finger);
    }

    protected abstract void Tap(Finger finger);

    protected override void Step()
    {
        sinceRelease += Time.UnscaledDelta;
        squash = IsPressed ? Maths.MoveTowards(squash, 1, Time.UnscaledDelta * 20)
            : Easings.Apply(1, 0, sinceRelease, SpringSeconds, EaseFunc.ElasticEaseOut);
    }

    protected override void OnDisable() => (IsPressed, squash, sinceRelease) = (false, 0, SpringSeconds);
}

public sealed class Button : Control
{
    /// <summary>Passes the button that was tapped, which for a template's copy is the copy.</summary>
    public event Action<Button>? Tapped;

    /// <summary>Makes this the button's only handler.</summary>
    public void SetOnTap(Action? handler) => Tapped = handler is null ? null : _ => handler();

    /// <summary>Runs the handlers, as a tap would but without its sound.</summary>
    public void Click() => Tapped?.Invoke(this);

    protected override void Tap(Finger finger) => Click();
}

public sealed class Toggle : Control
{
    bool isOn;

    public event Action<bool>? Changed;

    /// <summary>Shown exactly while the toggle is on.</summary>
    public Node? Checkmark { get; init; }

    /// <summary>One of several among its siblings: turning it on turns the others off, and a tap never turns it off.</summary>
    public bool IsRadio { get; init; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Changes the state without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool on)
    {
        isOn = on;
        Checkmark?.SetActive(on);
        if (!on || !IsRadio || Node.Parent is null) return;
        foreach (var sibling in Node.Parent.Children)
            if (sibling != Node && sibling.Get<Toggle>() is { IsRadio: true } other) other.IsOn = false;
    }

    protected override void Wake() => Checkmark?.SetActive(isOn);

    protected override void Tap(Finger finger) => IsOn = IsRadio || !IsOn;
}

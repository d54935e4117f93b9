namespace Blorvane.Platform.Ui;

/// <summary>Something that a node of a canvas shows, under its children.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public abstract void Paint(Painter painter);
}

/// <summary>Cuts the node's children to its rectangle, for the eye and for the finger.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }
}

/// <summary>Fades a subtree, or makes its controls deaf, or lets touches through it.</summary>
public sealed class CanvasGroup : Component, IPoser
{
    public float Alpha { get; set; } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksTouches { get; set; } = true;

    Pose IPoser.Pose => Pose.Rest with { Alpha = Alpha };
}

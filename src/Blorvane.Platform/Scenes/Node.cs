namespace Blorvane.Platform.Scenes;

/// <summary>A named object of the scene tree. Its components give it a look and a behaviour.</summary>
public sealed partial class Node(string name)
{
    List<Node> children = [];
    List<Component> components = [];

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>The <see cref="Layers"/> index. A canvas is drawn as a whole, on the layer of its root.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>On the stage, and switched on along with all its ancestors.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>The names from the root down, for messages.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsStageRoot { get; set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;
        ActiveSelf = active;
        RefreshActive();
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    /// <summary>Moves the node to the end of another's children; its local values stay as they are.</summary>
    public void SetParent(Node? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        RefreshActive();
    }

    /// <summary>Appends children and answers this node.</summary>
    public Node Add(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes) node.SetParent(this);
        return this;
    }

    /// <summary>Attaches components and answers this node.</summary>
    public Node With(params ReadOnlySpan<Component> parts)
    {
        foreach (var part in parts) Attach(part);
        return this;
    }

    /// <summary>Attaches a component and answers it. On an active node it wakes at once.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Later siblings are drawn over earlier ones.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Removes the subtree at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        IsStageRoot = false;
        SetParent(null);
        foreach (var node in Subtree())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components) component.NotifyDestroyed();
        }
    }

    internal void RefreshActive() => RefreshActive([this]);

    /// <summary>Settles every flag before any component hears of it, so that each sees the tree as it now is.</summary>
    internal static void RefreshActive(ReadOnlySpan<Node> roots)
    {
        List<Component>? changed = null;
        foreach (var root in roots) root.SettleActive(ref changed);
        if (changed is null) return;
        foreach (var component in changed.OrderBy(component => component.Order)) component.Refresh();
    }

    void SettleActive(ref List<Component>? changed)
    {
        bool active = ActiveSelf && (Parent?.ActiveInHierarchy ?? IsStageRoot);
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        (changed ??= []).AddRange(components);
        foreach (var child in children) child.SettleActive(ref changed);
    }
}

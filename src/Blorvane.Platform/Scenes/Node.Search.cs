namespace Blorvane.Platform.Scenes;

// Every search includes the node itself and, unless it says otherwise, inactive nodes, and goes depth first in child order.
public sealed partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    /// <summary>A component that the scene must have put here.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    /// <summary>The first node of that exact name in the subtree.</summary>
    public Node? Find(string name)
    {
        if (Name == name) return this;
        foreach (var child in children)
            if (child.Find(name) is { } match) return match;
        return null;
    }

    /// <summary>A node that the scene must have put in the subtree.</summary>
    public Node Require(string name) => Find(name) ?? throw new InvalidOperationException($"{Path} holds no \"{name}\"");

    /// <summary>A component of a node that the scene must have put in the subtree.</summary>
    public T Require<T>(string name) where T : class => Require(name).Require<T>();

    public T? GetInChildren<T>() where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if (child.GetInChildren<T>() is { } match) return match;
        return null;
    }

    /// <summary>Whether an active node of the subtree has such a component. It allocates nothing, so it can be asked every frame.</summary>
    public bool HasActive<T>() where T : class
    {
        if (!ActiveInHierarchy) return false;
        foreach (var child in children)
            if (child.HasActive<T>()) return true;
        return Get<T>() is not null;
    }

    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public IEnumerable<T> AllInChildren<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The node and all below it, as they are now.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            foreach (var child in node.children) Collect(child);
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}

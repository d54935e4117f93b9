namespace Blorvane.Platform.Scenes;

public sealed partial class Node
{
    /// <summary>
    /// Copies the subtree under <paramref name="parent"/>. Wherever a component holds a node or a component of the subtree (in a
    /// field, an array, a list, a dictionary's values, or as a handler's target), its copy holds the copy. What a lambda captured
    /// is not followed: a handler of a template's control uses the control that it is passed.
    /// </summary>
    public Node Clone(Node? parent)
    {
        var copies = new CopyMap();
        var copy = CloneStructure(null, copies);
        copies.Redirect();
        copy.SetParent(parent);
        return copy;
    }

    Node CloneStructure(Node? parent, CopyMap copies)
    {
        var copy = (Node)MemberwiseClone();
        (copy.Parent, copy.ActiveInHierarchy, copy.IsStageRoot) = (parent, false, false);
        copies.Add(this, copy);
        copy.components = components.ConvertAll(component => copies.Add(component, component.CloneAsleep(copy)));
        copy.children = children.ConvertAll(child => child.CloneStructure(copy, copies));
        return copy;
    }
}

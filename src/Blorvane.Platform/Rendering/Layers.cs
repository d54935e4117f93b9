namespace Blorvane.Platform.Rendering;

/// <summary>Named groups of nodes that a camera can draw or leave out.</summary>
public static class Layers
{
    /// <summary>Controls are on a layer of their own, so that a picture of the world can leave them out.</summary>
    public const int Default = 0, Ui = 1;

    static readonly List<string> names = ["Default", "UI"];

    /// <summary>The index of the layer, which is added when it is new.</summary>
    public static int Define(string name)
    {
        if (!names.Contains(name)) names.Add(name);
        return names.IndexOf(name);
    }

    /// <summary>The index of the layer, or -1 when no scene defined it.</summary>
    public static int IndexOf(string name) => names.IndexOf(name);
}

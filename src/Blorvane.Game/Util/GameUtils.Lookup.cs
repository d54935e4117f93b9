namespace Blorvane.Game.Util;

// Names match exactly, hidden nodes are searched like visible ones, and an empty name finds nothing.
public static partial class GameUtils
{
    public const string DESTROYED_NAME_SUFFIX = "!Old";

    /// <summary>The root of every screen. What the scene must hold is found with <c>canvas.Require(name)</c>.</summary>
    public static Node canvas { get; private set; } = null!;

    public static void FindInCanvasInit() =>
        canvas = FindRootObject("Canvas") ?? throw new InvalidOperationException("The scene holds no \"Canvas\"");

    public static Node? FindInCanvas(string name) => FindDeepChild(canvas, name);

    /// <summary>A node that the scene must have put under the canvas.</summary>
    public static Node FindInCanvasGO(string name) => canvas.Require(name);

    public static Node? FindDeepChild(Node node, string name) => name == "" ? null : node.Find(name);

    public static T? DeepChild<T>(Node node, string name) where T : class => FindDeepChild(node, name)?.Get<T>();

    public static List<Node> FindDeepChildren(Node node, string name) => name == "" ? [] : node.Subtree().FindAll(n => n.Name == name);

    /// <summary>The tag "*" matches every node.</summary>
    public static List<Node> FindDeepChildrenWithTag(Node node, string tag) =>
        tag == "" ? [] : node.Subtree().FindAll(n => tag == "*" || n.Tag == tag);

    /// <summary>Looks at the direct children only.</summary>
    public static Node? FindChildByName(Node node, string name) => node.Children.FirstOrDefault(child => child.Name == name);

    public static Node? FindRootObject(string name) => Stage.Roots.FirstOrDefault(root => root.Name == name);

    /// <summary>A destroyed node stays in the tree until the frame ends; the new name keeps searches from finding it meanwhile.</summary>
    public static void SafeDestroy(Node node)
    {
        node.Name += DESTROYED_NAME_SUFFIX;
        node.Destroy();
    }

    /// <summary>The name without a remark in brackets: "Bead (2)" is "Bead".</summary>
    public static string CleanObjName(string name) => name.Split('(')[0].Trim();

    public static Vector3 LossyScaleInCanvas(Node? node) =>
        node is null || node == canvas ? Vector3.One : node.LocalScale * LossyScaleInCanvas(node.Parent);

    /// <summary>Switched off, the group is unseen and lets touches through.</summary>
    public static void Enable(this CanvasGroup group, bool on) => (group.Alpha, group.Interactable, group.BlocksTouches) = (on ? 1 : 0, on, on);

    public static void EnableAlpha(this CanvasGroup group, bool on) => group.Alpha = on ? 1 : 0;

    public static Vector3 SetV3xyz(Vector3 vector, float? x = null, float? y = null, float? z = null) =>
        new(x ?? vector.X, y ?? vector.Y, z ?? vector.Z);

    public static void SetWorldPosVals(Node node, float? x = null, float? y = null, float? z = null) =>
        node.Position = SetV3xyz(node.Position, x, y, z);
}

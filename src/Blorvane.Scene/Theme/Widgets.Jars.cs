namespace Blorvane.Scene.Theme;

public static partial class Widgets
{
    /// <summary>A <see cref="CanisterHolder"/> for a slime's jar. It is a little narrower than tall, and at most 510 tall.</summary>
    public static Node JarSlot(string name, float height = 300) => JarLayout.Slot(name, height);
}

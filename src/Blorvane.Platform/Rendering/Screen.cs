namespace Blorvane.Platform.Rendering;

/// <summary>The game's picture, in pixels. Screen positions start at its lower left corner.</summary>
public static class Screen
{
    public static event Action? Resized;

    public static int Width { get; private set; } = 540;

    public static int Height { get; private set; } = 960;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => Width / (float)Height;

    /// <summary>The part that no notch or system bar covers: on a desktop, all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>The picture stands for a hand-held screen three inches wide, however large the window is.</summary>
    public static float Dpi => Width / 3f;

    /// <summary>A standard advertising banner in pixels: 50 points, at 160 to the inch.</summary>
    public static int BannerHeight => (int)(Dpi / 160 * 50);

    public static void Resize(int width, int height)
    {
        if ((width, height) == (Width, Height)) return;
        (Width, Height) = (width, height);
        foreach (var listener in Delegate.EnumerateInvocationList(Resized)) Log.Guard(listener);
    }

    internal static void Reset() => Resized = null;
}

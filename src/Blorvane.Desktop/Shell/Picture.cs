namespace Blorvane.Desktop.Shell;

/// <summary>The part of a window that the game fills, in pixels: centred, and as large as an aspect from 9:20 to 3:4 allows.</summary>
public readonly record struct Picture(int WindowWidth, int WindowHeight)
{
    public int Width => Math.Max(1, Math.Min(WindowWidth, WindowHeight * 3 / 4));

    public int Height => Math.Max(1, Math.Min(WindowHeight, WindowWidth * 20 / 9));

    Vector2 Margin => new((WindowWidth - Width) / 2, (WindowHeight - Height) / 2);

    /// <summary>From a window pixel, counted from the top, to the game's screen position, counted from the picture's bottom.</summary>
    public Vector2 ToScreen(Vector2 windowPixel) => new Vector2(windowPixel.X, WindowHeight - windowPixel.Y) - Margin;

    public Vector2 ToWindow(Vector2 screen) => new(screen.X + Margin.X, WindowHeight - screen.Y - Margin.Y);
}

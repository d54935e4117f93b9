using Silk.NET.OpenGL;

namespace Blorvane.Platform.Rendering;

/// <summary>
/// The host's way in to drawing. The game also runs with no graphics at all, as it does in tests: its pictures then show only
/// their camera's background.
/// </summary>
public static class Graphics
{
    static Painter? painter;

    public static bool IsOpen => painter is not null;

    public static string DeviceName => painter?.Gl.GetStringS(StringName.Renderer) ?? "None";

    public static string ApiName => IsOpen ? "OpenGLCore" : "None";

    /// <summary>The version of the shading language that the game draws with, times ten.</summary>
    public static int ShaderLevel => IsOpen ? 33 : 0;

    /// <summary>Starts drawing on the current context: OpenGL 3.3 core, with 24 bits of depth and 8 of stencil.</summary>
    public static void Open(Func<string, nint> getProcAddress) => painter = new Painter(getProcAddress);

    /// <summary>Call it before the context goes.</summary>
    public static void Close()
    {
        painter?.Dispose();
        painter = null;
    }

    /// <summary>Draws the main camera's picture, at the size of <see cref="Screen"/>, in the middle of the window.</summary>
    public static void DrawFrame(int windowPixelWidth, int windowPixelHeight) =>
        painter?.DrawWindow(Camera.Current, windowPixelWidth, windowPixelHeight);

    /// <summary>Waits until everything asked for has been drawn.</summary>
    public static void Finish() => painter?.Gl.Finish();

    /// <summary>Draws the screen as it is now into a new texture. It needs no earlier <see cref="DrawFrame"/>.</summary>
    public static Texture Capture()
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        Render(Camera.Current, picture);
        return picture;
    }

    /// <summary>Fills the texture with the camera's view. This waits for the device, so it is not for every frame.</summary>
    internal static void Render(Camera? camera, Texture picture)
    {
        if (painter is null) Array.Fill(picture.Pixels, (Color32)(camera?.Background ?? Color.White));
        else painter.DrawInto(camera, picture);
        picture.Apply();
    }
}

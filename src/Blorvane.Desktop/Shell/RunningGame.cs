namespace Blorvane.Desktop.Shell;

/// <summary>The game booted in a window with its providers. Whoever holds it decides when frames run and which are drawn.</summary>
public sealed class RunningGame : IDisposable
{
    readonly GlWindow window;

    /// <summary>The host's clock, files and data folder must be set, and the preferences open.</summary>
    public RunningGame(GlWindow window, IMachine machine, bool isDeveloper)
    {
        this.window = window;
        Stage.Reset();
        FitWindow();
        Graphics.Open(GlWindow.GetProcAddress);
        Services = new LocalServices(machine);
        Services.AppInfo.IsDeveloperMode = isDeveloper;
        Services.AppInfo.GraphicsDeviceName = Graphics.DeviceName;
        GameScenes.Boot();
    }

    public LocalServices Services { get; }

    public Picture Picture { get; private set; }

    public void FitWindow()
    {
        var (width, height) = window.PixelSize;
        Picture = new Picture(width, height);
        Screen.Resize(Picture.Width, Picture.Height);
    }

    /// <summary>In the background only the providers get their turn.</summary>
    public void RunFrame(float seconds)
    {
        Services.Poll();
        if (!Stage.IsInBackground) Stage.RunFrame(seconds);
    }

    public void Draw() => Graphics.DrawFrame(Picture.WindowWidth, Picture.WindowHeight);

    public void Dispose() => Graphics.Close();
}

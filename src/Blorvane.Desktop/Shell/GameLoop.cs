/*
 * Runs the game in its window from opening to quitting. Play prepares the log, host, SDL hints,
 * window and preferences in that order, then builds the loop and calls Run. Each turn of Run waits
 * for the pacer, handles the waiting events, polls for later starts, runs a frame and draws it if
 * one is wanted. A request to close only sets isClosing, so the turn in progress finishes and the
 * quitting steps after the loop still run.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Blorvane.Desktop.Shell;

/// <summary>The real program while its window is open: events in, a frame run and drawn, and sleep until the next.</summary>
sealed unsafe class GameLoop : IDisposable
{
    const int WindowWidth = 540, WindowHeight = 960;

    /// <summary>Often enough that restoring the window feels immediate, and seldom enough to cost nothing.</summary>
    const int MinimisedTurnsPerSecond = 8;

    /// <summary>Start-up takes one step a frame behind a still splash, so its frames come quickly and few of them are drawn.</summary>
    const int StartingFramesPerSecond = 250;
    const float StartingDrawSeconds = 0.25f;

    readonly GlWindow window;
    readonly SystemMachine machine;
    readonly RunningGame game;
    readonly Pointers pointers;
    readonly Typing typing;
    readonly IPolled laterStarts;
    readonly SoundDevice sound = new();
    readonly FramePacer pacer = new(TimeProvider.System, time => SDL_DelayNS((ulong)time.TotalNanoseconds));
    /// <summary>
    /// Signal handlers set this from another thread, and Run must see the change.
    /// </summary>
    volatile bool isClosing;
    /// <summary>
    /// One interval in the past, so the first turn in the foreground already draws the splash.
    /// </summary>
    float drawnAt = -StartingDrawSeconds;

    GameLoop(GlWindow window, DataFolder folder, CommandLine options)
    {
        this.window = window;
        machine = new SystemMachine(window);
        game = new RunningGame(window, machine, options.IsDeveloper);
        // The process's age less the game clock's reading: 1.5 seconds and 1.2 leave 0.3 that
        // passed before the clock began.
        game.Services.AppInfo.SecondsBeforeBoot = SecondsSinceProcessStart() - Time.RealSinceStart;
        pointers = new Pointers(window, game);
        typing = new Typing(window, game, machine, Receive);
        laterStarts = folder.WatchForLaterStarts(OnLaterStart);
        game.Services.Notifications.Activated += ComeForward;
        // This comes last because it offers the link to the services of the game made above.
        Receive(options.Message);
    }

    static int FramesPerSecond =>
        Stage.IsInBackground ? MinimisedTurnsPerSecond : Slimer.Ready ? Time.TargetFrameRate : StartingFramesPerSecond;

    public static void Play(DataFolder folder, CommandLine options)
    {
        Log.Written += Print;
        Host.DataFolder = folder.Location;

        // Finding the fonts takes about as long as opening the window, and needs nothing of it.
        Task.Run(() => Fonts.Family);
        SDL_SetAppMetadata("Blorvane", DesktopAppInfo.BuiltVersion, "blorvane");
        // SDL would otherwise take SIGINT and SIGTERM for itself, which Run registers for. The
        // hints are set before the window opens, since SDL reads some of them as video starts.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        Pointers.KeepDevicesApart();

        using var window = GlWindow.OpenResizable(WindowWidth, WindowHeight);
        Prefs.Open(folder.Location);
        // Disposal runs in reverse, so the loop closes the graphics while the window and its
        // OpenGL context still exist.
        using var loop = new GameLoop(window, folder, options);
        loop.Run();
    }

    public void Dispose()
    {
        sound.Dispose();
        game.Dispose();
    }

    static float SecondsSinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return (float)(DateTime.Now - process.StartTime).TotalSeconds;
    }

    static void Print(LogLevel level, string message)
    {
        if (level == LogLevel.Info) Console.WriteLine(message);
        else Console.Error.WriteLine($"{level}: {message}");
    }

    void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseOnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseOnSignal);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, CloseOnSignal);
        WindowIcon.Set(window);
        while (!isClosing)
        {
            // The wait comes before the events are read, so the frame works with input that
            // arrived during the sleep.
            float seconds = pacer.WaitForFrame(FramesPerSecond);
            SDL_Event next;
            while (SDL_PollEvent(&next)) Log.Guard((Loop: this, Event: next), static each => each.Loop.Handle(each.Event));
            laterStarts.Poll();
            game.RunFrame(seconds);
            // During start-up, at 250 turns a second, about one turn in 62 is drawn. In the
            // background none is.
            if (!Stage.IsInBackground && (Slimer.Ready || Time.RealSinceStart - drawnAt >= StartingDrawSeconds)) Show();
        }
        game.Services.Notifications.WithdrawBeforeQuitting();
        Stage.Quit();
    }

    void Show()
    {
        typing.FollowFocus();
        game.Draw();
        window.Present();
        drawnAt = Time.RealSinceStart;
    }

    void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT: isClosing = true; break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN: SetBackground(true); break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN: SetBackground(false); break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED: game.FitWindow(); break;
            case SDL_EVENT_DROP_TEXT: Receive(next.drop.GetData() ?? ""); break;
            // The file is first offered as a link. If that is accepted the event goes on to the
            // default case, where Pointers has no case for it.
            case SDL_EVENT_DROP_FILE when next.drop.GetData() is { } file && !game.Services.Links.Offer(file): machine.Drop(file); break;
            default:
                pointers.Handle(next);
                typing.Handle(next);
                break;
        }
    }

    void SetBackground(bool isInBackground)
    {
        // One change can bring several events, such as minimised and then hidden; the repeats stop
        // here.
        if (isInBackground == Stage.IsInBackground) return;
        sound.SetPaused(isInBackground);
        Stage.SetBackground(isInBackground);
    }

    void Receive(string message)
    {
        // An empty message is normal, as from a start without a link, so it is not logged.
        if (message != "" && !game.Services.Links.Offer(message)) Log.Info("There is no Blorvane link in that text");
    }

    void OnLaterStart(string message)
    {
        Receive(message);
        ComeForward();
    }

    void ComeForward()
    {
        // Restored only from the background, because SDL's restore would also shrink a maximised
        // window.
        if (Stage.IsInBackground) SDL_RestoreWindow(window.Handle);
        SDL_RaiseWindow(window.Handle);
    }

    /// <summary>A second signal is left to end the process, in case the first found the game stuck.</summary>
    void CloseOnSignal(PosixSignalContext signal) => (signal.Cancel, isClosing) = (!isClosing, true);
}

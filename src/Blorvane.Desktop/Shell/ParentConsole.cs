using System.Runtime.InteropServices;

namespace Blorvane.Desktop.Shell;

/// <summary>
/// On Windows the game is a windowed program, to which a console does not lend itself. Started from one, it would then print
/// nothing, not even its help, so it borrows the console it was started from. Started from the desktop, there is none to borrow.
/// </summary>
static partial class ParentConsole
{
    public static void Borrow()
    {
        const int StandardOutput = -11, ParentProcess = -1;
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardOutput) == 0) AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int which);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int process);
}

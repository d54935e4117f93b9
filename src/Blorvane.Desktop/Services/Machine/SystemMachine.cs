using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Blorvane.Desktop.Services;

/// <summary>The player's real clipboard, browser and folders. For the main thread only.</summary>
public sealed unsafe class SystemMachine(GlWindow window) : IMachine
{
    /// <summary>The clipboard asks for the picture only when someone pastes, so it must stay where it is until the next copy.</summary>
    static byte[] copiedPicture = [];

    public event Action<string>? FileDropped;

    public string PicturesFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures, Environment.SpecialFolderOption.DoNotVerify), "Blorvane");

    /// <summary>Every provider is local, so all that the game could want is always within reach.</summary>
    public bool IsOnline => true;

    public string ClipboardText => SDL_GetClipboardText() ?? "";

    public IHaptics Haptics { get; } = new ControllerRumble();

    public bool CanSetWallpaper => SystemWallpaper.IsSupported;

    public bool CanNotify => SystemNotifications.IsSupported;

    public bool HasEmojiFont => SystemNotifications.HasEmojiFont;

    public bool CopyText(string text) => SDL_SetClipboardText(text);

    public bool CopyPicture(byte[] png)
    {
        copiedPicture = GC.AllocateUninitializedArray<byte>(png.Length, pinned: true);
        png.CopyTo(copiedPicture, 0);
        fixed (byte* type = "image/png\0"u8)
        {
            byte* types = type;
            return SDL_SetClipboardData(&GivePicture, null, 0, &types, 1);
        }
    }

    public bool OpenInBrowser(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public Task<bool> SetWallpaper(string pictureFile) => SystemWallpaper.Set(pictureFile);

    public Task<string?> PickPicture() => PictureDialog.Show(window);

    public Task<NotificationFate> Notify(Notice notice, CancellationToken withdraw) => SystemNotifications.Show(notice, withdraw);

    public void Drop(string file) => FileDropped?.Invoke(file);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static nint GivePicture(nint owner, byte* type, nuint* size)
    {
        *size = (nuint)copiedPicture.Length;
        return Marshal.UnsafeAddrOfPinnedArrayElement(copiedPicture, 0);
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Blorvane.Desktop.Services;

/// <summary>The system's file dialog, for one picture.</summary>
static unsafe class PictureDialog
{
    /// <summary>The dialog reads its filter for as long as it is open, from a thread of its own, so this is never freed.</summary>
    static readonly SDL_DialogFileFilter* filter = NewFilter();

    public static Task<string?> Show(GlWindow window)
    {
        var answer = new TaskCompletionSource<string?>();
        SDL_ShowOpenFileDialog(&Answer, GCHandle.ToIntPtr(GCHandle.Alloc(answer)), window.Handle, filter, 1, (byte*)null, false);
        return answer.Task;
    }

    static SDL_DialogFileFilter* NewFilter()
    {
        var created = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        created->name = (byte*)Marshal.StringToCoTaskMemUTF8("PNG, JPEG, WebP");
        created->pattern = (byte*)Marshal.StringToCoTaskMemUTF8("png;jpg;jpeg;webp");
        return created;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Answer(nint owner, byte** files, int chosenFilter)
    {
        var handle = GCHandle.FromIntPtr(owner);
        var answer = (TaskCompletionSource<string?>)handle.Target!;
        handle.Free();
        if (files is null) answer.SetException(new IOException("There is no file dialog: " + SDL_GetError()));
        else answer.SetResult(Marshal.PtrToStringUTF8((nint)files[0]) is [_, ..] file ? file : null);
    }
}

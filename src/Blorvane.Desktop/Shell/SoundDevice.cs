using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Blorvane.Desktop.Shell;

/// <summary>Plays the mixer through the default sound device. With none, the game runs silent.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int ChunkSamples = 512 * AudioMixer.Channels;

    /// <summary>Long enough for the mixer to fade out, so that stopping does not click.</summary>
    const uint FadeMilliseconds = 60;

    SDL_AudioStream* stream;

    public SoundDevice()
    {
        // About 12 ms of sound at a time: a squish should be heard as the finger lands.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512"u8);
        HushSoundLibrary();
        SetPaused(false);
        if (stream is null) Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    /// <summary>Pausing closes the device: one that is merely paused is still fed silence, many times a second.</summary>
    public void SetPaused(bool isPaused)
    {
        AudioMixer.Muted = isPaused;
        if (isPaused) Close();
        else if (stream is null) Open();
    }

    public void Dispose() => SetPaused(true);

    /// <summary>On a machine with no sound card the Linux sound library would print a page of complaints.</summary>
    static void HushSoundLibrary()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library)) return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore() { }

    void Open()
    {
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) == 0 && !SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return;
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is not null) SDL_ResumeAudioStreamDevice(stream);
    }

    void Close()
    {
        if (stream is null) return;
        SDL_Delay(FadeMilliseconds);
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint owner, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int FrameBytes = AudioMixer.Channels * sizeof(float);
        float* chunk = stackalloc float[ChunkSamples];
        for (int left = (bytesWanted + FrameBytes - 1) / FrameBytes * AudioMixer.Channels; left > 0; left -= ChunkSamples)
        {
            int count = Math.Min(left, ChunkSamples);
            AudioMixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}

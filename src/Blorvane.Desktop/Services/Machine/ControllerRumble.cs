/*
 * Plays short rumbles on a controller that it finds on demand. Play and IsSupported both go
 * through Connect, which keeps the open controller while it stays connected and otherwise searches
 * for another. The handle, the start of SDL's gamepad part and the time of the next search are
 * kept between calls.
 */
using SDL;
using static SDL.SDL3;

namespace Blorvane.Desktop.Services;

/// <summary>Haptics on the first connected controller that can rumble. Controllers are not looked for until the game asks.</summary>
sealed unsafe class ControllerRumble : IHaptics
{
    SDL_Gamepad* controller;
    bool isStarted;
    float nextSearch;

    public bool IsSupported => Connect();

    public void Play(HapticType type)
    {
        var (heavyMotor, lightMotor, milliseconds) = type switch
        {
            HapticType.LightImpact => (0f, 0.3f, 30u),
            HapticType.MediumImpact => (0.3f, 0.4f, 45u),
            HapticType.HeavyImpact => (0.7f, 0.5f, 70u),
            HapticType.Warning => (0.5f, 0.8f, 160u),
            _ => default,
        };
        // A type with no pattern has zero milliseconds, so it does not even start a search.
        // Strengths are scaled to 16 bits: 0.3 becomes 19660 of 65535.
        if (milliseconds > 0 && Connect())
            SDL_RumbleGamepad(controller, (ushort)(heavyMotor * ushort.MaxValue), (ushort)(lightMotor * ushort.MaxValue), milliseconds);
    }

    bool Connect()
    {
        const float SearchEverySeconds = 2;
        if (controller is not null && SDL_GamepadConnected(controller)) return true;
        // Searching opens devices, so after a failed search the calls within the next two seconds
        // answer false at once.
        if (Time.RealSinceStart < nextSearch) return false;
        nextSearch = Time.RealSinceStart + SearchEverySeconds;

        // The handle of an unplugged controller must be closed before it is overwritten.
        if (controller is not null) SDL_CloseGamepad(controller);
        isStarted = isStarted || SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        controller = isStarted ? OpenFirstThatRumbles() : null;
        return controller is not null;
    }

    static SDL_Gamepad* OpenFirstThatRumbles()
    {
        int count;
        var ids = SDL_GetGamepads(&count);
        SDL_Gamepad* found = null;
        for (int i = 0; i < count && found is null; i++)
        {
            var candidate = SDL_OpenGamepad(ids[i]);
            if (SDL_GetBooleanProperty(SDL_GetGamepadProperties(candidate), SDL_PROP_GAMEPAD_CAP_RUMBLE_BOOLEAN, false)) found = candidate;
            else SDL_CloseGamepad(candidate);
        }
        SDL_free(ids);
        return found;
    }
}

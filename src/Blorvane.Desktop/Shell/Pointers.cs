using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Blorvane.Desktop.Shell;

/// <summary>Turns touches, the left mouse button and the wheel into the game's fingers.</summary>
public sealed unsafe class Pointers(GlWindow window, RunningGame game)
{
    const long MouseId = long.MinValue;

    /// <summary>Left to itself SDL reports a touch as a click too, and a pen as both, which would make two fingers of one.</summary>
    public static void KeepDevicesApart()
    {
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
    }

    public void Handle(in SDL_Event next)
    {
        var (button, wheel, touch) = (next.button, next.wheel, next.tfinger);
        bool isLeft = button.button == SDL_BUTTON_LEFT;
        switch (next.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN when isLeft: Press(MouseId, AtMouse(button.x, button.y)); break;
            case SDL_EVENT_MOUSE_BUTTON_UP when isLeft: Fingers.Release(MouseId, AtMouse(button.x, button.y)); break;
            case SDL_EVENT_MOUSE_MOTION: Fingers.Move(MouseId, AtMouse(next.motion.x, next.motion.y)); break;
            case SDL_EVENT_MOUSE_WHEEL: Fingers.TurnWheel(AtMouse(wheel.mouse_x, wheel.mouse_y), wheel.y - wheel.x); break;
            case SDL_EVENT_FINGER_DOWN when IsOnScreen(touch): Press(IdOf(touch), AtTouch(touch)); break;
            case SDL_EVENT_FINGER_MOTION when IsOnScreen(touch): Fingers.Move(IdOf(touch), AtTouch(touch)); break;
            case SDL_EVENT_FINGER_UP when IsOnScreen(touch): Fingers.Release(IdOf(touch), AtTouch(touch)); break;
            case SDL_EVENT_FINGER_CANCELED: Fingers.Cancel(IdOf(touch)); break;
        }
    }

    /// <summary>The backdrop beside the picture is not part of the game.</summary>
    static void Press(long id, Vector2 position)
    {
        if (Screen.SafeArea.Contains(position)) Fingers.Press(id, position);
    }

    /// <summary>A touchpad reports its fingers too, but they only steer the mouse. An unplugged screen is of no type any more.</summary>
    static bool IsOnScreen(in SDL_TouchFingerEvent touch) => SDL_GetTouchDeviceType(touch.touchID)
        is SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT or SDL_TouchDeviceType.SDL_TOUCH_DEVICE_INVALID;

    static long IdOf(in SDL_TouchFingerEvent touch) => (long)touch.touchID << 32 ^ (long)touch.fingerID;

    Vector2 AtMouse(float x, float y) => game.Picture.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle));

    Vector2 AtTouch(in SDL_TouchFingerEvent touch) =>
        game.Picture.ToScreen(new(touch.x * game.Picture.WindowWidth, touch.y * game.Picture.WindowHeight));
}

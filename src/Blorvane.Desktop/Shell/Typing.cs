using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Blorvane.Desktop.Shell;

/// <summary>Brings keys, the clipboard and input methods to the field that has the focus. With none, a paste may be a link.</summary>
sealed unsafe class Typing(GlWindow window, RunningGame game, IMachine machine, Action<string> pastedOutsideField)
{
    ITextTarget? servedField;
    Rect servedCaret;

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_TEXT_INPUT: Keyboard.Focus?.Insert(next.text.GetText() ?? ""); break;
            case SDL_EVENT_TEXT_EDITING: Keyboard.Focus?.Compose(next.edit.GetText() ?? ""); break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when next.key.scancode == SDL_Scancode.SDL_SCANCODE_LSHIFT:
                // A capital letter is no reason to shake the slime.
                Keyboard.LeftShift = next.key.down && Keyboard.Focus is null;
                break;
            case SDL_EVENT_KEY_DOWN: Press(next.key); break;
        }
    }

    /// <summary>Keeps text input on while a field has the focus, and an input method's window beside the caret.</summary>
    public void FollowFocus()
    {
        if (Keyboard.Focus != servedField)
        {
            (servedField, servedCaret) = (Keyboard.Focus, default);
            SDL3.SDL_StopTextInput(window.Handle);
            if (servedField is not null) SDL3.SDL_StartTextInput(window.Handle);
        }
        if (servedField is null || servedField.CaretOnScreen == servedCaret) return;

        servedCaret = servedField.CaretOnScreen;
        float density = SDL3.SDL_GetWindowPixelDensity(window.Handle);
        var corner = game.Picture.ToWindow(new(servedCaret.X, servedCaret.Max.Y)) / density;
        var area = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = 1, h = (int)(servedCaret.Height / density) };
        SDL3.SDL_SetTextInputArea(window.Handle, &area, 0);
    }

    void Press(in SDL_KeyboardEvent key)
    {
        // Some layouts type letters with AltGr, which arrives as Ctrl and Alt together.
        bool isShortcut = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 && (key.mod & SDL_Keymod.SDL_KMOD_ALT) == 0;
        bool isShifted = (key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        var field = Keyboard.Focus;
        if (isShortcut && key.key == SDLK_V || isShifted && key.key == SDLK_INSERT)
        {
            if (field is not null) field.Insert(machine.ClipboardText);
            else if (!key.repeat) pastedOutsideField(machine.ClipboardText);
        }
        else if (isShortcut && key.key is SDLK_C or SDLK_X)
        {
            if (field is { SelectedText: not "" } && machine.CopyText(field.SelectedText) && key.key == SDLK_X) field.Press(EditKey.Delete);
        }
        else if (MeaningOf(key.key, isShortcut) is { } meaning) field?.Press(meaning, isShifted);
    }

    static EditKey? MeaningOf(SDL_Keycode key, bool isShortcut) => key switch
    {
        SDLK_A when isShortcut => EditKey.SelectAll,
        SDLK_LEFT => EditKey.Left,
        SDLK_RIGHT => EditKey.Right,
        SDLK_HOME or SDLK_UP => EditKey.Home,
        SDLK_END or SDLK_DOWN => EditKey.End,
        SDLK_BACKSPACE => EditKey.Backspace,
        SDLK_DELETE => EditKey.Delete,
        SDLK_RETURN or SDLK_KP_ENTER => EditKey.Enter,
        SDLK_ESCAPE => EditKey.Escape,
        _ => null,
    };
}

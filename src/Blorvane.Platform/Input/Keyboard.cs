namespace Blorvane.Platform.Input;

/// <summary>What a key means to a text field.</summary>
public enum EditKey { Left, Right, Home, End, Backspace, Delete, Enter, Escape, SelectAll }

/// <summary>Whatever takes typing while it has the focus. The host turns keys, the clipboard and input methods into these calls.</summary>
public interface ITextTarget
{
    /// <summary>The caret in screen pixels, for an input method's window.</summary>
    Rect CaretOnScreen { get; }

    string SelectedText { get; }

    /// <summary>Puts typed or pasted text in place of the selection.</summary>
    void Insert(string text);

    /// <summary>Shows the text that an input method is still working on.</summary>
    void Compose(string text);

    void Press(EditKey key, bool extendSelection = false);
}

public static class Keyboard
{
    /// <summary>While there is one, the host switches text input on.</summary>
    public static ITextTarget? Focus { get; internal set; }

    public static bool LeftShift { get; set; }
}

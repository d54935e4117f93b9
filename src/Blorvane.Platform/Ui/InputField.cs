using System.Globalization;

namespace Blorvane.Platform.Ui;

/// <summary>One line of text to edit, shown by a <see cref="Text"/> below its node. It paints the caret and the selection itself.</summary>
public sealed class InputField(Text display) : Graphic, ITextTarget, IPressHandler, IDragHandler
{
    /// <summary>Even a field with no limit of its own takes no whole book from the clipboard.</summary>
    const int LongestValue = 2000;

    /// <summary>Canvas units between an empty field's caret and its placeholder.</summary>
    const float CaretGap = 4;

    string value = "", composing = "", valueAtFocus = "";
    int caret, anchor;
    float caretMovedAt;

    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the focus, by Enter or in any other way.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>The most UTF-16 units that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>A press outside this node ends the editing. With none, a press outside the field does.</summary>
    public Node? FocusArea { get; set; }

    public bool IsFocused => Keyboard.Focus == this;

    public string Value
    {
        get => value;
        set => Change(value, Math.Min(caret, value.Length));
    }

    public string SelectedText => value[SelectionStart..SelectionEnd];

    public Rect CaretOnScreen => CaretRect().Transformed(Node.ToCanvas() * Canvas.ToScreen);

    int SelectionStart => Math.Min(caret, anchor);

    int SelectionEnd => Math.Max(caret, anchor);

    int Previous => StringInfo.ParseCombiningCharacters(value).LastOrDefault(start => start < caret);

    int Next => caret + StringInfo.GetNextTextElementLength(value, caret);

    /// <summary>Takes the keyboard, with all of the text selected.</summary>
    public void Focus()
    {
        if (IsFocused || !IsRunning) return;
        (Keyboard.Focus as InputField)?.EndEditing();
        (Keyboard.Focus, valueAtFocus) = (this, value);
        Press(EditKey.SelectAll);
    }

    public void EndEditing()
    {
        if (!IsFocused) return;
        Keyboard.Focus = null;
        Compose("");
        EditEnded?.Invoke(value);
    }

    /// <summary>Ends the editing with the text that it began with.</summary>
    public void CancelEditing()
    {
        if (!IsFocused) return;
        Value = valueAtFocus;
        EndEditing();
    }

    public void Insert(string text)
    {
        string typed = string.Concat(text.ReplaceLineEndings(" ").Where(c => !char.IsControl(c)));
        int room = Math.Max(0, (CharacterLimit > 0 ? CharacterLimit : LongestValue) - value.Length + SelectedText.Length);
        if (typed.Length > room) typed = typed[..StringInfo.ParseCombiningCharacters(typed).Last(start => start <= room)];
        composing = "";
        Change(value[..SelectionStart] + typed + value[SelectionEnd..], SelectionStart + typed.Length);
    }

    public void Compose(string text)
    {
        // What is being composed takes the selection's place, as what is typed does.
        if (text != "" && caret != anchor) Insert("");
        composing = text;
        Show();
    }

    public void Press(EditKey key, bool extendSelection = false)
    {
        bool collapses = caret != anchor && !extendSelection;
        switch (key)
        {
            case EditKey.Left: MoveCaret(collapses ? SelectionStart : Previous, extendSelection); break;
            case EditKey.Right: MoveCaret(collapses ? SelectionEnd : Next, extendSelection); break;
            case EditKey.Home: MoveCaret(0, extendSelection); break;
            case EditKey.End: MoveCaret(value.Length, extendSelection); break;
            case EditKey.SelectAll: (anchor, caret) = (0, value.Length); break;
            case EditKey.Enter: EndEditing(); break;
            case EditKey.Escape: CancelEditing(); break;
            case EditKey.Backspace or EditKey.Delete:
                if (caret == anchor) anchor = key == EditKey.Backspace ? Previous : Next;
                Insert("");
                break;
        }
    }

    public override void Paint(Painter painter)
    {
        if (!IsFocused) return;
        if (composing != "") painter.Fill(Underline(SpanRect(caret, caret + composing.Length)), Color);
        if (caret != anchor) painter.Fill(SpanRect(SelectionStart, SelectionEnd), Color.WithAlpha(0.3f));
        else if ((Time.Now - caretMovedAt) % 1 < 0.6f) painter.Fill(CaretRect(), Color);
    }

    void IPressHandler.Press(Finger finger)
    {
        if (!IsFocused) Focus();
        else if (composing == "") MoveCaret(IndexUnder(finger), extendSelection: false);
    }

    void IPressHandler.Release(Finger finger, bool isTap) { }

    bool IDragHandler.WantsDrag(Axis direction) => direction == Axis.Horizontal && composing == "";

    void IDragHandler.BeginDrag(Finger finger) => MoveCaret(IndexUnder(finger), extendSelection: caret == anchor);

    void IDragHandler.Drag(Finger finger) => MoveCaret(IndexUnder(finger), extendSelection: true);

    void IDragHandler.EndDrag(Finger finger) { }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => EndEditing();

    static Rect Underline(Rect span) => new(span.X, span.Y, span.Width, 3);

    void Change(string text, int caretAt)
    {
        bool differs = text != value;
        value = text;
        MoveCaret(caretAt, extendSelection: false);
        Show();
        if (differs) Changed?.Invoke(text);
    }

    void Show()
    {
        display.Value = value.Insert(caret, composing);
        Placeholder?.SetActive(display.Value.Length == 0);
    }

    void MoveCaret(int index, bool extendSelection)
    {
        (caret, caretMovedAt) = (Math.Clamp(index, 0, value.Length), Time.Now);
        if (!extendSelection) anchor = caret;
    }

    int IndexUnder(Finger finger) => display.Picture.IndexAt(display.Node.FromScreen(finger.ScreenPosition).X - display.WordsRect.X);

    /// <summary>In an empty field the caret stands just before the placeholder's words, where the first letter will go, not across them.</summary>
    Rect CaretRect()
    {
        int at = caret + composing.Length;
        if (display.Value.Length > 0 || Placeholder is not { ActiveSelf: true } || Placeholder.Get<Text>() is not { } hint) return SpanRect(at, at);
        var corner = hint.WordsRect.Min + Placeholder.LocalPosition.AsVector2() - new Vector2(CaretGap, 0);
        return Rect.Between(corner, corner + new Vector2(0, hint.Picture.Size.Y)).Inflate(1.5f);
    }

    Rect SpanRect(int from, int to)
    {
        var corner = display.WordsRect.Min + display.Node.LocalPosition.AsVector2();
        var (left, right) = (display.Picture.CaretX(from), display.Picture.CaretX(to));
        return Rect.Between(corner + new Vector2(left, 0), corner + new Vector2(right, display.Picture.Size.Y)).Inflate(1.5f);
    }
}

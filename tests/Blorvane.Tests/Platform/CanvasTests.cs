/*
 * Drives canvas controls with simulated fingers and keys and checks what the player would get.
 * Each test builds controls, puts them on a stage with Show, and then taps, drags or types.
 * Controls made by Target write their names into the shared taps list, so its content and order
 * show which handlers ran. Positions are read only after Show has run a frame.
 */
using static Blorvane.Platform.Animation.Motion;
using static Blorvane.Scene.Theme.Widgets;

namespace Blorvane.Tests.Platform;

public class CanvasTests : GameTest
{
    readonly List<string> taps = [];

    [Fact]
    public void ATapGoesToTheTopmostControlUnlessSomethingCoversOrSilencesIt()
    {
        Node under = Target("Under"), over = Target("Over").Grouped(), cover = Panel("Cover").Blocking().Hidden();
        Show(under, over, cover);

        // The four taps hit the same spot. The first reaches Over; the second is swallowed, since
        // a control that is not interactable still blocks; the third falls through to Under; the
        // last is stopped by the cover.
        Tap(over);
        over.Require<CanvasGroup>().Interactable = false;
        Tap(over);
        over.Require<CanvasGroup>().BlocksTouches = false;
        Tap(over);
        cover.Show();
        Tap(over);

        Assert.Equal(["Over", "Under"], taps);
    }

    [Fact]
    public void ACopyOfAButtonPassesItselfToTheHandler()
    {
        var template = Target("Template").At(-200, 0);
        var canvas = Show(template);
        Tap(template.Clone(canvas).Named("Copy").At(200, 0));
        Assert.Equal(["Copy"], taps);
    }

    [Fact]
    public void DraggingAStripScrollsItWithoutTappingAndItSettlesAtItsEnd()
    {
        var strip = Strip("Strip", [.. Enumerable.Range(0, 10).Select(index => Target($"Item{index}"))]);
        Show(strip);
        var at = strip.Require("Item3").ScreenRect().Center;

        // The finger goes down on an item, not on a gap, so a drag mistaken for a tap would show
        // up in taps. Eight moves of 45 carry it 360 to the left, with a frame before each so that
        // the strip sees them one by one.
        Fingers.Press(0, at);
        for (int frame = 0; frame < 8; frame++)
        {
            RunFrames();
            Fingers.Move(0, at -= new Vector2(45, 0));
        }
        Fingers.Release(0, at);
        RunSeconds(3);

        Assert.Empty(taps);
        // At rest, the content's right edge meets the strip's own right edge, with no gap left by
        // overshooting.
        Assert.Equal(strip.Rect.Max.X, strip.Require("Content").RectIn(strip).Max.X, tolerance: 0.1f);
    }

    [Fact]
    public void AFieldEditsWholeCharactersAndEndsWhenThePlayerTapsElsewhere()
    {
        var field = Field("Field", "", limit: 5, onEndEdit: taps.Add);
        var done = Target("Done").At(0, -200);
        Show(field, done);
        Tap(field);

        // The limit counts UTF-16 units, and each emoji takes two. The first brings the text to 4
        // units; the second would make 6, so it is dropped whole instead of being cut to fit the
        // fifth.
        Keyboard.Focus!.Insert("ab\U0001F600\U0001F600");
        Assert.Equal("ab\U0001F600", field.Require<InputField>().Value);
        // Backspace removes the whole emoji and leaves "ab", the extended step left selects "b",
        // and "x" replaces it, giving "ax".
        Keyboard.Focus.Press(EditKey.Backspace);
        Keyboard.Focus.Press(EditKey.Left, extendSelection: true);
        Keyboard.Focus.Insert("x");
        Tap(done);

        // Editing ends before the tapped button's handler runs, so the field's text comes first in
        // the list.
        Assert.Equal(["ax", "Done"], taps);
        Assert.Null(Keyboard.Focus);
    }

    [Fact]
    public void AnEmptyFieldsCaretStandsBeforeItsPlaceholderAndThenAfterWhatIsTyped()
    {
        var field = Field("Field", "Write a note", limit: 20);
        Show(field);
        Tap(field);
        var (input, hint) = (field.Require<InputField>(), field.Require("Placeholder").ScreenRect());

        Assert.True(input.CaretOnScreen.Max.X < hint.Center.X - hint.Width / 8, $"The caret {input.CaretOnScreen} crosses the words in {hint}");
        Keyboard.Focus!.Insert("a");
        Assert.True(input.CaretOnScreen.Center.X > hint.Center.X, $"The caret {input.CaretOnScreen} is not after the letter");
    }

    [Fact]
    public void AnInputMethodComposesInTheSelectionsPlaceAndOnlyItsResultIsKept()
    {
        var display = new Text(Blorvane.Scene.Theme.TextStyles.Plain(24));
        var field = new InputField(display);
        Show(new Node("Field").With(field).Add(new Node("Text").With(display)));
        field.Value = "Goo";
        field.Focus();

        // Focusing leaves "Goo" selected, so the composition takes its place on the display while
        // the value is already empty.
        field.Compose("puni");
        Assert.Equal(("puni", ""), (display.Value, field.Value));
        field.Insert("ぷに");
        // This second composition is never inserted, so ending the edit must drop the "p" from the
        // display as well.
        field.Compose("p");
        field.EndEditing();
        Assert.Equal(("ぷに", "ぷに"), (display.Value, field.Value));
    }

    [Fact]
    public void AControlKeepsItsPlaceOnScreenWhenTheCameraMoves()
    {
        var corner = Target("Corner").At(Anchor.TopRight, -100, -100);
        Show(corner);
        Camera.Main.OrthographicSize *= 2.2f;
        Camera.Main.Node.Position += new Vector3(1, -3, 0);

        // No frame runs after the camera changes, so the control's world position and its screen
        // rectangle must already agree when they are read.
        Assert.Equal(0, Vector2.Distance(corner.ScreenRect().Center, Camera.Main.WorldToScreen(corner.Position)), tolerance: 0.01f);
    }

    [Fact]
    public void AColumnHugsItsActiveChildren()
    {
        var column = Column(Target("A"), Target("B").Hidden(), Target("C")).Spaced(10).Padded(5);
        Show(column);

        // Width is 100 + 2 * 5 = 110 and height is 100 + 10 + 100 + 2 * 5 = 220; the hidden child
        // adds neither its height nor a gap. C's centre lies 110 - 5 - 50 = 55 below the column's
        // centre.
        Assert.Equal(new Vector2(110, 220), column.Size);
        Assert.Equal(new Vector3(0, -55, 0), column.Require("C").LocalPosition);
    }

    [Fact]
    public void AnAnimationHoldsItsLastPoseFiresEachEventOnceAndRestsWhenHidden()
    {
        var toast = Target("Toast").On("Leave", Fade(1, to: 0, seconds: 0.5f).After(1), Do(node => taps.Add(node.Name)).After(1.5f));
        Show(toast);

        toast.Require<Animator>().SetTrigger("Leave");
        // The fade starts after 1 second and ends at 1.5, so the toast is still whole at 0.9 and
        // gone at 2.9.
        RunSeconds(0.9f);
        Assert.True(toast.IsVisible());
        RunSeconds(2);
        Assert.False(toast.IsVisible());
        Assert.Equal(["Toast"], taps);

        toast.Hidden().Show();
        Assert.True(toast.IsVisible());
    }

    /// <summary>
    /// The handler takes the name from the button passed to it, not from the name parameter, so
    /// that a renamed copy reports itself.
    /// </summary>
    Node Target(string name) => Group(name).Sized(100).Tappable(button => taps.Add(button.Node.Name), sound: null);

    /// <summary>
    /// Each call adds a main camera and a canvas, then runs one frame so that the controls have
    /// their places before a test reads them.
    /// </summary>
    Node Show(params Node[] controls)
    {
        var canvas = new Node("Canvas").With(new Canvas()).Add(controls);
        Stage.Add(new Node("Camera").With(new Camera { IsMain = true }), canvas);
        RunFrames();
        return canvas;
    }
}

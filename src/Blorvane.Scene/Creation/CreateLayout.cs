/*
 * Lays out the creation screen and wires its buttons to SlimeCreator, keeping no state of its own.
 * Build stacks the step panels, the naming and prize panels, the corner buttons and the cancel
 * dialog; later children lie over earlier ones. Steps made by Step share one form, a heading and a
 * tray of options made from a template, and start hidden until other code shows them. Expanded is
 * a separate tree, the full-screen list of the same choices.
 */
using static Blorvane.Scene.Creation.OptionsLayout;

namespace Blorvane.Scene.Creation;

/// <summary>The creation screen: a question above the bowl, the options on a tray below it, and the ways back in the top corners.</summary>
public static class CreateLayout
{
    /// <summary>
    /// Measured from a top corner, with X negated on the right. The trophy and the undo button use
    /// the same right-hand place, so showing both at once puts undo on top.
    /// </summary>
    const float CornerX = 52, CornerY = -48;

    /// <summary>
    /// Read afresh at each use, and here only inside handlers, so the instance need not exist while
    /// the tree is built.
    /// </summary>
    static SlimeCreator Creator => SlimeCreator.Instance;

    /// <summary>
    /// The order decides what can be reached. Corners comes after LabelPanel, so close and undo
    /// stay usable while naming, but before DonePanel, which covers and blocks them. The dialogs
    /// lie over all of these, and EmptyPanel over everything.
    /// </summary>
    public static Node Build() =>
        Panel("CreatePanel",
            SafePanel("Steps",
                Step("CreateProtoPanel", "Pick a slime!", "ProtosScrollRect",
                    PictureButton("CreateProtoButtonBase", b => Creator.OnCreateProto(b)))
                .Add(IconButton("CreateQuestButton", "trophy", Tone.Sunny, _ => Creator.LeaveForQuest(), side: 68)
                    .At(Anchor.TopRight, -CornerX, CornerY)),
                Step("CreateColorPanel", "Pick a color!", "ColorScrollRect",
                    ColorButton("CreateProtoColorButtonBase", b => Creator.OnCreateColor(b))),
                Step("CreateChildrenPanel", "Add decoration {DECO_NUMBER}", "ChildrenScrollRect",
                    PictureButton("CreateDecoButtonBase", b => Creator.OnCreateChildren(b))).Grouped(),
                DecoColours(),
                StirLayout.Build(),
                Captions()),
            FinishLayout.LabelPanel(),
            SafePanel("Corners",
                CloseButton("CreateCloseButton", _ => Creator.OnCreateCancel()).At(Anchor.TopLeft, CornerX, CornerY),
                IconButton("CreateUndoButton", "undo", Tone.Calm, _ => Creator.OnUndoClick(), side: 68)
                    .At(Anchor.TopRight, -CornerX, CornerY).SpringingIn()),
            FinishLayout.DonePanel(),
            Panel("Dialogs", CancelDialog()),
            Page("EmptyPanel", Tone.Primary).Hidden())
        .Grouped().Hidden();

    /// <summary>
    /// The awning is 300 high but raised by 196, so 104 of it hangs into the sheet, which is the
    /// top inset of the grid; the rest covers the area above. It follows the grid and blocks, so
    /// rows scroll under it without taking presses there.
    /// </summary>
    public static Node Expanded() =>
        Wash("ExpandCreateSelectionPanel", Palette.Dim).Add(
            Page("InnerPanel", Tone.Magic,
                SafePanel("Sheet",
                    Group("Grids", GalleryLayout.LongList("GridContainer", CardLayout.Row())).Fill(new Insets(0, 104, 0, 0)),
                    Group("Awning").Across(Anchor.Top, 300, y: 196).Backed(Surfaces.Drips(Tone.Primary)).Blocking(),
                    Label("Title", "Take your pick!", TextStyles.Outlined(40, Tone.Primary), 420, 80).At(Anchor.Top, y: -52),
                    IconButton("ExpandCloseButton", "down", Tone.Plain,
                        _ => Creator.ExpandCreateSelectionPanel.OnExpandSelectionHide(), side: 68)
                        .At(Anchor.TopLeft, CornerX, CornerY - 4))).Grouped())
        .Grouped().Blocking().With(new ExpandedSelection()).Hidden();

    /// <summary>
    /// The template's height sets the strip's: a picture button of 176 gives 216. The grid button
    /// sits 20 above the tray's upper edge, clear of the strip.
    /// </summary>
    static Node Step(string name, string question, string strip, Node template) =>
        Panel(name,
            Heading("Title", question),
            Tray(Tone.Magic,
                OptionStrip(strip, template).At(0, -6),
                IconButton("ExpandSelectionButton", "grid", Tone.Primary, _ => Creator.OnExpandSelection(), side: 68)
                    .At(Anchor.TopRight, -CornerX, 20)))
        .Hidden();

    static Node DecoColours()
    {
        // The same panel as elsewhere, extended here for letters. The beads go into PreviewWell
        // over the ordinary preview, and the extra heading lands exactly on the panel's two
        // others, so only one of each may be visible at a time.
        var panel = DecoColorLayout.Build("CreateChildrenColorPanel", "CreateDecoColorButtonBase", Tone.Magic,
            set => Creator.OnChangeChildColor(set), () => Creator.OnCreateChildColorDone(), () => Creator.OnCancelChildColor());
        panel.Require("PreviewWell").Add(Letters());
        return panel.Add(Heading("TitleLetterChoose", "Pick your letters!"));
    }

    /// <summary>The beads, and beside them a button that gives way to the field while the player types.</summary>
    static Node Letters() =>
        Panel("LettersPreview",
            Row("LetterIcons", LetterBead(0), LetterBead(1), LetterBead(2)).Spaced(4).Pinned(Anchor.Left, 12)
                .On(Animator.Shown, Hop(0), Hop(1), Hop(2)).On("Idle"),
            Field("LetterInput", "Type here", limit: 3, _ => Creator.OnLettersChange(false), _ => Creator.OnLettersChange(true), width: 142)
                .Sized(142, 64).Pinned(Anchor.Right, -12)
                .Add(Button("LetterLabel", "Change", Tone.Primary, _ => Creator.ShowLetterInput(), width: 148, height: 70)))
        .Tappable(_ => Creator.ShowLetterInput()).Set<Button>(preview => preview.Squash = 0.03f);

    /// <summary>
    /// Three beads match the field's limit of 3. Hop finds its bead by this name, so the two must
    /// change together.
    /// </summary>
    static Node LetterBead(int layer) =>
        Shape("LetterIcon" + layer, Surfaces.Candy(new Tone(Color.White, Palette.CreamLip), 20), 74, 78)
            .Add(Label("Letter" + layer, "", TextStyles.Bold(44) with { Wraps = false }).Fill(new Insets(6, 2, 6, 6)));

    /// <summary>
    /// Each bead starts 0.18 s after the one before, at 0, 0.18 and 0.36 s, which makes a wave.
    /// </summary>
    static Motion Hop(int layer) =>
        Move(new(0, -3), to: new(0, 5), seconds: 0.5f, EaseFunc.SineEaseInOut).Of("LetterIcon" + layer).After(0.18f * layer).BackAndForth();

    /// <summary>
    /// The margin keeps the caption clear of the step's heading. With a margin of 110, a parent
    /// 1000 high and the rim 250 above its middle, BowlGap leaves 500 - 250 - 110 = 140; below 96
    /// it stops shrinking the band.
    /// </summary>
    static Node Captions() =>
        Group("ActionsPanel", Caption()).With(new BowlGap(above: true, margin: HeadingHeight + 10));

    /// <summary>
    /// Text and picture are empty until a caption is shown. It enters from the right and leaves to
    /// the left, and the fade covers the last 0.1 s of the 0.3 s exit.
    /// </summary>
    static Node Caption() =>
        Group("ActionPanel1",
            Shape("Plate", Surfaces.Card(Surfaces.Round), 490, 88).At(20, -4)
                .Add(Label("ActionText", "", TextStyles.Bold(30)).Fill(new Insets(82, 4, 22, 12))),
            Picture("ActionIcon", null, 136).At(-204, 4)
                .WhenShown(Turn(-10, to: 8, seconds: 0.7f, EaseFunc.SineEaseInOut).BackAndForth()))
        .Sized(560, 132).Shrinking()
        .On("Enter", Move(new(620, 0), to: Vector2.Zero, seconds: 0.45f, EaseFunc.BackEaseOut))
        .On("Exit", Move(Vector2.Zero, to: new(-640, 0), seconds: 0.3f, EaseFunc.CubicEaseIn), Fade(1, to: 0, seconds: 0.1f).After(0.2f));

    static Node CancelDialog() =>
        Dialog("CreateCancelPanel",
            Title("Stop making it?"),
            Picture("Tiko", "tiko-sad", 200).Wobbling(),
            Paragraph("This slime won't be saved."),
            Row(
                Button("CancelConfirmButton", "Stop", Tone.Danger, _ => Creator.OnCreateCancelConfirm()),
                Button("CancelBackButton", "Keep going", Tone.Go, CloseDialog)));
}

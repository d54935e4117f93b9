/*
 * Builds the two closing panels of a creation: LabelPanel, where the slime is named, and
 * DonePanel, which presents the jar. Both start hidden and block what lies beneath. Their handlers
 * pass straight to SlimeCreator, which receives the text while it is typed and again when typing
 * ends.
 */
namespace Blorvane.Scene.Creation;

/// <summary>The end of a creation. Both panels lie over the slime itself, now out of its bowl.</summary>
static class FinishLayout
{
    const int LongestLabel = 20;

    /// <summary>
    /// Shared by both panels, and only the first fades it in, so the tint does not jump when the
    /// second takes over.
    /// </summary>
    static readonly Color Veil = Palette.Cream.WithAlpha(0.3f);

    static SlimeCreator Creator => SlimeCreator.Instance;

    /// <summary>
    /// Both buttons make the same call, which is not told which was pressed. The card's width is
    /// fixed at 560 and its height follows the content. The pencil covers 22 to 58 from the field's
    /// right edge, so the text's inset of 62 clears it; the left inset matches, to keep the text
    /// centred.
    /// </summary>
    public static Node LabelPanel() =>
        Panel("CreateLabelPanel",
            Wash("Veil", Veil).WhenShown(Fade(0, to: 1, seconds: 0.3f)),
            SafePanel("Naming",
                Column("Card",
                    Title("Name your slime!"),
                    Group("Jar",
                        JarSlot("CreateLabelCanisterHolder", 340),
                        Label("DisplayText", "", TextStyles.Outlined(34), 180, 96).At(0, -52)).Sized(340),
                    Field("LabelInput", "Type a name", LongestLabel,
                            text => Creator.OnChangeLabelText(text), text => Creator.OnChangeCreateLabel(text))
                        .Add(Icon("pencil", 36).At(Anchor.Right, -40, -1).Grouped(0.45f))
                        .Set(field => field.Require("Text").Fill(new Insets(62, 8))),
                    Button("CreateLabelOkButton", "Put it in the jar!", Tone.Go, _ => Creator.OnCreateLabelComplete(), "check", 440, 96),
                    Button("CreateLabelSkipButton", "Skip", Tone.Calm, _ => Creator.OnCreateLabelComplete(), width: 260, height: 96))
                .Fixed(height: false).Sized(560, 0).Padded(new Insets(36, 8, 36, 42)).Backed(Surfaces.DialogCard(Tone.Primary))
                .At(0, -30).Shrinking(new Insets(16, 60)).SpringingIn()))
        .Blocking().Hidden();

    /// <summary>
    /// The room starts below the info bar, and its column shrinks to fit. The ribbon springs in at
    /// 0.15 s and the button at 0.5 s, so the prize is seen before the way out.
    /// </summary>
    public static Node DonePanel() =>
        Panel("CreateDonePanel",
            Wash("Veil", Veil),
            SafePanel("Prize",
                Group("Room",
                    Column(
                        Rays(1300, Color.White),
                        Shape("Halo", Surfaces.Glow(blur: 50), 540, 540).Tinted(Color.White.WithAlpha(0.85f)).Floating(),
                        Shape("Ribbon", Surfaces.Candy(Tone.Primary, 40), 570, 108).Turned(2).SpringingIn(after: 0.15f)
                            .Add(Label("Title", "You made a slime!", TextStyles.On(Tone.Primary, 48)).Fill(new Insets(28, 6, 28, 14))),
                        Group("Stand", Confetti(), JarSlot("CreateDoneCanisterHolder", 490), Sparkles(520, 460)).Sized(500),
                        Button("CreateDoneButton", "Let's play!", Tone.Go, _ => Creator.OnCreateDone(), "play", 400, 108)
                            .SpringingIn(after: 0.5f))
                    .Spaced(36).Shrinking(20))
                .Fill(new Insets(0, InfoBarLayout.Height, 0, 0))))
        .Blocking().Hidden();
}

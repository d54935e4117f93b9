/*
 * Builds the screen that compares the player's slime with the level's, and the one for finishing
 * the last level. Summary holds both outcomes at once: a happy and a sad Tiko, a continue button
 * and a row for failure. Named motions play the result: Reveal on a verdict, Shrink on the card,
 * Leave on the happy mascot and Down on the buttons. Taps go to the shared Quest manager.
 */
using static Blorvane.Scene.Quests.QuestLayout;

namespace Blorvane.Scene.Quests;

/// <summary>The result of a level, and the screen after the last one. Their cards let touches through to the slime.</summary>
static class QuestResultLayout
{
    const float FooterHeight = 240, JarHeight = 290;

    /// <summary>
    /// The card's room ends 224 above the bottom, 16 less than the footer's height, so the card may
    /// reach that far into the mascot's strip.
    /// </summary>
    public static Node Summary() =>
        Panel("QuestSummaryPanel",
            Group("CardRoom", ResultCard()).Fill(new Insets(0, InfoBarLayout.Height, 0, FooterHeight - 16)),
            Mascot("TikoSuccess", "happy", "A perfect match!", Confetti().At(0, 120))
                .On("Leave", Move(Vector2.Zero, to: new(-760, 0), seconds: 0.5f, EaseFunc.BackEaseIn)),
            Mascot("TikoFail", "sad", "So close! One more go?"),
            Buttons())
        .With(new QuestSummaryPanel()).Hidden();

    /// <summary>
    /// The confetti bursts 12 times, 0.7 seconds apart, so it goes on for about 8 seconds.
    /// DoneButton leaves through OnQuestCancelConfirm, the same way out as the cancel dialog's.
    /// </summary>
    public static Node Completion() =>
        Panel("QuestCompletePanel",
            Group("Trophy",
                Rays(760, Color.White),
                Shape("Medal", Surfaces.Candy(Tone.Magic), 330, 338)
                    .Add(Shape("Face", Surfaces.Flat(), 286, 286).At(0, 4).Tinted(Palette.Cream)),
                Picture("Cup", "tiles/quest", 226).At(0, 22).Bobbing(4),
                Sparkles(460, 380),
                Shape("Ribbon", Surfaces.Candy(Tone.Primary, 30), 520, 100).At(0, -160).Turned(3)
                    .Add(Label("Title", "Quest champion!", TextStyles.On(Tone.Primary, 48), 470, 76).At(0, 4)))
            .At(Anchor.Top, 0, -250).SpringingIn(),
            Confetti().At(Anchor.Bottom, 0, 300)
                .Set<ParticleSystem>(confetti => (confetti.BurstCycles, confetti.BurstInterval) = (12, 0.7f)),
            Group("Footer",
                Tiko("wow", 210).At(-208, 30),
                Speech("You made every one of my slimes! Here is my treasure to squish.", 390, 150).At(100, 84),
                Button("DoneButton", "See my slimes", Tone.Primary, _ => Quest.OnQuestCancelConfirm(), icon: "jar", width: 390, height: 96)
                    .At(100, -60))
            .Across(Anchor.Bottom, 280).SlidingIn(0, -200))
        .Hidden();

    /// <summary>
    /// The jars give up height before the card is scaled. GivingWay takes padding, margin and the
    /// other children off the room: 260 left gives jars of 260, while 150 left is raised to 210 and
    /// ShrinkToFit must do the rest. It works through its parent, so the jars must stay a direct
    /// child of this column, and the column must keep Shrinking. Each jar takes 250 of the 530,
    /// which leaves 30 between them for the sparkle.
    /// </summary>
    static Node ResultCard() =>
        Column("ShrinkingPanel",
            Title("Do they match?"),
            Group("Jars",
                Jar("LevelSlime", JarHeight).Fill(new Insets(0, 0, 280, 24)).SlidingIn(-80, 0),
                Jar("UserSlime", JarHeight).Fill(new Insets(280, 0, 0, 24)).SlidingIn(80, 0),
                Icon("sparkle", 44, Tone.Sunny).Tinted(Palette.Lemon).Pulsing(1.2f))
            .Sized(530, JarHeight).With(new GivingWay(shortest: 210, tallest: JarHeight)),
            Column("Verdicts",
                Pair(Verdict("ProtoResult", "ResultSlime"), Verdict("ProtoColorResult", "ResultColor")),
                Pair(Verdict("DecoResult", "ResultDeco"), Verdict("DecoColorResult", "ResultDecoColor")),
                Pair(Verdict("DecoResult2", "ResultDeco2"), Verdict("DecoColorResult2", "ResultDecoColor")))
            .Spaced(0).Padded(6).Stretching().Fixed(height: false).Backed(Surfaces.Well(34)))
        .Fixed(height: false).Sized(580, 0).Spaced(0).Padded(new Insets(22, 8, 22, 28))
        .Backed(Surfaces.DialogCard(Tone.Primary)).Shrinking(10).SpringingIn()
        .On("Shrink", Scale(1, to: 0, seconds: 0.4f, EaseFunc.BackEaseIn), Fade(1, to: 0, seconds: 0.1f).After(0.3f));

    static Node Pair(Node element, Node color) => Row(element, color).Spaced(0);

    /// <summary>
    /// The chip is 10 narrower than its group, which makes the gap between neighbours, as Pair adds
    /// none. Right and Wrong lie on the same spot, so they are alternatives. Reveal pops the whole
    /// verdict, and Wrong also swings back from a turn of 40.
    /// </summary>
    static Node Verdict(string name, string phrase) =>
        Group(name,
            Shape("Chip", Surfaces.Card(Surfaces.Round), 250, 56),
            Label("Text", phrase, TextStyles.Bold(25) with { Align = TextAlign.Left, Wraps = false }).Fill(new Insets(68, 0, 20, 5)),
            Mark("Right", "check", Tone.Go).Add(StarBurst()),
            Mark("Wrong", "close", Tone.Danger))
        .Sized(260, 62).Grouped()
        .On("Reveal",
            Scale(1.4f, to: 1, seconds: 0.35f, EaseFunc.BackEaseOut),
            Turn(40, to: 0, seconds: 0.7f, EaseFunc.ElasticEaseOut).Of("Wrong"));

    static Node Mark(string name, string icon, Tone tone) =>
        Shape(name, Surfaces.Candy(tone), 46, 50).Add(Icon(icon, 29, tone).At(0, 2)).At(Anchor.Left, 34, 2);

    /// <summary>
    /// Tiko starts 320 lower. He is 210 high and rests centred 120 above the screen's edge, so his
    /// top is then 95 below it. There may be no effects, as for TikoFail.
    /// </summary>
    static Node Mascot(string name, string pose, string phrase, params ReadOnlySpan<Node> effects) =>
        Group(name, effects).Add(
            Tiko(pose, 210).At(-212, 0).WhenShown(Move(new(0, -320), to: Vector2.Zero, seconds: 0.5f, EaseFunc.BackEaseOut)),
            Speech(phrase, 390, 76).At(100, 62).SpringingIn(after: 0.25f))
        .Across(Anchor.Bottom, FooterHeight);

    /// <summary>
    /// ContinueButton and FailPanel share one centre and are alternatives. The group stands 100
    /// right of the middle, beside Tiko, and Down takes that 100 back. FailPanel's two flexible
    /// buttons get (404 - 10) / 2 = 197 each.
    /// </summary>
    static Node Buttons() =>
        Group("ButtonsPanel",
            Button("ContinueButton", "Next level", Tone.Primary, _ => Quest.OnPlayContinue(), icon: "play", width: 390, height: 96)
                .SpringingIn(),
            Row("FailPanel",
                WayOn("SolveButton", "QuestSolve", Tone.Go, _ => Quest.ShowSolutionTap(), "video"),
                WayOn("RetryButton", "QuestRetry", Tone.Primary, _ => Quest.OnPlayRetry(), "retry"))
            .Fixed().Sized(404, 92).Spaced(10).SpringingIn())
        .At(Anchor.Bottom, 100, 76)
        .On("Down", Move(Vector2.Zero, to: new(-100, -8), seconds: 0.5f, EaseFunc.SineEaseInOut).After(0.2f));

    /// <summary>Two of these share a row, where a word had better shrink than break.</summary>
    static Node WayOn(string name, string phrase, Tone tone, Action<Button> onTap, string icon) =>
        Button(name, phrase, tone, onTap, icon, height: 92).Flexible()
            .Set(button => button.Require("Text").Set<Text>(text => text.Style = text.Style with { Wraps = false }));
}

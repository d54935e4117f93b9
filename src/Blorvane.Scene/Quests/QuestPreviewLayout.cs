/*
 * Builds the way into a quest level: a splash page with the rules, a preview with the level's
 * title and play button, and a snapshot of the slime to copy. The three start hidden. The
 * preview's title and bottom strip are moved by named motions, and both answer Disappear, one
 * leaving upwards and the other downwards.
 */
using static Blorvane.Scene.Quests.QuestLayout;

namespace Blorvane.Scene.Quests;

/// <summary>The way into a level: the splash, the target slime, and its snapshot.</summary>
static class QuestPreviewLayout
{
    /// <summary>
    /// Offsets from the resting place. The title's centre rests 190 below the top edge, so 420
    /// lifts it to 230 above. The strip is 260 high, so 460 drops it well clear of the bottom edge.
    /// </summary>
    static readonly Vector2 BelowTheScreen = new(0, -460), AboveTheScreen = new(0, 420);

    /// <summary>
    /// A tap anywhere on the page skips it. Squash is 0, or the whole page would give way under the
    /// finger as a button does. It is set after Tappable, which supplies the Button.
    /// </summary>
    public static Node Splash() =>
        Page("QuestSplash", Tone.Magic,
            Poster(
                Rays(1100, Color.White.WithAlpha(0.8f)).At(0, 70),
                Sparkles(580, 520).At(0, 120),
                Label("Title", "Tiko's Quest", TextStyles.Outlined(76, Tone.Magic), 580, 110).At(0, 350).SpringingIn(),
                Tiko("wow", 380).At(0, 110).SpringingIn(after: 0.1f),
                Label("Question", "Can you make the very same slime?", TextStyles.Bold(36), 520, 100).At(0, -125).SlidingIn(0, -40),
                Row(
                    Rule("icons/eye", "QuestLook", Tone.Calm, after: 0.5f),
                    Rule("tiles/create", "QuestMix", Tone.Primary, after: 0.8f),
                    Rule("tiles/quest", "QuestWin", Tone.Magic, after: 1.1f))
                .At(0, -305)))
        .Grouped().Tappable(_ => Quest.SkipSplash(), sound: null).Set<Button>(button => button.Squash = 0).Hidden();

    public static Node Preview() => Panel("ChallengePreviewPanel", LevelTitle(), PlayButtonPanel()).Hidden();

    /// <summary>
    /// The order of the children matters: a cream wash at the back, then the jar, then a white wash
    /// that can cover it. The rays and sparkles hold for 0.8 seconds and are gone by 1.1.
    /// </summary>
    public static Node Snapshot() =>
        Panel("QuestTipSnapshot",
            Wash("WhiteBack", Palette.Cream),
            Jar("TipSnapshotSlime", SnapshotHeight)
                .Add(Group("Glory", Rays(1300, Palette.Lemon), Sparkles(600, 700)).WhenShown(Fade(1, to: 0, seconds: 0.3f).After(0.8f))),
            Wash("WhiteFront", Color.White))
        .Blocking().Grouped().With(new QuestTipSnapshot()).Hidden();

    /// <summary>
    /// Art from icons/ is drawn at 104 and other art at 132, so icons/eye comes out smaller than
    /// tiles/create.
    /// </summary>
    static Node Rule(string art, string phrase, Tone tone, float after) =>
        Shape("Rule", Surfaces.Candy(tone, 38), 172, 196).Add(
            Picture("Art", art, art.StartsWith("icons/") ? 104 : 132).At(0, 26),
            Label("Text", phrase, TextStyles.On(tone, 30), 150, 44).At(0, -58))
        .SpringingIn(after);

    static Node LevelTitle() =>
        Shape("PreviewTitle", Surfaces.Card(40), 440, 112).Add(
            Label("LevelPreviewName", "", TextStyles.Bold(44) with { Wraps = false }).Fill(new Insets(28, 26, 28, 14)),
            Badge("Level", "Level {CURRENT_LEVEL}", Tone.Magic, width: 170).At(Anchor.Top, 0, 2).Scaled(1.25f))
        .At(Anchor.Top, 0, -190).SpringingIn()
        .On("Disappear", Move(Vector2.Zero, to: AboveTheScreen, seconds: 0.3f, EaseFunc.BackEaseIn));

    static Node PlayButtonPanel() =>
        Group("PlayButtonPanel",
            Tiko("point", 200).At(-208, -6),
            Speech("Poke it and look closely!", 380, 92).At(100, 66).SpringingIn(after: 0.3f),
            PlayButton().At(100, -48))
        .Across(Anchor.Bottom, 260)
        .On("OutOfFrame", Fade(0, to: 0, seconds: 0.01f))
        .On("Appear", Move(BelowTheScreen, to: Vector2.Zero, seconds: 0.5f, EaseFunc.BackEaseOut))
        .On("Disappear", Move(Vector2.Zero, to: BelowTheScreen, seconds: 0.3f, EaseFunc.BackEaseIn));

    /// <summary>
    /// The label has width 0 but is flexible, so it gets what is left of the 340: less the padding
    /// of 34 and 28, the cost's 118 and a gap of 10, that is 150. The whole row is tappable, the
    /// cost included.
    /// </summary>
    static Node PlayButton() =>
        Row("QuestPlayButton",
            Label("GoText", "QuestGo", TextStyles.On(Tone.Primary, 48) with { Wraps = false }, 0, 80).Flexible(),
            Shape("EnergyCost", Surfaces.Well(Surfaces.Round), 118, 60).Add(
                Picture("EnergyIcon", "energy", 62).At(Anchor.Left, 24),
                Label("EnergyCostText", "", TextStyles.Bold(32)).Fill(new Insets(50, 2, 12, 0))))
        .Fixed().Sized(340, 104).Spaced(10).Padded(new Insets(34, 0, 28, 8)).Backed(Surfaces.Candy(Tone.Primary))
        .Tappable(_ => Quest.OnPreviewPlay()).Pulsing(1.04f);
}

using static Blorvane.Scene.Quests.QuestLayout;

namespace Blorvane.Scene.Quests;

/// <summary>Every kind of help: the tip, the hint, and the pointing at the right option.</summary>
static class QuestHelpLayout
{
    /// <summary>The dimming reaches past the panel, behind a banner.</summary>
    const float Overhang = 240;

    public static Node TipButton() =>
        Group("QuestTipButtonPanel",
            Group("TipButton",
                Shape("Glow", Surfaces.Glow(40), 130, 150).Tinted(Color.White.WithAlpha(0.8f)),
                Jar("TipButtonSlime", SnapshotHeight).Scaled(0.32f),
                Shape("Eye", Surfaces.Candy(Tone.Calm), 54, 58).Add(Icon("eye", 36, Tone.Calm).At(0, 2))
                    .At(-62, -50).SpringingIn(after: 0.2f))
            .Sized(170).Tappable(_ => Quest.ShowTip()),
            Group("ArrowAnchor", Group("Aim", Arrow().At(0, 156)).Turned(180)).Hidden())
        .At(Anchor.TopRight, -90, -96).Hidden();

    public static Node Tip() =>
        Page("QuestTipPanel", Tone.Calm,
            Poster(Group("InnerPanel",
                Rays(1100, Color.White).At(0, 10),
                Label("Title", "Make this one!", TextStyles.Outlined(52, Tone.Calm), 580, 80).At(0, 376),
                Jar("TipSlime", SnapshotHeight).Scaled(1.16f).At(0, 40),
                Button("GotItButton", "Got it!", Tone.Go, _ => Quest.HideTip(), icon: "check", width: 300).At(0, -362))))
        .Grouped().Tappable(_ => Quest.HideTip(), sound: null).Set<Button>(button => button.Squash = 0).Hidden();

    public static Node HintButton() =>
        Group("QuestHintButtonPanel",
            IconButton("HintButton", "bulb", Tone.Magic, _ => Quest.HintButtonTap(), side: 84).Add(
                Shape("Video", Surfaces.Candy(Tone.Go), 44, 46).Add(Icon("video", 28, Tone.Go).At(0, 2)).At(34, -30))
            .Bobbing(3))
        .At(Anchor.BottomRight, -68, OptionsLayout.TrayHeight + 66).Grouped(0);

    public static Node ConfirmDialog() =>
        Dialog("QuestHintConfirm",
            Title("Need some help?"),
            Tiko("point", 200),
            Paragraph(""),
            Row(
                Button("NoButton", "Not now", Tone.Calm, CloseDialog),
                Button("YesButton", "QuestWatch", Tone.Go, _ => Quest.RewardedConfirmed(), icon: "video")))
        .Toned(Tone.Sunny).Closable();

    /// <summary>It blocks nothing: a player who knows the answer need not look again.</summary>
    public static Node Onboarding() =>
        Panel("QuestOnboardPanel",
            Speech("Tap the jar to see my slime again!", 420, 108).Named("DescPanel")
                .At(Anchor.Bottom, 84, OptionsLayout.TrayHeight + 72).SpringingIn(after: 0.5f))
        .Hidden();

    public static Node Pointer() =>
        Panel("QuestOnboardPanelOverlay",
            Wash("Dim", Palette.Dim.WithAlpha(0.55f)).Fill(new Insets(0, -Overhang)).Blocking().WhenShown(Fade(0, to: 1, seconds: 0.25f)),
            // It points at the jar: over the bowl it would seem to ask about the slime in there. It hangs below the tip's arrow, and
            // clears it even at the bottom of the arrow's bob.
            Shape("DescPanel", Surfaces.Card(), 540, 112)
                .Add(Shape("Tail", Surfaces.Flat(6), 36, 36).Tinted(Color.White).Turned(45).At(Anchor.TopRight, -70, -3))
                .Add(Picture("Bulb", "icons/bulb", 64).Tinted(Palette.Lemon).At(Anchor.Left, 56, 4).Pulsing(1.12f))
                .Add(Label("Description", "", TextStyles.Bold(31)).Fill(new Insets(96, 8, 24, 16)))
                .At(Anchor.TopRight, -290, -386).SpringingIn(),
            Panel("Clones"),
            Group("ArrowAnchor", Arrow().At(0, 140)))
        .Hidden();

    static Node Arrow() =>
        Picture("Arrow", "arrow", 104).WhenShown(Move(new(0, 18), to: new(0, -8), seconds: 0.45f, EaseFunc.SineEaseInOut).BackAndForth());
}

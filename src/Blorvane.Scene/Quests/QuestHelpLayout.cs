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
                JarSlot("TipButtonSlime", SnapshotHeight).Scaled(0.32f),
                Shape("Eye", Surfaces.Candy(Tone.Calm), 54, 58).Add(Icon("eye", 36, Tone.Calm).At(0, 2)).At(-62, -50).SpringingIn(after: 0.2f))
            .Sized(170).Tappable(_ => Quest.ShowTip()),
            Group("ArrowAnchor", Group("Aim", Arrow().At(0, 150)).Turned(90)).Hidden())
        .At(Anchor.TopRight, -90, -96).Hidden();

    public static Node Tip() =>
        Overlay("QuestTipPanel",
            Group("InnerPanel",
                Rays(900).At(0, 10),
                Headline("Title", "Make this one!").At(0, 345),
                JarSlot("TipSlime", 500).At(0, 10),
                Sparkles(520, 560),
                Button("GotItButton", "Got it!", Tone.Go, _ => Quest.HideTip(), icon: "check", width: 300).At(0, -340)))
        .Grouped().Tappable(_ => Quest.HideTip(), sound: null).Set<Button>(button => button.Squash = 0);

    public static Node HintButton() =>
        Group("QuestHintButtonPanel",
            IconButton("HintButton", "bulb", Tone.Sunny, _ => Quest.HintButtonTap(), side: 84).Add(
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
        Panel("QuestOnboardPanel", TikoExplains("Tap the jar to see my slime again!", "Text").At(Anchor.Top, 0, -290)).Hidden();

    public static Node Pointer() =>
        Panel("QuestOnboardPanelOverlay",
            Wash("Dim", Palette.Dim.WithAlpha(0.55f)).Fill(new Insets(0, -Overhang)).Blocking().WhenShown(Fade(0, to: 1, seconds: 0.25f)),
            TikoExplains("", "Description").At(Anchor.Bottom, 0, 480),
            Panel("Clones"),
            Group("ArrowAnchor", Arrow().At(0, 140)))
        .Hidden();

    static Node TikoExplains(string phrase, string textName) =>
        Group("DescPanel", Tiko("point", 190).At(-205, 6), Speech(phrase, 390, 124, textName).At(95, 0)).SpringingIn();

    static Node Arrow() =>
        Picture("Arrow", "arrow", 104).WhenShown(Move(new(0, 18), to: new(0, -8), seconds: 0.45f, EaseFunc.SineEaseInOut).BackAndForth());
}

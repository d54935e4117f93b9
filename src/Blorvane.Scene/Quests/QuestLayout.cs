namespace Blorvane.Scene.Quests;

/// <summary>The quest screen. It lies over the info bar, whose left end it uses for its way back.</summary>
public static class QuestLayout
{
    const float CornerButtonSide = 72, CornerY = -47;

    /// <summary>The snapshot and the tip button hold jars of this one size, so that the one can shrink into the other.</summary>
    internal const float SnapshotHeight = 510;

    internal static QuestManager Quest => QuestManager.Instance;

    public static Node Build() =>
        Panel("QuestPanel",
            SafePanel("Controls",
                QuestPreviewLayout.Preview(),
                QuestStepsLayout.Build(),
                QuestResultLayout.Summary(),
                QuestResultLayout.Completion(),
                QuestHelpLayout.HintButton(),
                QuestHelpLayout.Onboarding(),
                QuestHelpLayout.Pointer(),
                QuestHelpLayout.TipButton(),
                IconButton("QuestCancelButton", "close", Tone.Calm, Leave, CornerButtonSide).At(Anchor.TopLeft, 54, CornerY),
                MusicSwitch().At(Anchor.TopLeft, 54, CornerY - 84)),
            QuestHelpLayout.Tip(),
            QuestPreviewLayout.Snapshot(),
            QuestPreviewLayout.Splash(),
            QuestHelpLayout.ConfirmDialog(),
            NoEnergyDialog(),
            CancelDialog())
        .Grouped().Hidden();

    /// <summary>A cream speech bubble whose tail points left, at Tiko.</summary>
    internal static Node Speech(string phrase, float width, float height) =>
        Shape("Bubble", Surfaces.Card(30), width, height).Add(
            Shape("Tail", Surfaces.Flat(6), 30, 30).Tinted(Palette.Cream.Lighter(0.4f)).Turned(45).At(Anchor.Left, 2, 0),
            Label("Text", phrase, TextStyles.Bold(27)).Fill(new Insets(20, 8, 20, 16)));

    /// <summary>Tiko, standing on his lower edge so that he wobbles from there.</summary>
    internal static Node Tiko(string pose, float side) =>
        Group("Tiko", Picture("Pose", "tiko-" + pose, side).Pinned(Anchor.Bottom).Wobbling()).Sized(side);

    /// <summary>The middle of a whole page, laid out for the shortest window and shrunk where a banner leaves less.</summary>
    internal static Node Poster(params ReadOnlySpan<Node> children) =>
        SafePanel("PosterRoom", Group("Poster", children).Sized(Canvas.ReferenceWidth, 860).Shrinking());

    internal static Node Jar(string name, float height) => JarSlot(name, height).With(new LowPlate());

    static void Leave(Button _)
    {
        if (Quest.IsBuilding) Quest.OnQuestCancel();
        else Quest.OnQuestCancelConfirm();
    }

    static Node MusicSwitch() =>
        Group("QuestMusicPanel",
            IconButton("MusicOnButton", "music", Tone.Magic, _ => Quest.ToggleMusic(false), side: 62),
            IconButton("MusicOffButton", "music-off", Tone.Muted, _ => Quest.ToggleMusic(true), side: 62))
        .Grouped();

    static Node CancelDialog() =>
        Dialog("QuestCancelPanel",
            Title("Leave the quest?"),
            Tiko("sad", 200),
            Paragraph("You can try this slime again any time."),
            Row(
                Button("YesButton", "QuestLeave", Tone.Calm, _ => Quest.OnQuestCancelConfirm()),
                Button("NoButton", "QuestStay", Tone.Primary, CloseDialog)));

    static Node NoEnergyDialog() =>
        Dialog("QuestNoEnergyPanel",
            Title("Out of energy!"),
            Tiko("sad", 200).Add(Picture("Energy", "energy", 96).At(118, 44).Turned(-12).Bobbing()),
            Paragraph("Tiko needs a little rest. More energy comes in:"),
            Shape("Clock", Surfaces.Well(Surfaces.Round), 260, 80).Add(
                Icon("clock", 46).At(Anchor.Left, 46),
                Label("EnergyTimer", "", TextStyles.Bold(42)).Fill(new Insets(76, 4, 20, 0))),
            Button("AwardButton", "Get energy now", Tone.Go, _ => Quest.OnEnergyAwardClick(), icon: "video", width: 430))
        .Toned(Tone.Magic).Closable(_ => Quest.NoEnergyPanelClose());
}

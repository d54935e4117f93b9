/*
 * Builds the photo activity's panel from four siblings: the view with the done button, the waiting
 * page, the invitation and the dialog for a missing permission. Which of them shows is not decided
 * here. Their buttons come down to three calls on the slime's Greenscreen: close, select a photo
 * and open the settings.
 */
using static Blorvane.Scene.Fun.FunLayout;

namespace Blorvane.Scene.Fun;

/// <summary>The photo activity: an invitation, a wait, and then the slime with one button.</summary>
public static class PhotoLayout
{
    static Greenscreen Photo => Activity<Greenscreen>();

    public static Node Build() =>
        Panel("GreenscreenPanel",
            Panel("GreenScreenUI", ClearOfBanner(DoneButton("PhotoDoneButton", Close))).Grouped(),
            Working(),
            Instructions(),
            NoPermission());

    static void Close() => Photo.OnClose();

    /// <summary>
    /// Takes a button it ignores so that it can be handed to Button as it is. The invitation and
    /// the retry share it, so a retry runs the same selection again.
    /// </summary>
    static void Select(Button _) => Photo.OnSelectClick();

    static Node Working() =>
        Page("WorkingPanel", Tone.Primary,
            Rays(560, Color.White).At(0, 60),
            Picture("Tiko", "tiko-wow", 280).At(0, 60).Wobbling().Bobbing(12),
            Headline("Message", "PhotoWaiting").At(0, -170),
            ClearOfBanner(BackButton("WorkingCloseBtn", Close)));

    static Node Instructions() =>
        Page("InstructionsPanel", Tone.Primary,
            ClearOfBanner(
                Column("Invitation",
                    Label("Title", "Slime your photos!", TextStyles.Outlined(50), 560, 124),
                    Group("Scene", Rays(560, Color.White), Picture("Art", "tiles/photo", 450, 360).Wobbling(), Sparkles(500, 340))
                        .Sized(450, 360),
                    Label("Message", "PhotoInvitation", TextStyles.Bold(28), 520, 110),
                    Button("PhotoSelectButton", "PhotoSelect", Tone.Primary, Select, "picture", 440, 104).Pulsing(1.04f),
                    Label("DropHint", "PhotoDrop", TextStyles.Plain(23), 520, 60))
                .Shrinking(new Insets(16, 70)),
                BackButton("PhotoBackButton", Close)));

    /// <summary>
    /// Dismissing this dialog closes the whole activity, as the back buttons do, since Closable is
    /// given Close.
    /// </summary>
    static Node NoPermission() =>
        Dialog("NoPermissionPanel",
            Title("FunPhoto"),
            Picture("Tiko", "tiko-sad", 190),
            Paragraph("PhotoNoPermission"),
            Row(
                Button("SettingsButton", "PhotoSettings", Tone.Calm, _ => Photo.OnOpenSettings()),
                Button("RetryButton", "PhotoRetry", Tone.Go, Select)))
        .Closable(_ => Close());
}

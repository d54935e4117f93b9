/*
 * Builds the dialogs that stand in for the privacy page, the terms and pages that cannot be shown,
 * and the one for a missing file dialog. Each public Show method supplies a title and content to
 * the private Show, which adds a close button and opens the result on OverlayCanvas. Nothing is
 * kept here between calls, so every call builds a new sheet.
 */
namespace Blorvane.Desktop.Services;

/// <summary>What the player sees in place of a web page that does not exist or cannot be opened.</summary>
static class PageSheet
{
    public static void ShowPrivacy() => Show("Your privacy",
        Point("lock", Tone.Go, "There is no account, and the game sends nothing about you anywhere."),
        Point("save", Tone.Primary, "Your slimes, your settings and a diary of what you played stay in a folder on this computer."),
        Point("trash", Tone.Magic, "Delete that folder, and they are all gone."),
        Point("gift", Tone.Sunny, "A gift link holds the slime and its name. Only you can send it."));

    public static void ShowTerms() => Show("Terms of play",
        Point("smile", Tone.Go, "Blorvane is a toy. It comes as it is, with no promises."),
        Point("cart", Tone.Sunny, "The store is only pretend. Nothing costs real money, and coins are worth none."),
        Point("video", Tone.Magic, "The advertisements are only tips about the game itself."),
        Point("heart", Tone.Primary, "Share the slimes and pictures that you make, and be kind."));

    public static void ShowNoSuchPage() => Apologise("This copy of Blorvane has no web page for that.");

    public static void ShowNotOpened() => Apologise("That page could not be opened.");

    public static void ShowNoFileDialog() => Show("FunPhoto", Picture("Tiko", "tiko-point", 170).Wobbling(), Paragraph("PhotoNoDialog"));

    static void Apologise(string phrase) => Show("No page here", Picture("Tiko", "tiko-sad", 170).Wobbling(), Paragraph(phrase));

    static void Show(string title, params Node[] content)
    {
        // The button is made before the dialog that holds it, so it looks up its sheet only when
        // pressed. That relies on Dialog placing its content beneath a ModalPanel.
        var close = Button("PageCloseButton", "All right", Tone.Go,
            button => OverlayCanvas.Close(button.Node.GetInParents<ModalPanel>()!.Node));
        OverlayCanvas.Open(Dialog("PageSheet", [Title(title), .. content, close]).Toned(Tone.Calm));
    }

    /// <summary>
    /// The height is not measured from the phrase, so a longer phrase needs a larger one. The
    /// text's inset of 104 leaves room for the bullet.
    /// </summary>
    public static Node Point(string icon, Tone tone, string phrase, float height = 124) =>
        Shape("Point", Surfaces.Well(), 0, height).Stretching().Add(
            Shape("Bullet", Surfaces.Candy(tone), 72, 72).At(Anchor.Left, 52).Add(Icon(icon, 40, tone).At(0, 3)),
            Label("Text", phrase, TextStyles.Plain(23) with { Align = TextAlign.Left }).Fill(new Insets(104, 10, 16, 8)));
}

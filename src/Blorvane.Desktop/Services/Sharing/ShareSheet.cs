/*
 * Opens a modal dialog through which the player copies or saves a shared item. Show builds one of
 * three bodies: steps for a gift link, a preview for a readable picture, or the text alone. The
 * buttons act through the machine's clipboard or PicturesFolder, and their outcome goes to Report,
 * which writes it into the status label of the same dialog. Nothing is kept between calls: a
 * handler finds its dialog by climbing from the button that was pressed.
 */
namespace Blorvane.Desktop.Services;

/// <summary>A desktop has no list of apps to send to: the player copies or saves, and takes it to a chat by hand.</summary>
public sealed class ShareSheet(IMachine machine) : IShareSheet
{
    const float PreviewWidth = 420, PreviewHeight = 330, PreviewRim = 10, WideButton = 488;

    public void Show(ShareItem item)
    {
        // The link is looked for first, so a gift that also comes with an image shows the steps
        // and its file is not read.
        bool isGift = LinkInbox.Find(item.Text) is not null;
        // An item whose type is not an image, or whose file gives no bytes, falls through to its
        // text.
        Node[] content = isGift ? ForGift(item.Text) : ReadPicture(item) is { } picture ? ForPicture(picture, item.Text) : ForText(item.Text);
        // Report finds this label by its name, so the two must agree.
        var outcome = Label("ShareStatus", "", TextStyles.Bold(24), 0, 58).Stretching().Hidden().SpringingIn();
        OverlayCanvas.Open(
            Dialog("ShareSheet", [Title(isGift ? "Send your gift" : "Share"), .. content, outcome])
                .Toned(isGift ? Tone.Primary : Tone.Calm)
                .Closable(button => OverlayCanvas.Close(SheetOf(button)), "ShareCloseButton"));
    }

    static Node SheetOf(Button button) => button.Node.GetInParents<ModalPanel>()!.Node;

    /// <summary>Goes by what is in the file, whatever its name says.</summary>
    static Texture? ReadPicture(ShareItem item) =>
        item.MimeType.StartsWith("image/", StringComparison.Ordinal) && GameUtils.ReadFromFile(item.FilePath) is { } bytes
            ? Texture.Decode(bytes) : null;

    Node[] ForGift(string text) =>
    [
        Picture("Art", "tiles/gift", 230, 184).Wobbling(),
        Column("Steps",
            PageSheet.Point("copy", Tone.Go, "Copy the link and paste it into any chat.", height: 96),
            PageSheet.Point("gift", Tone.Primary, "Your friend copies it, opens Blorvane and presses Ctrl+V.", height: 96))
        .Fixed(height: false).Stretching().Spaced(12),
        CopyButton(text, "Copy the link", Tone.Go).Pulsing(1.03f),
    ];

    Node[] ForText(string text) => [Picture("Tiko", "tiko-happy", 170).Wobbling(), Quote(text), CopyButton(text, "Copy the text", Tone.Go)];

    /// <summary>
    /// Both picture buttons encode the decoded texture when pressed, so the player gets a new PNG
    /// and not the file's own bytes.
    /// </summary>
    Node[] ForPicture(Texture picture, string text) =>
    [
        Preview(picture),
        Quote(text),
        Row(
            Button("ShareCopyPictureButton", "Copy picture", Tone.Go, button => ReportCopy(button, machine.CopyPicture(picture.EncodePng()))),
            Button("ShareSaveButton", "Save picture", Tone.Primary, button => Save(button, picture))),
        CopyButton(text, "Copy the text", Tone.Calm),
    ];

    static Node Preview(Texture picture)
    {
        // The smaller ratio fits both limits and keeps the proportions: 840 by 1320 gives 0.5 and
        // 0.25, so 210 by 330. A small picture is enlarged the same way.
        var size = new Vector2(picture.Width, picture.Height) * MathF.Min(PreviewWidth / picture.Width, PreviewHeight / picture.Height);
        return Shape("Preview", Surfaces.Card(26), size.X + 2 * PreviewRim, size.Y + 3 * PreviewRim).Turned(2).Add(
            Group("Window", Picture("SharePreview", null, size.X, size.Y).Set<Image>(image => image.Texture = picture))
                .Sized(size.X, size.Y).At(0, PreviewRim / 2).Masked(18));
    }

    static Node Quote(string text) =>
        Shape("Quote", Surfaces.Well(), 0, 96).Stretching()
            .Add(Label("ShareText", "", TextStyles.Small).Fill(new Insets(16, 8)).Set<Text>(words => words.Value = text));

    Node CopyButton(string text, string phrase, Tone tone) =>
        Button("ShareCopyButton", phrase, tone, button => ReportCopy(button, machine.CopyText(text)), icon: "copy", WideButton);

    void Save(Button button, Texture picture)
    {
        try
        {
            // The invariant culture keeps the name's digits and calendar the same whatever the
            // player's language. A second save within one second ends in -2.png.
            string name = FormattableString.Invariant($"Blorvane-{Host.LocalNow:yyyy-MM-dd-HHmmss}.png");
            Log.Info("Saved the shared picture as " + PicturesFolder.Add(machine, name, picture.EncodePng()));
            Report(button, "Saved in your Pictures, in the Blorvane folder.", isGood: true);
        }
        catch (IOException failure)
        {
            Log.Warning("Unable to save the shared picture: " + failure.Message);
            Report(button, "The picture could not be saved.", isGood: false);
        }
    }

    static void ReportCopy(Button button, bool isCopied) =>
        Report(button, isCopied ? "Copied! Now paste it into a chat." : "That could not be copied.", isCopied);

    static void Report(Button button, string phrase, bool isGood)
    {
        var status = SheetOf(button).Require("ShareStatus").Tinted(isGood ? Tone.Go.Lip : Tone.Danger.Lip);
        status.Require<Text>().Phrase = phrase;
        // Hiding first lets Show bring the label in anew when a button is pressed twice.
        status.Hide();
        status.Show();
        AudioManager.Instance.Play(isGood ? "Sparkle" : "ItemFail");
    }
}

/*
 * Gathers the modal dialogs under one ModalDialogs panel. Other layouts build most of them, and
 * only the delete and update questions are put together here. A later entry is drawn over an
 * earlier one, so a new dialog's place in the list decides what it covers. PackCornerLayout
 * supplies several at once, which the spread sets in at that point.
 */
namespace Blorvane.Scene.App;

/// <summary>The dialogs that close together whenever the screen or the slime changes.</summary>
public static class DialogsLayout
{
    /// <summary>In drawing order, one line each.</summary>
    public static Node Build() => Panel("ModalDialogs",
    [
        AlbumLayout.Zoom(),
        RenameLayout.Build(),
        RecipeLayout.Build(),
        GuessLayout.UnavailableDialog(),
        GuessLayout.AwardedDialog(),
        GuessLayout.CancelDialog(),
        DeleteDialog(),
        CardOfferLayout.Build(),
        .. PackCornerLayout.Dialogs(),
        ShareLayout.Dialog(),
        ShareLayout.Promotion(),
        GiftCreateLayout.Tip(),
        AboutLayout.Build(),
        RatingLayout.Build(),
        UpdateDialog(),
    ]);

    static Node DeleteDialog() =>
        Dialog("SlimeDeletePanel",
            Title("Delete this slime?"),
            JarSlot("CanisterHolder"),
            Row(
                Button("NoButton", "Keep", Tone.Calm, CloseDialog),
                Button("YesButton", "Delete", Tone.Danger)));

    /// <summary>
    /// Later only closes the dialog. Update hands over to Slimer, and its handler does not close
    /// the dialog itself.
    /// </summary>
    static Node UpdateDialog() =>
        Dialog("UpdatePanel",
            Title("Something new!"),
            Picture("Tiko", "tiko-wow", 220).Wobbling(),
            Paragraph("update now for the latest"),
            Row(
                Button("LaterButton", "Later", Tone.Calm, CloseDialog),
                Button("UpdateButton", "Update", Tone.Go, _ => Slimer.Instance.OnUpdateClick())))
        .Toned(Tone.Magic);
}

/*
 * Builds the rating popup as three hidden cards under one overlay that carries the ModalPanel.
 * Stars and the first two cards' buttons report to RatingManager.Instance, while the last card's
 * button uses CloseDialog. Nothing here shows a card or picks the next one.
 */
namespace Blorvane.Scene.Services;

/// <summary>The rating popup: stars, a note for the unhappy, and thanks. The three cards take turns over one veil.</summary>
public static class RatingLayout
{
    const int StarCount = 5, LongestNote = 100;
    const float StarSide = 92;

    public static Node Build() => Overlay("RatePanel", Stars(), Feedback(), Thanks()).With(new ModalPanel());

    static Node Stars() =>
        Step("RateStarPanel", Tone.Magic,
            Title("Do you like Blorvane?"),
            Picture("Tiko", "tiko-happy", 210).Wobbling(),
            Paragraph("How many stars would you give it?"),
            Row("RateStars", [.. Enumerable.Range(1, StarCount).Select(Star)]).Spaced(6),
            Button("RateDoneButton", "RateDone", Tone.Go, _ => RatingManager.Instance.OnRateDone(), width: 300));

    /// <summary>
    /// count runs from 1 to 5 and is handed to OnRate as it is, so the manager gets a rating that
    /// starts at one. The lit picture lies over the empty one and springs in after 0.04 s for each
    /// star to its left: none for the first, 0.16 s for the fifth.
    /// </summary>
    static Node Star(int count) =>
        Picture($"Star{count}", "rating/star-empty", StarSide)
            .Add(Picture("Lit", "rating/star", StarSide).Add(Sparkles(StarSide, StarSide)).SpringingIn(after: 0.04f * (count - 1)))
            .Tappable(_ => RatingManager.Instance.OnRate(count));

    /// <summary>
    /// The button passes no text to OnRateFeedback; the note stays in the field named
    /// FeedbackInput.
    /// </summary>
    static Node Feedback() =>
        Step("RateFeedbackPanel", Tone.Calm,
            Title("What could be better?"),
            Picture("Tiko", "tiko-sad", 200).Wobbling(),
            Field("FeedbackInput", "Write a note", LongestNote),
            Paragraph("Your note stays on this computer.", style: TextStyles.Small).Tinted(Palette.SoftInk),
            Button("RateFeedbackButton", "Save note", Tone.Go, _ => RatingManager.Instance.OnRateFeedback(), icon: "pencil", width: 360));

    static Node Thanks() =>
        Step("RateThanksPanel", Tone.Primary,
            Title("Thank you!"),
            Group("Cheer", Rays(400), Picture("Tiko", "tiko-wow", 230).Wobbling(), Sparkles(400, 240), Confetti()).Sized(400, 270),
            Paragraph("Tiko is glad you're here!"),
            Button("RateCloseButton", "Keep playing", Tone.Go, CloseDialog, width: 360));

    /// <summary>
    /// children is a span, so it cannot be captured in a lambda or kept for later; it goes straight
    /// into DialogCard.
    /// </summary>
    static Node Step(string name, Tone tone, params ReadOnlySpan<Node> children) =>
        Panel(name, DialogCard(children)).Toned(tone).Closable().Hidden();
}

/*
 * Builds the guessing game's panel and the three dialogs around it. The panel holds four stages
 * together: choosing, rubbing, won and lost; taps are passed on to GuessingGame, and this code
 * does not pick the stage to show. Leaving from the choice cancels at once, while leaving from the
 * rubbing goes through a dialog. The dialogs are built apart from the panel, and AskToLeave finds
 * its one by name on the canvas.
 */
using Blorvane.Scene.Creation;
using static Blorvane.Scene.Fun.FunLayout;

namespace Blorvane.Scene.Fun;

/// <summary>The guessing game: a question over the bowl and the answers under it.</summary>
public static class GuessLayout
{
    /// <summary>Once round the colour circle. Each is named by its phrase, and only its hue reaches the slime.</summary>
    static readonly (string Name, string Hex)[] Swatches =
    [
        ("Red", "#f5333a"), ("Orange", "#ff8f26"), ("Yellow", "#ffdd29"), ("Green", "#4fd63a"),
        ("Turquoise", "#25dccd"), ("Blue", "#3380ff"), ("Purple", "#a044f2"), ("Pink", "#ff54b8"),
    ];

    static GuessingGame Game => Slimer.Instance.guessingGame;

    public static Node Build() =>
        Panel("GuessPanel",
            Group("GuessColorOptions", [.. Swatches.Select(swatch => Wash(swatch.Name, Color.Hex(swatch.Hex)))]),
            ClearOfBanner(Choosing(), Rubbing(), Won(), Lost()));

    public static Node CancelDialog() => LeaveDialog("GuessCancelPanel", "GuessLeave", () => Game.OnGuessCancel());

    public static Node UnavailableDialog() =>
        Dialog("GuessUnavailablePanel",
            Title("GuessWaitTitle"),
            Picture("Art", "tiles/guess", 250, 200).Wobbling(),
            Paragraph("GuessWait"),
            Countdown("Countdown").Scaled(1.3f),
            Paragraph("GuessOffer", "DescriptionAward", TextStyles.Small),
            Button("AwardButton", "GuessWatch", Tone.Sunny, _ => Slimer.Instance.OnAwardedVideoGuessClick(), "video", 380).Pulsing(1.04f))
        .Toned(Tone.Magic).Closable();

    public static Node AwardedDialog() =>
        Dialog("GuessAwardedPanel",
            Title("GuessAwarded"),
            Group("Prize", Rays(330), Picture("Art", "tiles/guess", 280, 224).Wobbling(), Sparkles(380, 220), StarBurst(whenShown: true))
                .Sized(300, 270),
            Button("GuessNowButton", "Let's play!", Tone.Go, PlayAwardedGuess, width: 340))
        .Toned(Tone.Go).Closable().Sounding("Reward");

    /// <summary>
    /// Closes the prize first, then starts the guess by the same call as the guess tile, so both
    /// ways in meet in Slimer.
    /// </summary>
    static void PlayAwardedGuess(Button button)
    {
        CloseDialog(button);
        Slimer.Instance.OnGuessClick();
    }

    static void AskToLeave()
    {
        // The game hears of the request before the dialog opens; OnGuessCancel follows from the
        // dialog's yes. The name must match the one in CancelDialog, and that dialog has to be on
        // the canvas by now.
        Game.GuessCancelRequest();
        GameUtils.canvas.Require("GuessCancelPanel").Show();
    }

    static Node Choosing() =>
        Panel("GuessColorStartPanel",
            Heading("GuessQuestion"),
            BackButton("GuessBackButton", () => Game.OnGuessCancel()),
            Band("GuessButtons", Row("GuessColors", Answer(), Answer()).Spaced(24)));

    /// <summary>
    /// An empty template: colour and text are not set here, and Tappable gets a sound but no
    /// handler. Choosing puts two of them in a row under the same name, so place tells them apart
    /// and name does not.
    /// </summary>
    static Node Answer() =>
        Shape("GuessAnswer", Surfaces.Card(36), 264, 176).Add(
            Ball("Color", 92).At(0, 28).Wobbling(),
            Label("Text", "", TextStyles.Bold(31) with { Wraps = false }, 236, 48).At(0, -47))
        .Tappable(sound: "ElemSelect");

    /// <summary>
    /// The card is 540 wide. The ball covers 30 to 122 from its left edge, and the bar, 370 wide
    /// and 58 right of the middle, starts at 270 + 58 - 185 = 143, clear of it.
    /// </summary>
    static Node Rubbing() =>
        Panel("StirSlimePanel",
            Heading("GuessRub"),
            BackButton("GuessCancelButton", AskToLeave),
            Band("Progress",
                Card("Card", 540, 140,
                    Ball("GuessedColor", 92).At(Anchor.Left, 76, 4),
                    Label("Text", "GuessYours", TextStyles.Bold(27) with { Align = TextAlign.Left }, 360, 44).At(58, 30),
                    Bar("ProgressSlider", 370, Tone.Magic).At(58, -20))));

    static Node Won() =>
        Result("GuessCorrectPanel", "GuessRight", "tiko-happy", "GuessCollect", Tone.Sunny)
            .Add(Sparkles(600, 600), Confetti().At(Anchor.Middle, 0, -60)).Sounding("Win");

    static Node Lost() => Result("GuessWrongPanel", "GuessWrong", "tiko-sad", "All right", Tone.Calm).Sounding("Lose");

    /// <summary>
    /// Both endings finish through OnGuessDone with no argument, so the button does not say whether
    /// the guess was right; that is left to the game.
    /// </summary>
    static Node Result(string name, string heading, string tiko, string action, Tone tone) =>
        Panel(name,
            Heading(heading),
            Band("Ending",
                Row(
                    Picture("Tiko", tiko, 180).Wobbling(),
                    Button("GuessDoneButton", action, tone, _ => Game.OnGuessDone(), width: 330, height: 100).Pulsing(1.04f))));

    /// <summary>The bowl takes the middle half of the screen's height, so this follows the height too.</summary>
    static Node Heading(string phrase) =>
        Label("Heading", phrase, TextStyles.Outlined(46), 420, 116).At(new Vector2(0.5f, 0.8f), 0, 80).SpringingIn();

    /// <summary>What is in it shrinks where a banner in a wide window leaves little room under the bowl.</summary>
    static Node Band(string name, Node content) =>
        Group("UnderBowl", Panel(name, content.Shrinking(new Insets(12, 6))).SlidingIn(0, -120)).With(new BowlGap(above: false));

    static Node Ball(string name, float side) => Shape(name, Surfaces.Flat(), side, side).Add(Panel("Gloss").Backed(Surfaces.Gloss()));
}

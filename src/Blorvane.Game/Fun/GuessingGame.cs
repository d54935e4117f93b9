/*
 * Runs one round of the game, from dealing the colours to leaving. Init deals two swatches, covers
 * the slime and opens the panel; a tap on an answer reaches OnGuessMade, which charges the guess
 * and starts the reveal routine. That routine calls OnGuessDiscovered, which settles whether coins
 * are due. OnGuessDone and OnGuessCancel both go through Leave, while OnGuessFinalize is also
 * registered with the slimer as the way to end the activity from outside.
 */
namespace Blorvane.Game.Fun;

/// <summary>A slime hides its colour under a cover. The player picks one of two colours, then rubs the cover away.</summary>
public sealed partial class GuessingGame : Component
{
    const int CutoutQueue = 2450;

    Slimer slimer = null!;
    Node MainPanel = null!, GuessColorOptions = null!;
    Slider ProgressSlider = null!;
    /// <summary>
    /// The first is true from the end of Init's checks until OnGuessFinalize, and the reveal loop
    /// watches it. The second is set only when the reveal reaches its verdict, so leaving earlier
    /// pays no coins even after a right guess.
    /// </summary>
    bool isGuessActive, correct;
    /// <summary>
    /// Stays "init" until an answer is tapped, and goes out with the event of either way of
    /// leaving.
    /// </summary>
    string guessStatus = "init";

    IEnumerable<Button> AnswerButtons => MainPanel.Require("GuessColors").Children.Select(child => child.Get<Button>()).OfType<Button>();

    /// <summary>Any swatch of the circle but the right one and its two neighbours, which would look too much like it.</summary>
    /// <param name="right">The right swatch.</param>
    /// <param name="count">How many swatches there are.</param>
    /// <param name="draw">A number from 0 to <paramref name="count"/> - 4.</param>
    public static int WrongSwatch(int right, int count, int draw) =>
        draw + (right == count - 1 ? 1 : right == 0 ? 2 : draw >= right - 1 ? 3 : 0);

    public void Init()
    {
        (correct, guessStatus) = (false, "init");
        MainPanel.Require("GuessButtons").Show();
        slimer.EnableSlimeGraphics();
        DealColors();
        // This and the next check come before isGuessActive is set, so after a failure
        // OnGuessFinalize finds nothing to close.
        if (!slimer.TryChangeSlime("__guess")) return;
        if (!CoverSlime()) return;

        slimer.Bowl.Show();
        slimer.SetFrameRate(isGUIMode: false);
        isGuessActive = true;
        slimer.DisableMainUI();
        slimer.SetViewMode(Slimer.SlimeViewMode.CircleBowl);
        MainPanel.Show();
        ShowStep("GuessColorStartPanel");
        Slimer.AnalyticsEvent("GuessStart", new() { ["MinutesSinceLast"] = (Host.UtcNow - LastGuessTime).TotalMinutes });
        Slimer.SetAnalyticsScreen("FunGuess", "Fun");
    }

    public void OnGuessMade(Image imageCorrect, Image imageGuess)
    {
        // Both answers are locked first, so that a second tap cannot charge another guess or start
        // a second reveal.
        foreach (var button in AnswerButtons) button.Interactable = false;
        MainPanel.Require<Image>("GuessedColor").Color = imageGuess.Color;
        var (hue, guessHue) = (GameUtils.GetColorHue(imageCorrect.Color), GameUtils.GetColorHue(imageGuess.Color));
        // Exact equality of floats is enough here: a right guess passes the same image twice, so
        // both hues come from one colour.
        guessStatus = hue == guessHue ? "correct" : "wrong";
        // Charged before the reveal, and Leave gives nothing back, so cancelling halfway still
        // costs the guess.
        ChargeGuess();
        StartRoutine(GuessSlimeAnimation(hue, guessHue));
    }

    public void OnGuessDone()
    {
        Leave("GuessDone", sendCountEvent: true);
        if (correct) slimer.StartRoutine(FlyCoins());
    }

    public void GuessCancelRequest() => FingerPanel.Instance.Hide();

    public void OnGuessCancel() => Leave("GuessCancel", sendCountEvent: false);

    /// <summary>
    /// Answers whether a game was open. A repeated call changes nothing, so Leave can call it even
    /// when the activity has already been ended.
    /// </summary>
    public bool OnGuessFinalize()
    {
        if (!isGuessActive) return false;
        isGuessActive = false;
        slimer.Bowl.Hide();
        slimer.SetViewMode(Slimer.SlimeViewMode.FullScreen);
        Economics.Instance.InfoPanelShow(false, true, false, true);
        MainPanel.Hide();
        return true;
    }

    protected override void Wake()
    {
        MainPanel = FunActivity.FindHidden("GuessPanel");
        GuessColorOptions = FunActivity.FindHidden("GuessColorOptions");
        ProgressSlider = MainPanel.Require<Slider>("ProgressSlider");
        Log.Info(FormattableString.Invariant($"........ GuessingGame.Wake: {MustInit.timer.Duration}"));
    }

    protected override void FirstFrame()
    {
        slimer = Node.Require<Slimer>();
        slimer.RegisterActivityFinalization(OnGuessFinalize);
        Log.Info(FormattableString.Invariant($"........ GuessingGame.Start: {MustInit.timer.Duration}"));
    }

    void DealColors()
    {
        var swatches = GuessColorOptions.Children;
        int rightIndex = Rng.Range(0, swatches.Count);
        // With 8 swatches and the right one at 3, draws 0 to 4 give 0, 1, 5, 6 and 7. With the
        // right one at 0 they give 2 to 6. The circle needs at least four swatches for a draw to
        // exist.
        int wrongIndex = WrongSwatch(rightIndex, swatches.Count, Rng.Range(0, swatches.Count - 3));
        var (right, wrong) = (swatches[rightIndex].Require<Image>(), swatches[wrongIndex].Require<Image>());
        int rightPlace = Rng.Range(0, 2);
        foreach (var button in AnswerButtons)
        {
            // Declared inside the loop, so each button's tap handler keeps its own swatch.
            var swatch = button.Node.SiblingIndex == rightPlace ? right : wrong;
            button.Interactable = true;
            button.Node.Require<Image>("Color").Color = swatch.Color;
            button.Node.Require<Text>("Text").Phrase = swatch.Node.Name;
            button.SetOnTap(() => OnGuessMade(right, swatch));
        }
    }

    bool CoverSlime()
    {
        // The arms depend on their order: a missing texture would also match the size arm's "not"
        // pattern, so it has to be caught before that. The first arm takes a null array, any
        // length but one, and a null material.
        string? fault = slimer.slimeRenderer.Materials switch
        {
            not [not null] => "Expected material count is 1",
            [{ MainTexture: null }] => "Missing texture",
            [{ MainTexture: not { Width: FunActivity.SlimeSide, Height: FunActivity.SlimeSide } }] =>
                "Expected main texture dimensions are 512x512",
            _ => null,
        };
        if (fault is not null)
        {
            Log.Error(fault);
            return false;
        }
        var material = FunActivity.MakePaintable(slimer, Texture.Load("Textures/GuessTheColor")!);
        (material.RenderQueue, material.MainTextureOffset, material.MainTextureScale) = (CutoutQueue, Vector2.Zero, Vector2.One);
        return true;
    }

    void OnGuessDiscovered(float hue, float guessHue)
    {
        correct = hue == guessHue;
        if (correct) Economics.Instance.GuessCreditAward();
        ShowStep(correct ? "GuessCorrectPanel" : "GuessWrongPanel");
    }

    /// <summary>
    /// Shows one of the four steps and hides the other three, so callers need not know which step
    /// came before.
    /// </summary>
    void ShowStep(string shown)
    {
        foreach (string step in (string[])["GuessColorStartPanel", "StirSlimePanel", "GuessCorrectPanel", "GuessWrongPanel"])
            MainPanel.Require(step).SetActive(step == shown);
    }

    void Leave(string eventName, bool sendCountEvent)
    {
        OnGuessFinalize();
        Slimer.AnalyticsEvent(eventName, new() { ["guessStatus"] = guessStatus }, sendCountEvent);
        slimer.RevertToPreviousState();
    }

    IEnumerable<Wait> FlyCoins()
    {
        yield return Wait.NextFrame;
        CoinCollector.Instance.Fly(MainPanel.Require("GuessCorrectPanel"), Economics.Instance.CreditsGuess);
    }
}

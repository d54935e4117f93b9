/*
 * Opens the guessing game when a guess is left or advertisements have been removed, and otherwise
 * offers a rewarded video for one more guess. The video's outcome comes back through AllowGuess,
 * which credits the guess and lifts the busy panel. UpdateChallengeData runs every frame but
 * redraws only when the ration differs from shownRation. FindFunPanels has to run first, since it
 * fetches the game and the panels that the other methods use.
 */
namespace Blorvane.Game.Slime;

// The fun area, and the way into the guessing game. Its tile is both on the gallery's fun page and in the fun area.
public sealed partial class Slimer
{
    Node FunAreaPanel = null!, FunWatermarkCanvas = null!, GuessUnavailablePanel = null!, GuessAwardedPanel = null!;
    List<Node> GuessAvailBadge = [], GuessUnavailableIndicator = [], GuessAvailableCounter = [], GuessTimerText = [];
    (int Guesses, int Seconds)? shownRation;

    public GuessingGame guessingGame { get; private set; } = null!;

    public bool ShowFunWatermark { set => FunWatermarkCanvas.SetActive(value); }

    public void OnGuessClick()
    {
        if (IAPManager.NoAds || guessingGame.GetAvailableGuessCount() > 0)
        {
            FunAreaPanel.Hide();
            guessingGame.Init();
            GuessUnavailablePanel.Hide();
            AdManager.Instance.ShowIfAvailable(AdFlow.BannerFun);
            return;
        }
        AnalyticsEvent("GuessUnavailable");
        // The panel opens either way; without a video ready it shows neither the award text nor
        // its button.
        bool canEarnOne = AdManager.Instance.IsAvailable(AdFlow.Guess);
        GuessUnavailablePanel.Require("DescriptionAward").SetActive(canEarnOne);
        GuessUnavailablePanel.Require("AwardButton").SetActive(canEarnOne);
        GuessUnavailablePanel.Show();
    }

    public void OnAwardedVideoGuessClick()
    {
        // The veil is transparent but still blocks touches, so the button can't be tapped twice
        // while the video starts.
        BusyPanelShow(false);
        // Once a video has started, its callbacks lift the busy panel through AllowGuess. If none
        // starts, no callback can be counted on, so the lines below do it.
        if (AdManager.Instance.ShowIfAvailable(AdFlow.Guess,
            () => AllowGuess(AdResult.Finished), () => AllowGuess(AdResult.Failed), () => AllowGuess(AdResult.Skipped))) return;
        NoAdMessage();
        BusyPanelHide();
    }

    /// <summary>
    /// A skipped video gives neither a guess nor a message; it only closes the panels.
    /// </summary>
    public void AllowGuess(AdResult result)
    {
        GuessUnavailablePanel.Hide();
        if (result == AdResult.Failed) NoAdMessage();
        if (result == AdResult.Finished)
        {
            guessingGame.CreditGuess();
            GuessAwardedPanel.Show();
        }
        StartRoutine(DelayedHideBusyPanelCR());
    }

    /// <summary>Keeps the guessing game's badge and countdown up to date while its tile can be seen.</summary>
    public void UpdateChallengeData()
    {
        if (!SlimeGallery.Instance.IsGalleryActive() && !FunAreaPanel.ActiveSelf) return;
        (int Guesses, int Seconds)? ration =
            IAPManager.NoAds ? null : (guessingGame.GetAvailableGuessCount(), guessingGame.GetSecondsToNextGuess());
        // The seconds are part of the comparison, so a running countdown redraws whenever its
        // second changes.
        if (ration != shownRation) ShowRation(shownRation = ration);
    }

    /// <summary>A player who removed the advertisements has no ration.</summary>
    void ShowRation((int Guesses, int Seconds)? ration)
    {
        // Comparisons with a null ration are false, so without a ration both the badge and the
        // waiting indicator are hidden.
        bool mustWait = ration?.Guesses <= 0;
        foreach (var badge in GuessAvailBadge) badge.SetActive(ration?.Guesses > 0);
        foreach (var indicator in GuessUnavailableIndicator) indicator.SetActive(mustWait);
        // Closes the offer by itself when a guess arrives while the player is looking at it.
        if (!mustWait) GuessUnavailablePanel.Hide();
        if (ration is not var (guesses, seconds)) return;

        // The wait is never as long as an hour.
        foreach (var timer in GuessTimerText) timer.Require<Text>().Value = $"{seconds / 60:D2}:{seconds % 60:D2}";
        foreach (var counter in GuessAvailableCounter) counter.Require<Text>().Value = $"+{guesses}";
    }

    void FindFunPanels()
    {
        List<Node> All(string name) => GameUtils.FindDeepChildren(canvas, name);
        guessingGame = Node.Require<GuessingGame>();
        FunWatermarkCanvas = Stage.Require("FunWatermarkCanvas");
        ShowFunWatermark = false;
        FunAreaPanel = FindPanel("FunAreaPanel", shown: false);
        GuessUnavailablePanel = FindPanel("GuessUnavailablePanel", shown: false);
        GuessAwardedPanel = FindPanel("GuessAwardedPanel", shown: false);
        (GuessAvailBadge, GuessAvailableCounter) = (All("GuessAvailBadge"), All("GuessAvailableCounter"));
        (GuessUnavailableIndicator, GuessTimerText) = (All("GuessUnavailableIndicator"), All("GuessTimer"));
        // shownRation starts as null, and UpdateChallengeData skips a ration equal to it, so the
        // null state has to be drawn once here.
        ShowRation(null);
    }
}

/*
 * Leads the player through the rating dialog: stars, then a feedback form or thanks. HandleRating
 * opens it when IsTimeToAsk allows; OnRate marks the choice and unlocks the done button;
 * OnRateDone stores and reports it and starts the routine that picks the closing panel. rateResult
 * carries the choice through to both reports. The stored rating also marks that the player has
 * answered, 0 meaning not yet.
 */
namespace Blorvane.Game.Services;

/// <summary>Asks for stars once, of a player who has come back another day and played for a while.</summary>
public sealed class RatingManager : Component
{
    const string RatingKey = "Rating";
    const float PlaySecondsBeforeAsking = 180, StorePageSeconds = 2, UnusableTextAlpha = 0.3f;
    const int LowestContentRating = 3, TopRating = 5;

    Node RatePanel = null!, RateStarPanel = null!, RateFeedbackPanel = null!, RateThanksPanel = null!;
    Button[] stars = [];
    Button RateDoneButton = null!;
    InputField FeedbackInput = null!;

    public static RatingManager Instance { get; private set; } = null!;

    public int rateResult { get; private set; }

    /// <summary>
    /// With no first run date stored, the fallback is the present time, so no day has passed and
    /// the question waits.
    /// </summary>
    static bool IsTimeToAsk =>
        Economics.Instance.slimeMoveTime > PlaySecondsBeforeAsking && Prefs.GetInt(RatingKey) == 0
        && Host.UtcNow - GameUtils.GetPrefsDate("FirstRunTime", Host.UtcNow) > TimeSpan.FromDays(1);

    /// <summary>The gallery has opened.</summary>
    public void HandleRating()
    {
        // Opening the dialog again would wipe the stars already chosen.
        if (RatePanel.ActiveSelf) return;
        // A first run date that cannot be read is logged, and the gallery goes on without the
        // question.
        try
        {
            if (IsTimeToAsk || GameUtils.isEditorLeftShift) OpenRatingDialog();
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            Log.Error("Error in FirstRunTime: " + failure.Message);
        }
    }

    public void OpenRatingDialog()
    {
        SetRateResult(0);
        // Done stays locked until a star is picked, so that the 0 set above is not stored as an
        // answer.
        SetRateDoneActivation(false);
        RateStarPanel.Show();
        RateFeedbackPanel.Hide();
        RateThanksPanel.Hide();
        RatePanel.Show();
    }

    public void OnRate(int count)
    {
        SetRateResult(count);
        SetRateDoneActivation(true);
    }

    public void OnRateDone()
    {
        Prefs.SetInt(RatingKey, rateResult);
        Report("Rate", []);
        RateStarPanel.Hide();
        StartRoutine(DelayFinishRating());
    }

    public void OnRateFeedback()
    {
        // Blank feedback is not reported, but the player is thanked all the same.
        if (!string.IsNullOrWhiteSpace(FeedbackInput.Value)) Report("Feedback", new() { ["feedback"] = FeedbackInput.Value });
        RateFeedbackPanel.Hide();
        RateThanksPanel.Show();
    }

    protected override void Wake()
    {
        Instance = this;
        RatePanel = GameUtils.canvas.Require("RatePanel");
        RateStarPanel = RatePanel.Require("RateStarPanel");
        RateFeedbackPanel = RatePanel.Require("RateFeedbackPanel");
        RateThanksPanel = RatePanel.Require("RateThanksPanel");
        stars = [.. RatePanel.Require("RateStars").AllInChildren<Button>()];
        RateDoneButton = RatePanel.Require<Button>("RateDoneButton");
        FeedbackInput = RatePanel.Require<InputField>("FeedbackInput");
        RatePanel.Hide();
    }

    void SetRateResult(int count)
    {
        for (int i = 0; i < stars.Length; i++) stars[i].Node.Require("Lit").SetActive(i < count);
        rateResult = count;
    }

    void SetRateDoneActivation(bool isUsable)
    {
        RateDoneButton.Interactable = isUsable;
        var text = RateDoneButton.Node.Require<Text>("Text");
        text.Color = text.Color.WithAlpha(isUsable ? 1 : UnusableTextAlpha);
    }

    IEnumerable<Wait> DelayFinishRating()
    {
        // Five stars open the store page and hold the thanks back for 2 seconds; 3 and 4 get the
        // thanks at once, 1 and 2 the feedback form.
        if (rateResult >= TopRating)
        {
            SystemBridge.RateApp(Host.Service<IAppInfo>().Settings.PackageId);
            yield return Wait.Seconds(StorePageSeconds);
        }
        (rateResult < LowestContentRating ? RateFeedbackPanel : RateThanksPanel).Show();
    }

    /// <summary>
    /// The common values are written over the copy of the given ones, so they win where a key
    /// occurs in both.
    /// </summary>
    void Report(string name, Dictionary<string, object> more) => Slimer.AnalyticsEvent(name, new(more)
    {
        ["slime"] = Slimer.Instance.slimeName,
        ["rate"] = rateResult,
        ["FPS"] = Slimer.Instance.GetRoundedFPS(),
    });
}

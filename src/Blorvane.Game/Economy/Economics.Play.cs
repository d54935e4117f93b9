namespace Blorvane.Game.Economy;

// Playing with the slime earns coins.
public sealed partial class Economics
{
    /// <summary>Above this summed speed of its vertices the slime counts as played, even with no finger on it.</summary>
    const float PlayedVelocity = 2.5f;

    const float FingerUpPauseSeconds = 2;

    /// <summary>Seconds of play that are not paid yet.</summary>
    float subCredit;

    float lastFingerUpCreditTime;

    /// <summary>Seconds of play in this run.</summary>
    public float slimeMoveTime { get; private set; }

    /// <summary>Called in every frame in which the slime can be played.</summary>
    public void CalculateCredits(float totalSlimeVelocity)
    {
        if (!Slimer.Instance.IsPlayAddingCredit()) return;
        bool isPlayed = Slimer.Instance.IsFingerActive || totalSlimeVelocity > PlayedVelocity;
        if (isPlayed) PayForPlay(Time.Delta);
        if (InfoPanel.ActiveSelf) InfoPanelAnim.SetBool(PlayedFlag, isPlayed);
    }

    public void OnPlayFingerUp()
    {
        if (!Slimer.Instance.IsPlayAddingCredit()) return;
        if (Time.Now - lastFingerUpCreditTime <= FingerUpPauseSeconds) return;
        AddCredits(CreditsFingerUp, PlayIncome, true);
        lastFingerUpCreditTime = Time.Now;
    }

    void PayForPlay(float seconds)
    {
        slimeMoveTime += seconds;
        for (subCredit += seconds; subCredit > CreditsMovementSeconds; subCredit -= CreditsMovementSeconds)
            AddCredits(CreditsMovement, PlayIncome, true);
    }
}

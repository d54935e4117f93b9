namespace Blorvane.Game.Economy;

// The balance, the awards, and what analytics hears of them.
public sealed partial class Economics
{
    public const int INITIAL_CREDITS = 400;

    const string CreditsKey = "credits", PlayIncome = "move";
    const int MostAggregatedPayments = 30;
    const int VeteranCredits = 5_000_000, MostVeteranCredits = 10_000_000;

    /// <summary>Play pays every few seconds, which is too often to report one by one.</summary>
    (int Payments, int Sum) aggregatedCredits;

    public int Credits
    {
        get;
        set
        {
            field = value;
            Prefs.SetInt(CreditsKey, value);
            if (value >= 0) return;
            Slimer.AnalyticsEvent("Error", new() { ["type"] = "NegativeCredits", ["value"] = value });
            Log.Error("Negative credits: " + value);
        }
    }

    /// <summary>A number for the player's eyes, with the digit groups of their own language.</summary>
    public static string FormatCredit(int n) => $"{n:n0}";

    /// <summary>
    /// Pays, or with a negative count spends; a spender checks the balance first. Without <paramref name="showAnimation"/> the
    /// counter stays behind, so that flying coins can bring it up to date by adding 0.
    /// </summary>
    public void AddCredits(int count, string type, bool showAnimation)
    {
        Credits += count;
        if (count != 0) Report(count, type);
        if (!showAnimation) return;
        CreditText.Set(Credits, skipAnim: false);
        if (count != 0) AnimateInfoPanel("Pop");
    }

    /// <summary>The thank-you to players of the versions in which everything was free.</summary>
    public void RewardCredits()
    {
        if (Credits is < VeteranCredits or > MostVeteranCredits) Credits = VeteranCredits;
    }

    public void QuestCreditAward() => AddCredits(CreditsQuest, "quest", false);

    public void GuessCreditAward() => AddCredits(CreditsGuess, "guess", false);

    public void CreateCreditAward() => AddCredits(CreditsCreate, "create", false);

    public void GiftReceiveCreditAward() => AddCredits(CreditsGiftReceive, "giftReceive", false);

    /// <summary>Reports the play income gathered so far, once there is enough of it or when forced.</summary>
    public void FlushAggregatedCreditAnalytics(bool force)
    {
        var (payments, sum) = aggregatedCredits;
        if (!force && payments <= MostAggregatedPayments && Math.Abs((long)sum) <= Math.Abs((long)CreditsCreate)) return;
        aggregatedCredits = default;
        if (sum != 0) SendCreditsEvent(sum, PlayIncome);
    }

    void Report(int count, string type)
    {
        if (type != PlayIncome)
        {
            SendCreditsEvent(count, type);
            return;
        }
        aggregatedCredits = (aggregatedCredits.Payments + 1, aggregatedCredits.Sum + count);
        FlushAggregatedCreditAnalytics(force: false);
    }

    void SendCreditsEvent(int amount, string type) => Slimer.AnalyticsEvent(
        "Credits", new() { ["isCredit"] = amount > 0, ["amount"] = amount, ["total"] = Credits, ["type"] = type }, valueToSum: amount);
}

namespace Blorvane.Playtest;

/// <summary>Asks for advertisements and purchases as a feature would, for scripts about the services themselves.</summary>
static class Commerce
{
    /// <summary>What came of it goes to the log: "Ad FLOW: started" or "none", and later "ok", "error" or "skip".</summary>
    public static void RequestAd(string name)
    {
        if (!Enum.TryParse(name, out AdFlow flow)) throw new ScriptFailure($"{name} is not a placement");
        Note(AdManager.Instance.ShowIfAvailable(flow, () => Note("ok"), () => Note("error"), () => Note("skip")) ? "started" : "none");

        void Note(string outcome) => Log.Info($"Ad {flow}: {outcome}");
    }

    /// <summary>The product is named by the end of its id, such as "coins1".</summary>
    public static void Buy(string name) => IAPManager.Instance.BuyProduct("com.kelvarro.slime." + name, "playtest");

    /// <summary>Pays the coins and flies them to the counter, as an activity does when it ends.</summary>
    public static void Reward(int coins)
    {
        Economics.Instance.AddCredits(coins, "other", false);
        CoinCollector.Instance.Fly(null, coins);
    }
}

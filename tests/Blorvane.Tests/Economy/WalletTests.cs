/*
 * Checks the credit and energy rules of Economics, and the coins that fly to the counter, on a
 * small stage of managers, an info bar and flying coins. A test first stores what the wallet
 * should find (prefs, remote config, last refill time), then calls Open, which builds the stage,
 * starts the backend and runs a frame. After that it drives the wallet directly and moves the
 * simulated clock. Results are read from the prefs, the shown texts, the journal and the log. An
 * opened wallet starts with 400 credits unless a test stored another sum.
 */
using Blorvane.Tests.Services;

namespace Blorvane.Tests.Economy;

public class WalletTests : ServicesTest
{
    /// <summary>
    /// Looked up on each use, because a test has a wallet of its own that exists once Open has run.
    /// </summary>
    static Economics Wallet => Economics.Instance;

    /// <summary>
    /// Reads the journal afresh on each use, so one test can look before and after a payment.
    /// </summary>
    static string[] CreditEvents => [.. Journal("backend").Where(entry => entry.StartsWith("Credits "))];

    /// <summary>
    /// One payment short of the batch must leave the journal empty: 25 payments of 10 make 250,
    /// which equals a creation's award without passing it, and 30 payments of 5 reach the count
    /// without passing it. The zero payment of another type must not break the batch up. The later
    /// single payment shows that the sum starts again from nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 26)] // The sum passes a creation's award.
    [InlineData(5, 31)] // The number of payments passes 30.
    public void PlayIncomeIsReportedInBatches(int payment, int batch)
    {
        Open();
        for (int i = 1; i < batch; i++) Wallet.AddCredits(payment, "move", true);
        Wallet.AddCredits(0, "other", true);
        Assert.Empty(CreditEvents);

        Wallet.AddCredits(payment, "move", true);
        Wallet.FlushAggregatedCreditAnalytics(force: true);
        Assert.Contains($"'amount':{payment * batch},'total':{400 + payment * batch},'type':'move'", Assert.Single(CreditEvents));

        Wallet.AddCredits(payment, "move", true);
        Wallet.FlushAggregatedCreditAnalytics(force: true);
        Assert.Contains($"'amount':{payment},", CreditEvents[1]);
    }

    [Fact]
    public void OverspendingIsStoredAndReported()
    {
        Open();
        Wallet.AddCredits(-1000, "gachaBuy", true);

        Assert.Equal(-600, Prefs.GetInt("credits"));
        Assert.Contains("Negative credits: -600", Errors);
        Assert.Contains("'isCredit':0", Assert.Single(CreditEvents));
    }

    /// <summary>
    /// Below 5,000,000 the balance is raised to it, exactly 10,000,000 is left alone, and one
    /// credit more drops it to 5,000,000.
    /// </summary>
    [Theory]
    [InlineData(4_999_999, 5_000_000)]
    [InlineData(10_000_000, 10_000_000)]
    [InlineData(10_000_001, 5_000_000)]
    public void VeteransAreToppedUpOrCapped(int before, int after)
    {
        Prefs.SetInt("credits", before);
        Open();
        Wallet.RewardCredits();
        Assert.Equal(after, Prefs.GetInt("credits"));
    }

    /// <summary>
    /// A refused interval falls back to 5 seconds. The tiny 1e-12 is positive, so a check against
    /// zero alone would let it through. The price beside it must still be taken from the same
    /// config.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2.5f)]
    [InlineData("0", 5)]
    [InlineData("-1", 5)]
    [InlineData("1e-12", 5)]
    public void APayingIntervalThatWouldLoopForEverIsIgnored(string remote, float seconds)
    {
        WriteData("remote-config.json", $$"""{ "CreditsMovementSeconds": {{remote}}, "GachaPrice": 700 }""");
        Open();
        Assert.Equal((seconds, 700), (Wallet.CreditsMovementSeconds, Wallet.GachaPrice));
    }

    /// <summary>
    /// Energy returns 20 at a time, once in 15 minutes. For 35 stored and 47 minutes away, three
    /// whole intervals add 60 to make 95, and the 2 minutes left over count towards the next
    /// refill, due in 13. From 40 it takes three refills, 45 minutes, to be full.
    /// </summary>
    [Theory]
    [InlineData(35, 47, 95, 13)]
    [InlineData(40, 0, 40, 45)]
    [InlineData(0, 6000, 100, 0)]
    public void EnergyComesBackForTheTimeAway(int stored, int minutesAway, int energy, int minutesToFull)
    {
        Prefs.SetInt("energy", stored);
        GameUtils.SetPrefsDate("energyLastRefill", Host.UtcNow.AddMinutes(-minutesAway));
        Open(withEnergy: true);

        Assert.Equal(energy, Prefs.GetInt("energy"));
        Assert.Equal(minutesToFull, Wallet.TimeToFullEnergy().TotalMinutes, 0.01);
        Assert.Equal(energy < 100, Stage.Require("EnergyTimerPanel").ActiveSelf);
    }

    /// <summary>
    /// An unreadable refill time counts as now, so neither case gets an early refill: nothing is
    /// added at 14 minutes, and 20 arrives at 15.
    /// </summary>
    [Theory]
    [InlineData(100, "0", -20)] // The clock starts at the spending, however long the meter was full.
    [InlineData(80, "damaged", 0)]
    public void TheFirstRefillComesAfterOneWholeInterval(int stored, string lastRefill, int spent)
    {
        Prefs.SetInt("energy", stored);
        Prefs.SetString("energyLastRefill", lastRefill);
        Open(withEnergy: true);
        Wallet.AddEnergy(spent);

        Clock.Advance(TimeSpan.FromMinutes(14));
        RunFrames();
        Assert.Equal((80, "01:00"), (Wallet.Energy, Shown("EnergyTimer")));
        Clock.Advance(TimeSpan.FromMinutes(1));
        RunFrames();
        Assert.Equal(100, Wallet.Energy);
    }

    /// <summary>
    /// The credits are booked before the flight, yet the counter keeps showing 400 while coins are
    /// in the air, and shows the new sum once they have landed.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 8)]
    [InlineData(800, 16)]
    [InlineData(9000, 25)]
    public void ARewardFliesAsCoinsAndTheCounterWaitsForThem(int sum, int coins)
    {
        Open();
        Wallet.AddCredits(0, "other", true);
        Wallet.AddCredits(sum, "quest", false);
        CoinCollector.Instance.Fly(null, sum);

        RunSeconds(1);
        Assert.Equal((coins, "400"), (CoinsInTheAir(), Shown("CreditText")));
        RunSeconds(1.7f);
        Assert.Equal((0, Economics.FormatCredit(400 + sum)), (CoinsInTheAir(), Shown("CreditText")));
        Assert.DoesNotContain(Logged, line => line.Message.Contains("audio clip"));
    }

    /// <summary>
    /// The creation award of 250 must appear on the counter, 400 to 650, though the coins are
    /// hidden after five frames and never land.
    /// </summary>
    [Fact]
    public void AFlightThatIsCutShortStillBringsTheCounterUpToDate()
    {
        Open();
        Wallet.CreateCreditAward();
        CoinCollector.Instance.Fly(null, Wallet.CreditsCreate);
        RunFrames(5);

        CoinCollector.Instance.Node.Hide();
        RunSeconds(0.3f);
        Assert.Equal((0, "650"), (CoinsInTheAir(), Shown("CreditText")));
    }

    static string Shown(string name) => Stage.Require(name).Require<Text>().Value;

    static int CoinsInTheAir() => CoinCollector.Instance.Node.AllInChildren<FlyingCoin>().Count(coin => coin.isActive);

    void Open(bool withEnergy = false)
    {
        // Must be written before the backend starts, or the energy part would stay off.
        if (withEnergy) WriteData("remote-settings.json", """{ "EnergyActive": 1 }""");
        Stage.Add(
            new Node("Managers").With(new MustInit(), new CreateData(), SoundLibrary.EffectPlayer(), new Economics()),
            new Node("Canvas").With(new Canvas()).Add(InfoBarLayout.Build(), FlyingCoinsLayout.Build()));
        StartBackend();
        RunFrames();
    }
}

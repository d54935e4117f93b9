namespace Blorvane.Game.Economy;

/// <summary>Shows a reward as coins that fly to the counter. It only animates: whoever gives the reward pays it into the wallet.</summary>
public sealed class CoinCollector : MustInit.Item
{
    const int minCoins = 8, maxCoins = 25, minSum = 100, maxSum = 1500;
    const float coinInterval = 0.05f;

    /// <summary>How far from its source a coin may appear, in world units.</summary>
    const float xJitter = 0.5f, yJitter = 0.1f;

    readonly List<FlyingCoin> coins = [];
    Node flyFrom = null!, flyTo = null!;
    Text CoinsSumText = null!;
    Animator CoinsSumTextAnimator = null!;
    ParticleSystem CoinsEffect = null!;
    float burstDuration = -1;

    public static CoinCollector Instance { get; private set; } = null!;

    /// <summary>How long the coins in the air will keep arriving, once they begin to; -1 when there is no such flight.</summary>
    public static float duration => Instance is { coins: [{ isActive: true }, ..] } ? Instance.burstDuration : -1;

    public override void Init()
    {
        Instance = this;
        var coinBase = Node.Require<FlyingCoin>("FlyingCoin");
        coins.Add(coinBase);
        while (coins.Count < maxCoins) coins.Add(coinBase.Node.Clone(coinBase.Node.Parent).Require<FlyingCoin>());

        flyFrom = Node.Require("CoinsOrigin");
        flyTo = GameUtils.canvas.Require("InfoPanel").Require("CoinsTarget");
        CoinsEffect = flyTo.Require<ParticleSystem>("CoinsEffect");
        CoinsSumText = Node.Require<Text>("CoinsSumText");
        CoinsSumTextAnimator = CoinsSumText.Node.Require<Animator>();
        CoinsSumText.Node.Parent!.BringToFront();
        CoinsSumText.Node.Hide();
        Hide();
    }

    /// <summary>Flies a reward from a node, or with none from the middle of the screen.</summary>
    public void Fly(Node? from, int sum)
    {
        if (sum == 0) return;
        Node.Show();
        AudioManager.Instance.Play("RewardCredits");

        int count = minCoins + Maths.Round(Maths.InverseLerp(minSum, maxSum, sum) * (maxCoins - minCoins));
        burstDuration = coinInterval * count;
        (CoinsEffect.BurstCycles, CoinsEffect.BurstInterval) = (count, coinInterval);
        CoinsEffect.Duration = burstDuration + CoinsEffect.Lifetime.Max;

        var start = (from ?? flyFrom).Position;
        for (int i = 0; i < count; i++) coins[i].Fly(start + Jitter(), flyTo.Position, coinInterval * i);
        ShowSum(sum, start);
    }

    /// <summary>Ends the flight at once, and lets the counter catch up.</summary>
    public void Hide()
    {
        bool wasFlying = false;
        foreach (var coin in coins) wasFlying |= coin.Hide();
        Node.Hide();
        if (wasFlying) Economics.Instance.AddCredits(0, "other", true);
    }

    /// <summary>The first coin to arrive starts the counter's sparkles, which then keep time with the rest.</summary>
    public void PlayBurst(FlyingCoin fc)
    {
        if (fc == coins[0]) CoinsEffect.Play();
    }

    protected override void OnDisable() => Hide();

    static Vector3 Jitter() => new(Rng.Range(-xJitter, xJitter), Rng.Range(-yJitter, yJitter), 0);

    void ShowSum(int sum, Vector3 at)
    {
        CoinsSumText.Node.Parent!.Position = at;
        CoinsSumText.Value = "+" + sum;
        CoinsSumText.Node.Show();
        CoinsSumTextAnimator.SetTrigger("Pop");
    }
}

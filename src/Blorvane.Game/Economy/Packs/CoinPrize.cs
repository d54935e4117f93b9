namespace Blorvane.Game.Economy;

/// <summary>What a coin card may be worth: <paramref name="p"/> coins, drawn with the weight <paramref name="w"/>.</summary>
public sealed record CoinPrize(int p, int w) : IWeighted
{
    static readonly (int PercentOfPrice, int Weight)[] odds =
        [(1, 25), (2, 24), (5, 23), (10, 22), (20, 21), (50, 5), (100, 4), (150, 3), (200, 2), (300, 1)];

    public int Weight => w;

    public static List<CoinPrize> TableFor(int packPrice) =>
        [.. odds.Select(odd => new CoinPrize((int)Math.Ceiling(packPrice / 100m * odd.PercentOfPrice), odd.Weight))];

    /// <summary>The prize times a factor, raised to a round sum.</summary>
    public int Scaled(float factor)
    {
        int step = p < 100 ? 10 : 100;
        return (int)MathF.Ceiling(factor * p / step) * step;
    }
}

namespace Blorvane.Bake.Sounds;

/// <summary>One sound's own chance, seeded by its name: changing a recipe leaves every other sound as it was.</summary>
sealed class Dice(string name)
{
    readonly Random random = new(name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter)));

    public float Between(float low, float high) => low + (high - low) * random.NextSingle();

    /// <summary>A whole number from <paramref name="least"/> up to but not including <paramref name="limit"/>.</summary>
    public int Count(int least, int limit) => random.Next(least, limit);

    /// <summary>Even by ratios, as sizes and frequencies are spread in nature.</summary>
    public float Spread(float low, float high) => low * MathF.Pow(high / low, random.NextSingle());

    /// <summary>A loudness for one event of many: most are faint, and a few stand out.</summary>
    public float Accent() => Spread(0.12f, 1) * Between(0.5f, 1);

    /// <summary>Drifts between 0 and 1, turning about that often, and joins up with itself after <paramref name="period"/>.</summary>
    public Curve Wander(float period, float turnsPerSecond)
    {
        float[] stops = [.. Enumerable.Range(0, Math.Max(2, (int)(period * turnsPerSecond))).Select(_ => random.NextSingle())];
        return t =>
        {
            float place = t / period * stops.Length;
            int stop = (int)place;
            return float.Lerp(stops[stop % stops.Length], stops[(stop + 1) % stops.Length], Curves.Smooth(place - stop));
        };
    }
}

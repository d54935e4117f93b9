namespace Blorvane.Platform;

/// <summary>The one source of chance, so that a seed makes a whole run repeatable.</summary>
public static class Rng
{
    static Random random = new();

    /// <summary>A real number from 0 up to 1.</summary>
    public static float Value => random.NextSingle();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="limit"/>; min when there is none.</summary>
    public static int Range(int min, int limit) => limit <= min ? min : random.Next(min, limit);

    public static float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        random.NextBytes(bytes);
        return new Guid(bytes);
    }
}

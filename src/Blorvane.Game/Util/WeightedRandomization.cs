namespace Blorvane.Game.Util;

public interface IWeighted
{
    int Weight { get; }
}

public static class WeightedRandomization
{
    /// <summary>Draws an item with a chance in step with its weight: the first when all weigh nothing, none from an empty list.</summary>
    public static T? Choose<T>(IReadOnlyList<T> items) where T : IWeighted
    {
        if (items.Count == 0) return default;
        int draw = Rng.Range(0, items.Sum(item => item.Weight));
        foreach (var item in items)
        {
            if (draw < item.Weight) return item;
            draw -= item.Weight;
        }
        return items[0];
    }
}

/*
 * Changes lists in place: drops the last item, if any, or shuffles.
 */
namespace Blorvane.Game.Util;

public static partial class GameUtils
{
    public static void RemoveLast<T>(List<T> list)
    {
        if (list.Count > 0) list.RemoveAt(list.Count - 1);
    }

    public static void Shuffle<T>(IList<T> items)
    {
        for (int i = 0; i < items.Count - 1; i++)
        {
            // Drawing from i onwards, i included, lets an item stay put and leaves places already
            // filled alone.
            int other = Rng.Range(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}

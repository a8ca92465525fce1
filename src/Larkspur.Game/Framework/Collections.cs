using System.Runtime.InteropServices;

namespace Larkspur.Game.Framework;

public static class Collections
{
    public enum ScreenCorner
    {
        TopLeft,
        TopRight,
        BottomLeft,
        BottomRight,
    }

    /// <summary>
    /// Takes an item out of a list that is kept in the order of a number that each item keeps, keeping the order of the rest.
    /// The item is found by halving, so that a crowd, where somebody leaves every frame, is not walked for each. Returns whether it was there.
    /// </summary>
    public static bool RemoveInOrder<T>(this List<T> list, T item, Func<T, long> order)
        where T : class
    {
        var items = CollectionsMarshal.AsSpan(list);
        var (low, high, wanted) = (0, items.Length - 1, order(item));
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = order(items[middle]) < wanted ? (middle + 1, high) : (low, middle);
        }

        if (items.Length > 0 && items[low] == item)
        {
            list.RemoveAt(low);
            return true;
        }

        // Out of order after all: the slow way still gives the right answer.
        return list.Remove(item);
    }

    public static void Shuffle<T>(this IList<T>? list)
    {
        for (var last = (list?.Count ?? 0) - 1; last > 0; last--)
        {
            var pick = Rng.Range(0, last + 1);
            (list![last], list[pick]) = (list[pick], list[last]);
        }
    }
}

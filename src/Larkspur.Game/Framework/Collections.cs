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

    public static void Shuffle<T>(this IList<T>? list)
    {
        for (var last = (list?.Count ?? 0) - 1; last > 0; last--)
        {
            var pick = Rng.Range(0, last + 1);
            (list![last], list[pick]) = (list[pick], list[last]);
        }
    }
}

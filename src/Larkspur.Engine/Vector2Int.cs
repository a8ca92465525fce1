/*
 * Pairs two whole numbers for board cells and sizes, with equality by value, so that sets and
 * lists find equal positions.
 */
namespace Larkspur.Engine;

public readonly record struct Vector2Int(int X, int Y)
{
    public static implicit operator Vector2Int((int X, int Y) pair) => new(pair.X, pair.Y);

    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public override string ToString() => $"({X}, {Y})";
}

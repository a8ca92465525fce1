namespace Larkspur.Game.Battle;

/// <summary>A grid position as save documents spell it.</summary>
public record struct SavedCell(int x, int y)
{
    public static implicit operator Vector2Int(SavedCell cell) => new(cell.x, cell.y);

    public static implicit operator SavedCell(Vector2Int cell) => new(cell.X, cell.Y);
}

namespace Larkspur.Game.Battle;

/// <summary>One level of content/data/levels.json; docs/levels.md describes the format.</summary>
public sealed class Level : IChecked
{
    private const char Hole = '#';
    private const char Land = '.';

    public LevelType levelType;
    public LoopPoint loopPointLevel;

    /// <summary>The board from above, top row first, with "#" for a hole. A board without holes needs none.</summary>
    public List<string> grid = [];

    /// <summary>The sizes of the clearings among the blockers. Without any, there are no blockers.</summary>
    public List<Vector2Int> freeAreasToSpawn = [];

    public List<LevelRounds> rounds = [];

    public bool IsHardLevel => levelType == LevelType.Hard;

    public bool IsEasyLevel => levelType == LevelType.Easy;

    /// <summary>True where the board has a hole.</summary>
    public bool GetCellActive(int x, int y) => grid.Count > 0 && grid[grid.Count - 1 - y][x] == Hole;

    public void Check(DataCheck check)
    {
        const int columns = GridManager.Columns;
        const int rows = GridManager.Rows;
        check.That(
            grid.Count is 0 or rows && grid.All(row => row.Length == columns && row.All(cell => cell is Hole or Land)),
            nameof(grid),
            $"must be {rows} rows of {columns} cells, each \"{Land}\" or \"{Hole}\"");
        check.That(grid.Count == 0 || grid.Any(row => row.Contains(new string(Land, 3))), nameof(grid), "leaves no room for the home");
        check.That(
            freeAreasToSpawn.All(area => area is { X: >= 1 and <= columns, Y: >= 1 and <= rows }),
            nameof(freeAreasToSpawn),
            "holds an area that cannot fit the board");
        check.NotEmpty(rounds);
        foreach (var kind in rounds.SelectMany(round => round.roundUnits).Select(group => group.unitType))
        {
            check.That(check.Settings.GetEnemyUnitSetting(kind) != null, nameof(rounds), $"{kind} is not an enemy");
        }
    }
}

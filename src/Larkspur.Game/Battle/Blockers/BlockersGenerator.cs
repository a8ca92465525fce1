/*
 * Spawns the starting blockers through BlockersManager. A saved game takes precedence and restores
 * its listed positions; otherwise PlaceClearings picks the cells to leave open and Block fills the
 * rest. With no saved game and no sizes, the board gets no blockers.
 */
namespace Larkspur.Game.Battle;

/// <summary>Covers a fresh board with blockers, except for clearings of the level's sizes in random places.</summary>
public static class BlockersGenerator
{
    public static void GenerateBlockers(List<Vector2Int> listFreeAreas)
    {
        if (!TryLoadGame() && listFreeAreas.Count > 0)
        {
            var clearings = PlaceClearings(listFreeAreas);
            Block(pos => !clearings.Contains(pos));
        }
    }

    private static bool TryLoadGame()
    {
        if (GameSceneManager.GameToLoad is not { } snapshot)
        {
            return false;
        }

        Block(pos => snapshot.blockers.posList.Contains(pos));
        return true;
    }

    private static HashSet<Vector2Int> PlaceClearings(List<Vector2Int> sizes)
    {
        var corners = GridManager.Instance.Cells.Select(cell => cell.pos).ToList();
        corners.Shuffle();
        var cleared = new HashSet<Vector2Int>();
        foreach (var (width, height) in sizes)
        {
            // Corners are in random order, so the first that fits is a random one. The check also
            // gets the cells cleared so far, and a size that fits nowhere is skipped.
            var found = corners.FindIndex(corner => BuildingsManager.CanPlaceShape(corner, width, height, cleared));
            if (found < 0)
            {
                Log.Info($"Failed to place shape of size {width}x{height}");
                continue;
            }

            // Counts row by row from the corner: at width 3 and height 2, index 4 gives the offset
            // (1, 1).
            cleared.UnionWith(Enumerable.Range(0, width * height).Select(index => corners[found] + (index % width, index / width)));
        }

        return cleared;
    }

    private static void Block(Func<Vector2Int, bool> isBlocked)
    {
        foreach (var cell in GridManager.Instance.Cells.Where(cell => isBlocked(cell.pos) && cell.IsCellActive && !cell.IsOccupied))
        {
            BlockersManager.Instance.SpawnBlocker(cell);
        }
    }
}

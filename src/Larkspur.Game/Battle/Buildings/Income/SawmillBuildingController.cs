/*
 * Waits a moment after the build phase starts, then has BlockersManager buy the blockers next to
 * its tiles. Each purchase costs nothing, as a free one is added to PerksRessources just before
 * it.
 */
namespace Larkspur.Game.Battle;

/// <summary>Early in each build phase it clears one blocker beside it for each of its levels, for nothing.</summary>
public sealed class SawmillBuildingController : BuildingController
{
    private const float SawingTime = 3;

    protected override void OnActivate()
    {
        base.OnActivate();
        GameSceneManager.OnBuildPhaseStart += StartSawing;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        GameSceneManager.OnBuildPhaseStart -= StartSawing;
    }

    private void StartSawing() => StartRoutine(Saw());

    private IEnumerator<Wait> Saw()
    {
        yield return Wait.Seconds(SawingTime);
        // Tested after the wait, since the sawmill may have left the board in the meantime.
        if (!OnBoard)
        {
            yield break;
        }

        var neighbours = tiles.SelectMany(tile => tile.cellParent!.connectedCells).Select(cell => cell.LinkedTile);
        // Distinct counts a blocker that touches two tiles once. ToList ends the search before
        // BlockerBought can change the cells being searched.
        foreach (var blocker in neighbours.OfType<BlockerController>().Distinct().Take(Level).ToList())
        {
            RaiseCooldownDone();
            PerksRessources.freeBlockerPurchasesRemaining++;
            BlockersManager.Instance.BlockerBought(blocker);
        }
    }
}

/*
 * Lowers the cooldown factor of buildings that the base class finds in reach, and puts it back to
 * 1 on withdrawal.
 */
namespace Larkspur.Game.Battle;

/// <summary>Shortens its neighbours' cooldowns.</summary>
public sealed class SupplyBuildingController : NeighbourAuraController
{
    /// <summary>Levels have no cap, and a cooldown must never reach 0.</summary>
    private const float SmallestFactor = 0.1f;

    protected override List<CellController> BoardCells => Grid.listCellsWithCDReduced;

    protected override void Apply(BuildingController neighbour)
    {
        // A reduction of 0.25 gives 0.75, and one of 1.2 gives 0.1 rather than -0.2. The smaller
        // of the old and new factors stays, so reductions from several buildings don't add up.
        var factor = MathF.Max(SmallestFactor, 1 - ((SupplyBuildingSettings)buildingSettings).GetReducedCD(Level));
        neighbour.tempCooldownReduction = MathF.Min(neighbour.tempCooldownReduction, factor);
        neighbour.healthBar.ActivateCDImpactVisual(true);
    }

    protected override void Withdraw(BuildingController neighbour)
    {
        neighbour.tempCooldownReduction = 1;
        neighbour.healthBar.DisableCDImpactVisual();
    }
}

/*
 * Raises the temporary health of neighbours, while the base class decides which buildings are
 * reached and when to apply or withdraw. It also applies the bonus at the end of a fight, besides
 * the base class's events.
 */
namespace Larkspur.Game.Battle;

/// <summary>Gives its neighbours a share of their own maximum health on top.</summary>
public sealed class FountainBuildingController : NeighbourAuraController
{
    protected override List<CellController> BoardCells => Grid.listCellsHealthAugmentation;

    protected override void OnActivate()
    {
        base.OnActivate();
        GameSceneManager.OnFightPhaseEnd += CheckIfBuildingInNeighborCells;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        GameSceneManager.OnFightPhaseEnd -= CheckIfBuildingInNeighborCells;
    }

    protected override void Apply(BuildingController neighbour)
    {
        var share = ((FountainBuildingSettings)buildingSettings).GetHealthAugmentation(Level);
        // With a share of 0.5 and 45 health the bonus is 22. A bonus smaller than the one in place
        // is ignored, so the strongest fountain counts.
        var bonus = Num.Floor(share * neighbour.healthBar.OwnMaxHealth);
        if (bonus >= neighbour.tempHealthAugmentation)
        {
            neighbour.AddTemporaryHealth(bonus);
        }

        neighbour.healthBar.ActivateHealthAugmentationVisual(true);
    }

    protected override void Withdraw(BuildingController neighbour)
    {
        neighbour.RemoveTemporaryHealth();
        neighbour.healthBar.DisableHealthAugmentationVisual();
    }
}

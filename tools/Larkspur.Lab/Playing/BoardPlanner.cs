namespace Larkspur.Lab;

/// <summary>The good bot's judgement of the board.</summary>
public static class BoardPlanner
{
    /// <summary>The waves that a building needs to earn back the room that it takes.</summary>
    private const int WavesToPayOff = 3;

    /// <summary>Whatever may be picked up from the tray without a video, the hero included.</summary>
    public static List<BuildingController> Offers =>
        [.. BuildingsManager.Buildings.Where(building => !building.OnBoard && !building.IsRVBuilding)];

    private static GridManager Grid => GridManager.Instance;

    /// <summary>True for an investment that the battle will not last long enough to repay.</summary>
    public static bool ComesTooLate(BuildingController offer) => IsInvestment(offer)
        && RoundManager.Instance.TotalNumberOfRounds - RoundManager.Instance.ActualRoundIndex <= WavesToPayOff;

    /// <summary>Where an offer would stand best if blockers cost nothing.</summary>
    public static Vector2Int BestCell(BuildingController offer) =>
        Places().Where(place => place.Offer == offer).MinBy(place => Cost(offer, place.Cell)).Cell;

    public static (BuildingController Merged, BuildingController Into)? FindMerge()
    {
        var standing = BuildingsManager.Buildings.Where(building => building.OnBoard)
            .OrderBy(building => Cost(building, Anchor(building))).ToList();
        foreach (var merged in Offers.Concat(Enumerable.Reverse(standing)))
        {
            if (standing.Find(merged.MergesWith) is { } into)
            {
                return (merged, into);
            }
        }

        return null;
    }

    /// <summary>The hero, or else the largest offer that fits, fighters first, and its best place.</summary>
    public static (BuildingController Offer, Vector2Int Cell)? FindPlacement() => Places()
        .Where(place => place.Blockers.Count == 0)
        .OrderBy(place => (place.Offer is not HeroBuilding, IsInvestment(place.Offer), -place.Offer.tiles.Count))
        .ThenBy(place => Cost(place.Offer, place.Cell))
        .Select(place => ((BuildingController, Vector2Int)?)(place.Offer, place.Cell))
        .FirstOrDefault();

    /// <summary>One of the fewest blockers that would make room for an offer, if the tokens suffice for all of them.</summary>
    public static BlockerController? FindBlockerInTheWay() => Places()
        .Where(place => place.Blockers.TrueForAll(BlockersManager.Instance.BlockerCanBeBought))
        .Where(place => ResourceMethods.HasEnough(
            ResourceType.Tokens, (place.Blockers.Count - PerksRessources.freeBlockerPurchasesRemaining) * BlockerController.Price))
        .OrderBy(place => place.Blockers.Count).ThenBy(place => Cost(place.Offer, place.Cell))
        .SelectMany(place => place.Blockers)
        .FirstOrDefault();

    private static bool IsInvestment(BuildingController building) =>
        building is BankBuildingController or BannerBuildingController or SawmillBuildingController or XPBuildingBuildingController;

    private static int FightersAround(Vector2Int cell) => Grid.Cells
        .Where(other => Math.Abs(other.pos.X - cell.X) <= 1 && Math.Abs(other.pos.Y - cell.Y) <= 1)
        .Select(other => other.LinkedTile?.Owner.GetInParents<BuildingController>())
        .Where(building => building is TowerController or UnitSpawnBuildingController).Distinct().Count();

    private static Vector2Int Anchor(BuildingController building) => Grid.GetAnchorCell(building)!.Value;

    // Every place where an offer would meet nothing but blockers.
    private static IEnumerable<(BuildingController Offer, Vector2Int Cell, List<BlockerController> Blockers)> Places() =>
        from offer in Offers
        from cell in Grid.Cells
        let covered = offer.GetPlacementPreview(cell.pos).ToList()
        where covered.Count == offer.tiles.Count
        where covered.TrueForAll(part => part is { IsCellActive: true, LinkedTile: null or BlockerController })
        select (offer, cell.pos, covered.Select(part => part.LinkedTile).OfType<BlockerController>().ToList());

    // Walls in front, towers behind them, barracks behind those, and what cannot fight at the back; all near the middle.
    // An aura goes where it helps the most.
    private static float Cost(BuildingController building, Vector2Int cell)
    {
        var bestRow = building switch
        {
            BarricadeController or OilCauldronBuildingController or HeroBuilding => 8,
            TurretBuildingController or TeslaTurretBuildingController or WarDrumBuildingController => 6,
            CatapultBuildingController or MortalBuildingController or FountainBuildingController or SupplyBuildingController => 5,
            UnitSpawnBuildingController or PassiveUnitSpawnBuildingController => 3,
            _ => 0,
        };
        var served = building is NeighbourAuraController ? FightersAround(cell) : 0;
        return (-3 * served) + Math.Abs(cell.Y - bestRow) + (0.4f * Math.Abs(cell.X - (GridManager.Columns / 2)));
    }
}

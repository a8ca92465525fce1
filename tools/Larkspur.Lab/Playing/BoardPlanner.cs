namespace Larkspur.Lab;

/// <summary>The good bot's judgement of the board.</summary>
public static class BoardPlanner
{
    /// <summary>Whatever may be picked up from the tray without a video, the hero included.</summary>
    public static List<BuildingController> Offers =>
        [.. BuildingsManager.Buildings.Where(building => !building.OnBoard && !building.IsRVBuilding)];

    private static GridManager Grid => GridManager.Instance;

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

    /// <summary>The largest offer that fits, and its best place.</summary>
    public static (BuildingController Offer, Vector2Int Cell)? FindPlacement() => Places()
        .Where(place => place.Blockers.Count == 0)
        .OrderByDescending(place => place.Offer.tiles.Count).ThenBy(place => Cost(place.Offer, place.Cell))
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
        return Math.Abs(cell.Y - bestRow) + (0.4f * Math.Abs(cell.X - (GridManager.Columns / 2)));
    }
}

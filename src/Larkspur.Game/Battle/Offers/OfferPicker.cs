namespace Larkspur.Game.Battle;

/// <summary>Chooses the kinds of one row of offers.</summary>
internal static class OfferPicker
{
    /// <summary>The first offer of a battle holds something that fights, from the first of these groups that the level has.</summary>
    private static readonly IReadOnlyList<BuildingType[]> Fighters =
    [
        [BuildingType.WarriorBuilding, BuildingType.ArcherBuilding],
        [BuildingType.MageBuilding, BuildingType.HorsemanBuilding],
        [BuildingType.SmallTurretBuilding, BuildingType.MediumTurretBuilding, BuildingType.TeslaTurretBuilding],
        [BuildingType.CatapultBuilding, BuildingType.MortarBuilding],
    ];

    /// <param name="rigged">Each roll of a wave takes the next rowful of these.</param>
    public static List<BuildingType> Pick(int size, List<BuildingType> pool, List<BuildingType> rigged, int roll, bool isFirstWave)
    {
        var picked = rigged.Skip(roll * size).Take(size).Where(pool.Contains).ToList();
        var rest = pool.Except(picked).Where(kind => kind != BuildingType.HomeBuilding).ToList();

        if (isFirstWave && roll == 0 && picked.Count < size && GetFirstRoundUnitBuilding(rest) is { } fighter)
        {
            Take(fighter);
        }

        while (picked.Count < size && rest.Count > 0)
        {
            Take(Rng.Pick(rest));
        }

        return picked;

        void Take(BuildingType kind)
        {
            picked.Add(kind);
            rest.Remove(kind);
        }
    }

    private static BuildingType? GetFirstRoundUnitBuilding(List<BuildingType> candidates) =>
        Fighters.Select(group => candidates.FindAll(group.Contains)).FirstOrDefault(group => group.Count > 0) is { } fighters
            ? Rng.Pick(fighters)
            : null;
}

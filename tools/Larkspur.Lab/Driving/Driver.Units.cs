namespace Larkspur.Lab;

public sealed partial class Driver
{
    public const float DummyHealth = 10000;

    /// <summary>Starts the fight but keeps the level's own enemies out of it.</summary>
    public void StartEmptyFight()
    {
        GameSceneManager.Instance.StartBattle();
        EnemySpawnManager.Instance.StopLevelSpawns();
    }

    public UnitController SpawnAlly(UnitType type, float x, float z, int level = 1) =>
        UnitsManager.Instance.SpawnUnit(type, level, new Vector3(x, 0, z), playerControlled: true);

    public UnitController SpawnEnemy(UnitType type, float x, float z, int level = 1) =>
        UnitsManager.Instance.SpawnUnit(type, level, new Vector3(x, 0, z), playerControlled: false);

    /// <summary>A unit that stands still, never strikes back and has <see cref="DummyHealth"/>.</summary>
    public UnitController SpawnDummy(bool pc, float x, float z)
    {
        var dummy = pc ? SpawnAlly(UnitType.Peasant, x, z) : SpawnEnemy(UnitType.Melee3D, x, z);
        dummy.AddModifer(new StatModifier(StatType.MaxHealth, DummyHealth - dummy.MaxHealth, BonusType.Flat));
        dummy.Stats.CurrentHealth = DummyHealth;
        dummy.State = UnitState.Idle;
        dummy.Enabled = false;
        return dummy;
    }

    /// <summary>Puts a hero's building on the board, in place of any that is in play.</summary>
    public UHeroController PlaceHero(UnitType type, Vector2Int cell)
    {
        UnitsManager.Instance.playerHero?.Owner.GetInParents<HeroBuilding>()?.RemoveSelf();
        SaveUtils.CurrentHero = type;
        var building = (HeroBuilding)Place(BuildingType.HeroBuilding, 1, cell);
        GrabZoneManager.spawnedHeroBuilding = building;
        return building.heroController!;
    }
}

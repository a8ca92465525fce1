namespace Larkspur.Tests;

/// <summary>A battle on an empty board whose fights have no wave and no experience, only the targets that a test sets up.</summary>
internal static class FiringRange
{
    public const float DummyHealth = 10_000;

    public static HomeBuilding Home => BuildingsManager.Instance.homeBuildingRef!;

    public static int Tokens => ResourceMethods.GetValue(ResourceType.Tokens);

    public static Driver Open(bool keepBlockers = false)
    {
        var game = Driver.InBattle(level: 1);
        EnemySpawnManager.Instance.Enabled = false;
        if (!keepBlockers)
        {
            game.ClearBlockers();
        }

        return game;
    }

    public static void StartFight() => GameSceneManager.Instance.StartBattle();

    public static void EndFight(this Driver game)
    {
        GameSceneManager.Instance.StopBattle();
        game.RunUntil(() => Driver.Phase == PhaseState.Build);
    }

    /// <summary>A unit that stands still and takes whatever comes, at an offset from a building.</summary>
    public static UnitController Dummy(BuildingController near, float x, float z, bool isAlly = false)
    {
        var place = near.Position.WithY(0) + new Vector3(x, 0, z);
        var unit = UnitsManager.Instance.SpawnUnit(isAlly ? UnitType.Warrior : UnitType.SkeletonMelee, 1, place, isAlly);
        unit.AddModifer(new StatModifier(StatType.MaxHealth, DummyHealth - unit.MaxHealth, BonusType.Flat));
        unit.Stats.CurrentHealth = DummyHealth;
        unit.SetState(UnitState.Victory);
        return unit;
    }

    public static float DamageTaken(this UnitController dummy) => DummyHealth - dummy.CurrentHealth;
}

/*
 * Clears a started fight of its enemies and supplies near-motionless targets with a large health
 * pool, for scenes that measure one effect alone.
 */
namespace Larkspur.Tests;

/// <summary>A fight without the level's wave, against units that neither hurt, die nor get anywhere.</summary>
internal static class Sparring
{
    public static void Start(Driver game)
    {
        game.Tap(GameUIManager.Instance.fightButton);
        EnemySpawnManager.Instance.StopLevelSpawns();
        // Iterates over a copy, so that dismissing may change the list.
        UnitsManager.Instance.EnemyUnits.ToList().ForEach(enemy => enemy.Dismiss());
    }

    public static UnitController Dummy(Vector3 position, UnitType type = UnitType.ZombieWarrior, bool pc = false)
    {
        var dummy = UnitsManager.Instance.SpawnUnit(type, 1, position, pc);
        dummy.AddModifer(new StatModifier(StatType.MaxHealth, 5000, BonusType.Flat));
        dummy.AddModifer(new StatModifier(StatType.MoveSpeed, -0.9999f, BonusType.Percent));
        dummy.AddModifer(new StatModifier(StatType.AtkDmg, -0.9999f, BonusType.Percent));
        // Filled after the modifiers, so that a new dummy counts as unwounded.
        dummy.Stats.CurrentHealth = dummy.MaxHealth;
        return dummy;
    }
}

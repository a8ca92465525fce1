namespace Larkspur.Game.Units;

/// <summary>A hero's stats include the gear that is equipped at the moment of the read.</summary>
public sealed class HeroStats(UnitSetting settings, int startingLevel, bool playerControlled, UnitController controller, Action onDeath)
    : UnitStats(settings, startingLevel, playerControlled, controller, onDeath)
{
    protected override float WithGear(StatType type, float value) => StatModifier.ApplyModifiers(type, value, GearSaver.EquippedModifiers);
}

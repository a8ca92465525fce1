namespace Larkspur.Game.Units;

/// <summary>The steps of a unit's life, whatever its kind.</summary>
public interface IUnitController
{
    void Init(UnitSetting setting, int level, bool pc, IUnitModelData modelData, IUnitMovementData movementData);

    void Death();

    /// <summary>Brings the unit back to life, idle and without a target or any mark of a buff.</summary>
    void Reset();

    /// <summary>Strikes the current target, or looks for another when that one is gone.</summary>
    void Attack();
}

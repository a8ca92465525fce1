namespace Larkspur.Game.Battle;

/// <summary>The settings of a building that attacks.</summary>
public abstract class TowerSettings : BuildingSettings
{
    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.Positive(cooldown);
        check.NotNegative(damage);
        check.Positive(attackRange);
    }
}

namespace Larkspur.Game.Battle;

public sealed class TurretBuildingSettings : TowerSettings
{
    public ProjectileSetting projectile = null!;

    /// <summary>What it fires while the slowing perk is held.</summary>
    public ProjectileSetting frozenProjectile = null!;

    /// <summary>The factor on a slowed enemy's speed.</summary>
    public float slowingPercentage;

    public float slowingDuration;

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.Between(slowingPercentage, 0, 1);
        check.Positive(slowingDuration);
    }
}

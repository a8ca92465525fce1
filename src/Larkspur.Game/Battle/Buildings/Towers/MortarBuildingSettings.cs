namespace Larkspur.Game.Battle;

public sealed class MortarBuildingSettings : TowerSettings
{
    public ProjectileSetting projectile = null!;

    /// <summary>How hot the fire that a shell leaves is.</summary>
    public float damagePerSecond;

    /// <summary>How long an enemy burns after touching the fire.</summary>
    public float fireDuration;

    /// <summary>The size of the fire.</summary>
    public float aoeRange;

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.NotNegative(damagePerSecond);
        check.Positive(fireDuration);
        check.Positive(aoeRange);
    }
}

namespace Larkspur.Game.Battle;

public sealed class CatapultBuildingSettings : TowerSettings
{
    public ProjectileSetting projectile = null!;

    /// <summary>The share of the damage that the others in the blast take.</summary>
    public float aoeDmg;

    public float aoeRange;

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.NotNegative(aoeDmg);
        check.Positive(aoeRange);
    }
}

namespace Larkspur.Game.Battle;

public sealed class HomeBuildingSettings : BuildingSettings
{
    public ProjectileSetting projectile = null!;

    /// <summary>How far it shoots once a perk has armed it.</summary>
    public float range = 30;

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.Positive(cooldown);
        check.Positive(range);
    }
}

namespace Larkspur.Game.Units;

/// <summary>Hits one target, if that is still there when it lands.</summary>
public sealed class UnitProjectile : Projectile
{
    private IHitable target = null!;
    private TurretBuildingSettings? turret;
    private float damageAmount;
    private bool isCrit;

    protected override Vector3 Aim => target.IsValid() ? target.GetPos() : targetPos;

    protected override float LandingHeight => target is UnitController unit ? unit.Template.Height * 0.4f : 0;

    /// <param name="turretBuildingSettings">Given by a turret, whose shots slow once that perk is taken.</param>
    public void Init(IHitable target, float damage, TurretBuildingSettings? turretBuildingSettings, bool isCrit)
    {
        (this.target, damageAmount, turret, this.isCrit) = (target, damage, turretBuildingSettings, isCrit);
        Launch(target);
    }

    protected override void Arrive()
    {
        if (!CanHit(target))
        {
            return;
        }

        ShowImpact(radius: 0);
        target.TakeHit(damageAmount, isCrit);
        if (PerksRessources.shouldTurretSlowEnemies && turret != null && target is UnitController unit)
        {
            unit.SlowUnitForTime(turret.slowingPercentage, turret.slowingDuration);
        }
    }
}

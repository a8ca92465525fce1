namespace Larkspur.Game.Units;

/// <summary>Bursts where its target stood. The target takes the full damage if it is still in the area, everyone else a share.</summary>
public sealed class UnitAOEProjectile : Projectile
{
    private IHitable mainTarget = null!;
    private float radius;
    private float attackDamage;
    private float aoeDamage;
    private float buildingShare;
    private float burnDuration;
    private bool isPlayers;

    /// <param name="aoeDmg">The share of the damage for everyone but the target.</param>
    /// <param name="dmgOnBuilding">The share of that for buildings; the player's shots never hurt them.</param>
    /// <param name="burnSeconds">Above 0, the units that are hit burn for this long.</param>
    public void Init(IHitable target, float aoeRadius, float atkDamage, float aoeDmg, bool pc, float dmgOnBuilding, float burnSeconds = 0)
    {
        (mainTarget, radius, attackDamage, aoeDamage) = (target, aoeRadius, atkDamage, aoeDmg);
        (isPlayers, buildingShare, burnDuration) = (pc, pc ? 0 : dmgOnBuilding, burnSeconds);
        Launch(target);
    }

    protected override void Arrive() => Explode();

    private void Explode()
    {
        ShowImpact(radius);
        var area = new CircleShape(Position, radius);
        foreach (var unit in UnitsManager.Instance.GetUnitsInShape(area, !isPlayers))
        {
            Hit(unit, attackDamage * aoeDamage);
            if (burnDuration > 0 && unit.IsValid())
            {
                var total = Num.Round(unit.CurrentHealth * PerksRessources.totalBurningDamageOverTime / 100);
                unit.ApplyBurningMageProjectileDebuff(total / burnDuration, burnDuration);
            }
        }

        if (buildingShare > 0)
        {
            foreach (var building in GridManager.Instance.GetBuildingsInShape(area))
            {
                Hit(building, attackDamage * aoeDamage * buildingShare);
            }
        }
    }

    private void Hit(IHitable victim, float damage)
    {
        if (CanHit(victim))
        {
            victim.TakeHit(victim == mainTarget ? attackDamage : damage, false);
        }
    }
}

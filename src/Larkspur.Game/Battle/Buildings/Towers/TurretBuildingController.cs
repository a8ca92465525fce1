/*
 * Fires volleys at intervals, with no wind-up. The attack loop of TowerController starts Shoot,
 * which calls ShootAtTarget once for each level and picks a new target after each pause. Perks are
 * read as each volley leaves, so they can change the projectile, the damage and the critical
 * chance in the middle of a sequence.
 */
namespace Larkspur.Game.Battle;

/// <summary>Fires one volley for each of its levels, moving on to the next enemy after each.</summary>
public sealed class TurretBuildingController : TowerController
{
    private const float TimeBetweenVolleys = 0.2f;
    private const float RapidFireCooldownDivisor = 4;
    private const float RapidFireDamageDivisor = 3;
    private const float CriticalFactor = 2;

    public override float Range => Settings.attackRange * Raised(PerksRessources.totalTurretRangeAugmentation);

    /// <summary>
    /// Recharging and the attack loop both use this value. With the perk a cooldown of 2 becomes
    /// 0.5 while damage drops to a third, so damage over time rises by about a third.
    /// </summary>
    protected override float Threshold => GetEffectiveCooldown() / (PerksRessources.divideTurretCooldown ? RapidFireCooldownDivisor : 1);

    private TurretBuildingSettings Settings => (TurretBuildingSettings)buildingSettings;

    /// <summary>
    /// Upgrades multiply each other and last until the next activation, which sets Damage anew.
    /// </summary>
    public void UpgradeDamage(float percentage) => Damage *= Raised(percentage);

    protected override void OnActivate()
    {
        base.OnActivate();
        UpgradeDamage(PerksRessources.totalTurretDamageAugmentation);
    }

    protected override IEnumerator<Wait> Shoot(IHitable target)
    {
        for (var i = 0; i < Level; i++)
        {
            var lastSeen = target.GetPos();
            ShootAtTarget(target);
            yield return Wait.Seconds(TimeBetweenVolleys);
            // If the target fell in the pause and no other enemy is in range, the next volley goes
            // to its last place.
            target = FindNextTarget(EmptySpot.IfFallen(target, lastSeen));
        }
    }

    private void ShootAtTarget(IHitable target)
    {
        var projectile = PerksRessources.shouldTurretSlowEnemies ? Settings.frozenProjectile : Settings.projectile;
        var damage = Damage / (PerksRessources.divideTurretCooldown ? RapidFireDamageDivisor : 1);
        foreach (var muzzle in firePoint)
        {
            // Rolled for each muzzle on its own. A chance of 25 makes about one shot in four
            // critical, and 0 makes none.
            var isCrit = Rng.Range(0f, 100f) < PerksRessources.totalCriticalChanceTurretValue;
            projectile.Spawn<UnitProjectile>(muzzle.Position).Init(target, isCrit ? damage * CriticalFactor : damage, Settings, isCrit);
            RaiseWeaponShoot();
        }
    }
}

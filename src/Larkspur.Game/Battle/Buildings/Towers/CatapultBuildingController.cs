/*
 * Throws a salvo of stones after a short wind-up. The attack loop of TowerController picks the
 * target and starts Shoot, which waits, aims the first stone at that target and passes each
 * further one through FindNextTarget. ShootAtTarget applies the perks and spawns one projectile at
 * each muzzle.
 */
namespace Larkspur.Game.Battle;

/// <summary>After a wind-up it throws one stone for each of its levels, all at once.</summary>
public sealed class CatapultBuildingController : TowerController
{
    public const float WindUp = 0.2f;

    /// <summary>The wind-up begins.</summary>
    public event Action? OnCatapultShoot;

    public override float Range => Settings.attackRange * Raised(PerksRessources.totalCatapultRangeAugmentation);

    private CatapultBuildingSettings Settings => (CatapultBuildingSettings)buildingSettings;

    protected override IHitable? FindTarget() =>
        PerksRessources.shouldCatapultTargetBackline ? UnitsManager.GetFarthestUnit(Position, false, Range) : base.FindTarget();

    protected override IEnumerator<Wait> Shoot(IHitable target)
    {
        OnCatapultShoot?.Invoke();
        var lastSeen = target.GetPos();
        yield return Wait.Seconds(WindUp);
        target = EmptySpot.IfFallen(target, lastSeen);
        // The next target is the nearest enemy other than the last one. At level 3 with enemies A
        // and B in range, the stones go to A, B and A; with A alone, all three go to A.
        for (var i = 0; i < Level; i++)
        {
            ShootAtTarget(target);
            target = FindNextTarget(target);
        }

        RaiseWeaponShoot();
    }

    private void ShootAtTarget(IHitable target)
    {
        var radius = Settings.aoeRange * Raised(PerksRessources.totalCatapultAOERadius);
        var damage = Damage * Raised(PerksRessources.totalCatapultDamageAugmentation);
        foreach (var muzzle in firePoint)
        {
            Settings.projectile.Spawn<UnitAOEProjectile>(muzzle.Position).Init(target, radius, damage, Settings.aoeDmg, true, 0);
        }
    }
}

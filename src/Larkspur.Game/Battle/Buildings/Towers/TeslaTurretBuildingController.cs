/*
 * Strikes a chain of enemies within a single step of its routine. Shoot hits the target from the
 * attack loop, then asks FindJump for the nearest hitable around the place of the last blow, until
 * the limit is reached or the chain meets something it can't strike. The struck list keeps a unit
 * from being hit twice in one chain, and the LightningRenderer is given the same units in the same
 * order.
 */
namespace Larkspur.Game.Battle;

/// <summary>Strikes with lightning that jumps from enemy to enemy. A nearer building or ally earths it.</summary>
public sealed class TeslaTurretBuildingController : TowerController
{
    private const float BoltTime = 0.8f;

    public LightningRenderer lineRenderer = null!;

    private readonly List<UnitController> struck = [];
    private readonly List<Collider> nearby = [];

    public override float Range => Settings.attackRange;

    private TeslaTurretBuildingSettings Settings => (TeslaTurretBuildingSettings)buildingSettings;

    public override void StopBuilding()
    {
        lineRenderer.Enabled = false;
        base.StopBuilding();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        // The base call sets Damage afresh, so it must come first; the perk then counts once for
        // each activation.
        Damage *= Raised(PerksRessources.totalTurretDamageAugmentation);
    }

    protected override IEnumerator<Wait> Shoot(IHitable target)
    {
        // With a jumpCount of 3, no additional bounces and level 2, up to 5 enemies are struck,
        // the first target included.
        var limit = Settings.jumpCount + PerksRessources.additionalBounceCount + Level;
        struck.Clear();
        lineRenderer.Begin(firePoint[0], BoltTime);
        IHitable? current = target;
        while (struck.Count < limit && current is UnitController { PC: false } enemy)
        {
            // A blow can kill, and the dead are moved away.
            var place = enemy.GetPos();
            struck.Add(enemy);
            // The bolt reads the unit's position here, so this has to come before the blow.
            lineRenderer.Extend(enemy);
            enemy.TakeHit(Damage, false);
            if (PerksRessources.shouldTeslaSlow)
            {
                enemy.TeslaTurretSlow(PerksRessources.totalTeslaSlowPercentage, Settings.slowDuration);
            }

            current = FindJump(place);
        }

        RaiseWeaponShoot();
        yield break;
    }

    private IHitable? FindJump(Vector3 from)
    {
        IHitable? nearest = null;
        var shortest = float.PositiveInfinity;
        // Range is measured from the last struck enemy, not from the tower, so a chain can reach
        // well beyond the tower's own range.
        Space.OverlapSphere(from, Range, nearby);
        foreach (var collider in nearby)
        {
            var candidate = collider.Owner.GetInParents<IHitable>();
            if (candidate == null || !candidate.IsValid() || (candidate is UnitController unit && struck.Contains(unit)))
            {
                continue;
            }

            var distance = Vector3.Distance(from, candidate.GetPos());
            if (distance < shortest)
            {
                (nearest, shortest) = (candidate, distance);
            }
        }

        return nearest;
    }
}

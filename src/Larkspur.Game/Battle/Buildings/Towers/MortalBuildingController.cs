/*
 * Fires shells one after another at changing targets. The attack loop of TowerController starts
 * Shoot, which waits for the wind-up and then repeats a cycle: settle the target, fire from each
 * muzzle, wait, choose the next. At level 3 with one additional projectile it fires 4 salvos.
 */
namespace Larkspur.Game.Battle;

/// <summary>The mortar. It lobs one shell for each of its levels, and each leaves a fire on the ground.</summary>
public sealed class MortalBuildingController : TowerController
{
    public const float WindUp = 0.2f;
    private const float TimeBetweenSalvos = 0.4f;

    /// <summary>The wind-up begins.</summary>
    public event Action? OnMortarShoot;

    public override float Range => MortalBuildingSettings.attackRange * Raised(PerksRessources.totalCatapultRangeAugmentation);

    private MortarBuildingSettings MortalBuildingSettings => (MortarBuildingSettings)buildingSettings;

    protected override IEnumerator<Wait> Shoot(IHitable target)
    {
        OnMortarShoot?.Invoke();
        var lastSeen = target.GetPos();
        yield return Wait.Seconds(WindUp);
        for (var i = 0; i < Level + PerksRessources.totalMortarAdditionalProjectilesCount; i++)
        {
            target = EmptySpot.IfFallen(target, lastSeen);
            // Noted before the wait, while the position can still be relied on. If a lone target
            // dies in the pause, FindNextTarget hands it back and the next round turns it into an
            // EmptySpot here.
            lastSeen = target.GetPos();
            ShootAtTarget(target);
            yield return Wait.Seconds(TimeBetweenSalvos);
            target = FindNextTarget(target);
        }
    }

    private void ShootAtTarget(IHitable target)
    {
        foreach (var muzzle in firePoint)
        {
            MortalBuildingSettings.projectile.Spawn<MortarProjectile>(muzzle.Position).Init(target, MortalBuildingSettings);
        }

        RaiseWeaponShoot();
    }
}

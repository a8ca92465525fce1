/*
 * Sends each attack as an area projectile with one rolled damage and, for the player's mages under
 * the burning perk, a burn.
 */
namespace Larkspur.Game.Units;

public sealed class UMageController : UnitController
{
    private const float BurnSeconds = 5;

    protected override void Attack(IHitable target) => FireAOEProjectile(target, RollBlow().Damage);

    private void FireAOEProjectile(IHitable target, float damage)
    {
        var burns = PC && PerksRessources.shouldMageProjectilesBurn;
        // Without a burning projectile in the template the plain one flies, still with the burn
        // time.
        var projectile = (burns ? Template.burningMageProjectile : null) ?? Template.projectile!;
        projectile.Spawn<UnitAOEProjectile>(UR.firePoint.Position)
            .Init(target, AOERadius, damage, AOEDmg, PC, dmgOnBuilding: 1, burnSeconds: burns ? BurnSeconds : 0);
    }
}

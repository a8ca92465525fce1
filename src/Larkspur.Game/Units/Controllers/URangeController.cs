/*
 * Hands each attack to the shared Shoot, which rolls the blow and launches one projectile.
 */
namespace Larkspur.Game.Units;

public sealed class URangeController : UnitController
{
    protected override void Attack(IHitable target) => Shoot(target);
}

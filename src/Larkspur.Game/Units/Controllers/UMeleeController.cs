/*
 * Strikes the target directly, with no projectile between, and lets a barricade answer with
 * thorns.
 */
namespace Larkspur.Game.Units;

public sealed class UMeleeController : UnitController
{
    protected override void Attack(IHitable target)
    {
        var blow = RollBlow();
        SoundManager.Play("MeleeSwing");
        UnitEffects.MeleeBlow(Position, target.GetPos(), Template.motion);
        blow.Strike(target);
        // Thorns work from the rolled damage, critical multiple included, not from what the
        // barricade lost.
        if (target is BarricadeController barricade && PerksRessources.shouldMakeThornDamage)
        {
            barricade.MakeThornsDamage(blow.Damage, this);
        }
    }
}

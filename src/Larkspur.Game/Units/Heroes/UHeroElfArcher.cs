/*
 * Shows a rain of arrows at the target and, after a very short wait in a routine, deals its damage
 * in a single strike around the current target.
 */
namespace Larkspur.Game.Units;

/// <summary>Her special attack is a rain of arrows that strikes once.</summary>
public sealed class UHeroElfArcher : RangedHero
{
    private const float RainDelay = 0.01f;

    protected override float SpeAtkCooldown => Ability.GetSpecialParam(2);

    private float SpeAtkAOESpecialRadius => Ability.GetSpecialParam(0);

    private float SpeAtkAOEDamageRatio => Ability.GetSpecialParam(1);

    public override void Reset()
    {
        base.Reset();
        // An untouched timer of 0 counts as ready, so this makes her wait a full cooldown after a
        // reset.
        ResetSpecialAttackCooldown();
    }

    protected override void SpecialAttack(IHitable target)
    {
        ResetSpecialAttackCooldown();
        HeroEffects.ArrowRain(target.GetPos(), SpeAtkAOESpecialRadius);
        StartRoutine(WaitAndApplyDamage());
    }

    private IEnumerator<Wait> WaitAndApplyDamage()
    {
        yield return Wait.Seconds(RainDelay);
        // The target is read again after the wait: the strike lands where it stands by then, and
        // is dropped if there is none.
        if (CurrentTarget is { } target)
        {
            new Blow(AtkDmg * SpeAtkAOEDamageRatio, false).StrikeAll(FoesAround(target.GetPos(), SpeAtkAOESpecialRadius));
        }
    }
}

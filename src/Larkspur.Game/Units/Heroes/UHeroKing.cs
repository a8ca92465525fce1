/*
 * Lets the king's area strike follow his classic attack in the same call, once enough attacks have
 * been counted. The classic blow with its splash comes from MeleeHero.
 */
namespace Larkspur.Game.Units;

/// <summary>His special attack strikes every enemy around him.</summary>
public sealed class UHeroKing : MeleeHero
{
    private float SpeAtkAOERadius => Ability.GetSpecialParam(0);

    private float SpeAtkAOEDamageRatio => Ability.GetSpecialParam(1);

    private float SpeAtkAttackIntervalCount => Ability.GetSpecialParam(2);

    protected override void ClassicAttack(IHitable target)
    {
        base.ClassicAttack(target);
        if (SpeAtkAttackIntervalCount <= AttacksCount)
        {
            SpecialAttack(target);
        }
    }

    protected override void SpecialAttack(IHitable target)
    {
        HeroEffects.Whirlwind(Position, SpeAtkAOERadius);
        // The circle is centred on the king and not on the target, which is struck again only if
        // it stands within the radius.
        new Blow(AtkDmg * SpeAtkAOEDamageRatio, false).StrikeAll(FoesAround(Position, SpeAtkAOERadius));
    }
}

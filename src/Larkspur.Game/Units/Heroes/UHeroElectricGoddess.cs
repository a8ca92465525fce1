/*
 * Runs a storm as a routine: the special attack restarts the cooldown, shows the storm and then
 * strikes its circle every half second. The centre stays fixed, while the enemies inside are
 * looked up anew at each tick, so they can walk in and out.
 */
namespace Larkspur.Game.Units;

/// <summary>Her special attack is a storm that stays where it was called, striking and slowing the enemies inside.</summary>
public sealed class UHeroElectricGoddess : RangedHero
{
    private const float TickRate = 0.5f;

    protected override float SpeAtkCooldown => Ability.GetSpecialParam(4);

    private float SpeAtkAOERadius => Ability.GetSpecialParam(0);

    private float SpeAtkAOEDamageRatio => Ability.GetSpecialParam(1);

    private float SpeAtkAOESlow => Ability.GetSpecialParam(2);

    private float SpeAtkAOEDuration => Ability.GetSpecialParam(3);

    protected override void SpecialAttack(IHitable target)
    {
        ResetSpecialAttackCooldown();
        HeroEffects.Storm(target.GetPos(), SpeAtkAOERadius, SpeAtkAOEDuration);
        // Damage is worked out once at the cast, so a later change of her attack does not alter a
        // storm already running.
        StartRoutine(HandleStormAOEDamage(target.GetPos(), AtkDmg * SpeAtkAOEDamageRatio));
    }

    private IEnumerator<Wait> HandleStormAOEDamage(Vector3 center, float damage)
    {
        // The first strike has no wait before it; a duration of 3 seconds gives six, at 0, 0.5 and
        // so on to 2.5.
        for (var time = 0f; time < SpeAtkAOEDuration; time += TickRate)
        {
            HeroEffects.StormStrike(center, SpeAtkAOERadius, TickRate);
            foreach (var foe in FoesAround(center, SpeAtkAOERadius))
            {
                if (foe.IsValid())
                {
                    foe.TakeHit(damage, false);
                    foe.ApplyGoddessSlowDebuff(SpeAtkAOESlow);
                }
            }

            yield return Wait.Seconds(TickRate);
        }
    }
}

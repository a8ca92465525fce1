/*
 * Rolls on each attack and, when the roll is below the value, repeats the hit with the same damage
 * and critical flag.
 */
namespace Larkspur.Game.Perks;

/// <summary>An attack may hit its target twice.</summary>
public sealed class PaDoubleAttackChance(PassiveData data) : IPassive(data)
{
    public override void Attach(PassivesHandler handler) => handler.OnAttack += OnAttack;

    private void OnAttack(PassivesHandler handler, IHitable target, float damage, bool isCrit)
    {
        if (Rng.Value < Value)
        {
            target.TakeHit(damage, isCrit);
        }
    }
}

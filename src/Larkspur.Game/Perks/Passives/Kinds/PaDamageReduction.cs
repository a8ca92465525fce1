/*
 * Lowers each hit by a fraction of its damage: 0.25 turns 40 into 30, and the result stays at zero
 * or above.
 */
namespace Larkspur.Game.Perks;

public sealed class PaDamageReduction(PassiveData data) : IPassive(data)
{
    public override void Attach(PassivesHandler handler) => handler.OnTakeHit += Reduce;

    private void Reduce(PassivesHandler handler, ref float damage, bool isCrit) => damage = Math.Max(damage - (damage * Value), 0);
}

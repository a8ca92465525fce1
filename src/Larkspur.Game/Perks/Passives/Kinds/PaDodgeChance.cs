/*
 * Rolls on each hit taken and, when the roll is below the value, sets the damage to zero through
 * the reference.
 */
namespace Larkspur.Game.Perks;

public sealed class PaDodgeChance(PassiveData data) : IPassive(data)
{
    public override void Attach(PassivesHandler handler) => handler.OnTakeHit += Dodge;

    private void Dodge(PassivesHandler handler, ref float damage, bool isCrit)
    {
        if (Rng.Value < Value)
        {
            damage = 0;
        }
    }
}

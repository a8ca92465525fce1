/*
 * Carries its type and value, but subscribes to nothing when attached.
 */
namespace Larkspur.Game.Perks;

public sealed class PaAtkLifesteal(PassiveData data) : IPassive(data)
{
    public override void Attach(PassivesHandler handler)
    {
    }
}

namespace Larkspur.Game.Perks;

/// <summary>Has a number but no rule in battle, since buildings carry no passives. Loading refuses gear that lists it.</summary>
public sealed class PaBonusBuilding(PassiveData data) : IPassive(data)
{
    public override void Attach(PassivesHandler handler)
    {
    }
}

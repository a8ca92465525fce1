namespace Larkspur.Game.Perks;

public static class PassiveFactory
{
    public static IPassive Create(PassiveData data) => new PaAtkLifesteal(data); // TODO(perks): the kinds
}

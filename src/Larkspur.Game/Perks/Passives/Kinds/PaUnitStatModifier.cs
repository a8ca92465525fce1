namespace Larkspur.Game.Perks;

/// <summary>Worn by the hero, it gives a bonus to every unit of one kind that appears after the hero.</summary>
public sealed class PaUnitStatModifier(PassiveData data, UnitType unitType, PassiveType bonus) : IPassive(data)
{
    public override bool Stackable => true;

    public override void Attach(PassivesHandler handler) =>
        GameScenePassives.Instance.RegisterUnitPassives(unitType, [new PassiveData(bonus, Value)]);
}

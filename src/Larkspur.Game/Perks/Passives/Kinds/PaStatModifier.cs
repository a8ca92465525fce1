namespace Larkspur.Game.Perks;

/// <summary>Changes one of its owner's stats by a fraction.</summary>
public sealed class PaStatModifier(PassiveData data, StatType stat) : IPassive(data)
{
    public override bool Stackable => true;

    public override void Attach(PassivesHandler handler) =>
        handler.Controller?.AddModifer(new StatModifier(stat, Value, BonusType.Percent));
}

namespace Larkspur.Game.Perks;

/// <summary>Heals its owner once for each second of fighting.</summary>
public sealed class PaRegenSeconds(PassiveData data) : IPassive(data)
{
    public override void Attach(PassivesHandler handler) => handler.OnUpdate += _ => handler.Controller?.Heal(Value);
}

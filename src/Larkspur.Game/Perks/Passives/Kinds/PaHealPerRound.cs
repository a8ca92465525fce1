namespace Larkspur.Game.Perks;

/// <summary>Heals its owner at every build start.</summary>
public sealed class PaHealPerRound(PassiveData data) : IPassive(data)
{
    public override void Attach(PassivesHandler handler) => handler.OnBuildStart += _ => handler.Controller?.Heal(Value);
}

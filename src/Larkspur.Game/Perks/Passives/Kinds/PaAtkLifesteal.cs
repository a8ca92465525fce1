namespace Larkspur.Game.Perks;

/// <summary>Each attack heals its unit by a share of the damage.</summary>
public sealed class PaAtkLifesteal(PassiveData data) : IPassive(data)
{
    public override void Attach(PassivesHandler handler) => handler.OnAttack += OnAttack;

    private void OnAttack(PassivesHandler handler, IHitable target, float damage, bool isCrit) => handler.Controller?.Heal(damage * Value);
}

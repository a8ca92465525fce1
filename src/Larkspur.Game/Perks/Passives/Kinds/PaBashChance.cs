namespace Larkspur.Game.Perks;

/// <summary>An attack may stop its target in its tracks for a moment.</summary>
public sealed class PaBashChance(PassiveData data) : IPassive(data)
{
    private const float Seconds = 1;

    public override void Attach(PassivesHandler handler) => handler.OnAttack += OnAttack;

    private void OnAttack(PassivesHandler handler, IHitable target, float damage, bool isCrit)
    {
        if (target is UnitController unit && Rng.Value < Value)
        {
            unit.SlowUnitForTime(0, Seconds);
        }
    }
}

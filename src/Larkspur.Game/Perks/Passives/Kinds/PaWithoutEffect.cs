namespace Larkspur.Game.Perks;

/// <summary>A kind that has a number and a text but no rule in battle. Loading refuses gear that lists one.</summary>
public abstract class PaWithoutEffect(PassiveData data) : IPassive(data)
{
    public sealed override void Attach(PassivesHandler handler)
    {
    }
}

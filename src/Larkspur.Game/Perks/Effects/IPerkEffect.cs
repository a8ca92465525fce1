namespace Larkspur.Game.Perks;

/// <summary>What a perk does. An effect only ever adds: nothing is undone before the next battle.</summary>
public abstract class IPerkEffect
{
    public abstract void ExecuteEffect(int value);
}

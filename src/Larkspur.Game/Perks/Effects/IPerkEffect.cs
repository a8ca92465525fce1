namespace Larkspur.Game.Perks;

/// <summary>What a perk does. An effect only ever adds: nothing is undone before the next battle.</summary>
public abstract class IPerkEffect
{
    /// <summary>It only turns something on, whatever its value.</summary>
    public virtual bool IsSwitch => false;

    public abstract void ExecuteEffect(int value);
}

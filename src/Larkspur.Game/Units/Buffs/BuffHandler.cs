namespace Larkspur.Game.Units;

/// <summary>The active buffs of one unit, in the order in which they came.</summary>
public sealed class BuffHandler
{
    private readonly List<Buff> activeBuffs = [];

    public IReadOnlyList<Buff> GetActiveBuffs() => activeBuffs;

    public void AddBuff(Buff buff) => activeBuffs.Add(buff);

    /// <summary>Ends the buff, if it is active, and takes its marks off.</summary>
    public void RemoveBuff(Buff buff)
    {
        if (activeBuffs.Remove(buff))
        {
            BuffExpired(buff);
        }
    }

    public void Update(float deltaTime)
    {
        // A tick can kill the unit and so end other buffs; the index is held inside what is left.
        for (var i = activeBuffs.Count - 1; i >= 0; i = Math.Min(i, activeBuffs.Count) - 1)
        {
            var buff = activeBuffs[i];
            if (buff.Update(deltaTime))
            {
                RemoveBuff(buff);
            }
        }
    }

    public float ApplyBuffs(StatType type, float baseValue)
    {
        foreach (var buff in activeBuffs)
        {
            baseValue = buff.Apply(type, baseValue);
        }

        return baseValue;
    }

    public Buff? Find(string buffName)
    {
        foreach (var buff in activeBuffs)
        {
            if (buff.buffName == buffName)
            {
                return buff;
            }
        }

        return null;
    }

    private static void BuffExpired(Buff buff) => buff.EndAction?.Invoke();
}

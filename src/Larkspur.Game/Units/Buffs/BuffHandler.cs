namespace Larkspur.Game.Units;

/// <summary>The active buffs of one unit, in the order in which they came.</summary>
public sealed class BuffHandler
{
    private readonly List<Buff> activeBuffs = [];

    public IReadOnlyList<Buff> GetActiveBuffs() => activeBuffs;

    public bool Has(string buffName) => Find(buffName) != null;

    /// <summary>Refused while a buff of the same name is active.</summary>
    public void AddBuff(Buff buff)
    {
        if (!Has(buff.Name))
        {
            activeBuffs.Add(buff);
        }
    }

    public void RemoveBuff(string buffName)
    {
        if (Find(buffName) is { } buff)
        {
            Expire(buff);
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
                Expire(buff);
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

    private Buff? Find(string buffName)
    {
        foreach (var buff in activeBuffs)
        {
            if (buff.Name == buffName)
            {
                return buff;
            }
        }

        return null;
    }

    private void Expire(Buff buff)
    {
        if (activeBuffs.Remove(buff))
        {
            buff.EndAction?.Invoke();
        }
    }
}

namespace Larkspur.Game.Units;

/// <summary>
/// The live stats of one unit, made anew at each spawn. Only the level's growth is kept; the rest is worked out at each read.
/// </summary>
public class UnitStats
{
    private const int StatCount = (int)StatType.MovementRange + 1;

    public readonly BuffHandler buffHandler = new();

    private readonly UnitController controller;
    private readonly Action DeathCallback;

    // Null for a stat that the kind lacks.
    private readonly float?[] grown = new float?[StatCount];
    private float currentShield;
    private float currentHealth;

    public UnitStats(UnitSetting settings, int startingLevel, bool playerControlled, UnitController controller, Action deathCallback)
    {
        (UnitSettings, Level, PC, this.controller) = (settings, startingLevel, playerControlled, controller);
        DeathCallback = deathCallback;
        Grow();
        (currentShield, currentHealth) = (GetStat(StatType.MaxShield), MaxHealth);
    }

    public UnitSetting UnitSettings { get; }

    public UnitType Type => UnitSettings.type;

    public int Level { get; private set; }

    public bool PC { get; }

    /// <summary>What the unit's passives have added.</summary>
    public List<StatModifier> StatModifiers { get; } = [];

    public float MaxHealth => GetStat(StatType.MaxHealth);

    /// <summary>Held between 0 and the maximum; a kind without a shield ignores it.</summary>
    public float CurrentShield
    {
        get => currentShield;
        set => currentShield = GetStat(StatType.MaxShield) is > 0 and var maximum ? Math.Clamp(value, 0, maximum) : currentShield;
    }

    /// <summary>Held between 0 and the maximum. At 0 the unit dies.</summary>
    public float CurrentHealth
    {
        get => currentHealth;
        set
        {
            if (value <= 0 && currentHealth == 0 && controller.State == UnitState.Dead)
            {
                return;
            }

            var maximum = MaxHealth;
            currentHealth = MathF.Max(0, MathF.Min(value, maximum));
            controller.HUD.UpdateHealthBar(maximum > 0 ? currentHealth / maximum : 0);
            if (currentHealth <= 0)
            {
                DeathCallback();
            }
        }
    }

    /// <summary>
    /// Base, growth, run bonus, skills, gear, passives, buffs and blessing, in that order. A stat that the kind lacks is 0.
    /// </summary>
    public float GetStat(StatType type)
    {
        if (grown[(int)type] is not { } value)
        {
            return 0;
        }

        value = WithGear(type, UnitSettings.WithBonuses(value, type, PC));
        value = StatModifier.ApplyModifiers(type, value, StatModifiers);
        return buffHandler.ApplyBuffs(type, value) * BlessingFactor(type);
    }

    public float GetSpecialParam(int index) => SpecialParameters.Read(UnitSettings.specialParameters, index);

    /// <summary>Refused while a buff of the same name is active.</summary>
    public void AddBuff(Buff buff)
    {
        if (buffHandler.Find(buff.buffName) == null)
        {
            buffHandler.AddBuff(buff);
        }
    }

    public void RemoveBuff(Buff buff) => buffHandler.RemoveBuff(buff);

    public void Update(float deltaTime) => buffHandler.Update(deltaTime);

    public void LevelUp()
    {
        Level++;
        Grow();
    }

    protected virtual float WithGear(StatType type, float value) => value;

    private void Grow()
    {
        foreach (var type in UnitSettings.baseStats.Keys)
        {
            grown[(int)type] = UnitSettings.Grown(Level, type);
        }
    }

    private float BlessingFactor(StatType type)
    {
        if (!PC || type is not (StatType.AtkDmg or StatType.MaxHealth))
        {
            return 1;
        }

        var blessing = BlessingsManager.GetBlessing(type == StatType.AtkDmg ? BlessingType.Atk : BlessingType.Health);
        return blessing != null && blessing.IsActive() ? 1 + blessing.TotalPercentBonus / 100 : 1;
    }
}

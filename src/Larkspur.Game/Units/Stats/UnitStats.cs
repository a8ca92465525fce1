namespace Larkspur.Game.Units;

/// <summary>
/// The live stats of one unit, made anew at each spawn. Only the level's growth is kept; the rest is worked out at each read.
/// </summary>
public class UnitStats
{
    private const int StatCount = (int)StatType.MovementRange + 1;

    private readonly UnitController controller;

    // Null for a stat that the kind lacks.
    private readonly float?[] grown = new float?[StatCount];
    private float currentHealth;

    public UnitStats(UnitSetting settings, int startingLevel, bool playerControlled, UnitController controller)
    {
        (UnitSettings, Level, PC, this.controller) = (settings, startingLevel, playerControlled, controller);
        foreach (var type in settings.baseStats.Keys)
        {
            grown[(int)type] = settings.Grown(startingLevel, type);
        }

        currentHealth = MaxHealth;
    }

    public UnitSetting UnitSettings { get; }

    public UnitType Type => UnitSettings.type;

    public int Level { get; }

    public bool PC { get; }

    public BuffHandler Buffs { get; } = new();

    /// <summary>What the unit's passives have added.</summary>
    public List<StatModifier> StatModifiers { get; } = [];

    public float MaxHealth => GetStat(StatType.MaxHealth);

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
                controller.Death();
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
        return Buffs.ApplyBuffs(type, value) * BlessingFactor(type);
    }

    public float GetSpecialParam(int index) => SpecialParameters.Read(UnitSettings.specialParameters, index);

    protected virtual float WithGear(StatType type, float value) => value;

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

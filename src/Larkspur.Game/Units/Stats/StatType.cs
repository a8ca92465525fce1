namespace Larkspur.Game.Units;

public enum StatType
{
    MoveSpeed = 0,
    AtkDmg = 1,

    /// <summary>The seconds that one attack takes, so less is faster.</summary>
    AtkSpeed = 2,
    AtkRange = 3,
    MaxHealth = 4,
    MaxShield = 5,

    /// <summary>The chance of a critical hit, in percent.</summary>
    CrRate = 6,

    /// <summary>A critical hit's damage, in percent of the normal damage.</summary>
    CrDmg = 7,
    AOERadius = 8,

    /// <summary>The share of the damage that an area attack deals around its target.</summary>
    AOEDmg = 9,

    /// <summary>How much room a walking unit keeps around itself.</summary>
    Size = 10,
    LevelOffset = 11,

    /// <summary>Named by burns and heals over time; no unit has it as a stat.</summary>
    Health = 12,

    /// <summary>How far a hero strays from its building.</summary>
    MovementRange = 13,
}

namespace Larkspur.Game.Perks;

/// <summary>Below 100 a passive concerns the hero; from 100 on, the rest of the battle.</summary>
public enum PassiveType
{
    AtkLifesteal = 0,
    RegenSeconds = 1,
    DamageReduction = 2,
    BonusDamage = 3,
    BonusAtkSpeed = 4,
    BonusHealth = 5,
    Revive = 6,
    HealPerRound = 7,
    BashChance = 8,
    DodgeChance = 9,
    CritChance = 10,
    DoubleAttackChance = 11,
    BonusGoldPerRound = 100,
    BonusStartingGold = 101,
    BonusStartingTerraforming = 102,
    BonusArcherAtk = 103,
    BonusWarriorAtk = 104,
    BonusMageAtk = 105,
    BonusWarriorHealth = 106,
    BonusHorsemenHealth = 107,
    BonusBuildingAtk = 108,
    BonusBuildingHealth = 109,
}

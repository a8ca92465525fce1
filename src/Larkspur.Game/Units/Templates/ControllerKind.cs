namespace Larkspur.Game.Units;

/// <summary>Which controller a unit's template carries.</summary>
public enum ControllerKind
{
    Melee,
    Range,
    Mage,
    King,
    Paladin,
    ElfArcher,
    ElectricGoddess,
    Demon,
    Dragon,
    Golem,
    Slime,
    Zombie,
}

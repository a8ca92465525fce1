/*
 * Keys the skill bonuses; SkillsDataList.Check wants each kind listed only once.
 */
namespace Larkspur.Game.Meta;

public enum SkillType
{
    BuildingHealth,
    UnitHealth,
    UnitDamage,
    GoldMultiplier,
    XpMultiplier,
    HeroMultiplier,
}

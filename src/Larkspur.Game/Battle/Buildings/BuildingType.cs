/*
 * Numbers the kinds of building by position alone, from 0 for ArcherBuilding to 23 for
 * HeroBuilding. A member put in or taken out before the end shifts those after it, and saved
 * numbers would then name other kinds.
 */
namespace Larkspur.Game.Battle;

/// <summary>Saved by number, so new kinds go at the end.</summary>
public enum BuildingType
{
    ArcherBuilding,
    WarriorBuilding,
    HorsemanBuilding,
    SmallBarricadeBuilding,
    MediumBarricadeBuilding,
    HomeBuilding,
    SmallBankBuilding,
    MediumBankBuilding,
    BigBankBuilding,
    SmallTurretBuilding,
    MediumTurretBuilding,
    BannerBuilding,
    FountainBuilding,
    SupplyBuilding,
    MageBuilding,
    CatapultBuilding,
    GraveyardBuilding,
    TeslaTurretBuilding,
    SawmillBuilding,
    MortarBuilding,
    WarDrumBuilding,
    OilCauldronBuilding,
    XPBuilding,
    HeroBuilding,
}

/*
 * Sorts unit kinds by named values and enum ranges, so a member placed inside a range joins it;
 * SlimeBoss is both boss and slime.
 */
namespace Larkspur.Game.Units;

public static class UnitTypes
{
    public static bool IsHero(this UnitType type) => type is >= UnitType.H_King and <= UnitType.H_ElectricGoddess;

    public static bool IsBoss(this UnitType type) =>
        type is UnitType.Melee2DGiantBoss or (>= UnitType.SlimeBoss and <= UnitType.BlueGolemBoss)
            or UnitType.DragonBoss or UnitType.DemonBoss;

    public static bool IsSlime(this UnitType type) => type is UnitType.SlimeMelee or UnitType.FireSlime or UnitType.SlimeBoss;
}

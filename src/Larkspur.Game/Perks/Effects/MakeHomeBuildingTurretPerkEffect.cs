/*
 * Marks the home building as a turret; the value is ignored and repeats change nothing.
 */
namespace Larkspur.Game.Perks;

public sealed class MakeHomeBuildingTurretPerkEffect : IPerkEffect
{
    public override bool IsSwitch => true;

    public override void ExecuteEffect(int value) => PerksRessources.homeBuildingHasBeenSetToTurret = true;
}

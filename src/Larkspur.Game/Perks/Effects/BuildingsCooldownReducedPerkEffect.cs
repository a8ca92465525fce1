/*
 * Adds its value to a shared cooldown reduction, which PerkSettings.Check wants below 100 with
 * every pick taken.
 */
namespace Larkspur.Game.Perks;

public sealed class BuildingsCooldownReducedPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value)
    {
        PerksRessources.totalCooldownReduction += value;
        Log.Info($"Reduced cooldown for all buildings by {value}");
    }
}

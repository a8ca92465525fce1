/*
 * Turns on thorn damage, adds the value to its percentage, then enables the thorn visuals on the
 * barricades standing at that moment.
 */
namespace Larkspur.Game.Perks;

public sealed class MakeBarricadesThornPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value)
    {
        PerksRessources.shouldMakeThornDamage = true;
        PerksRessources.totalThornPercentage += value;
        foreach (var barricade in BuildingsManager.Buildings.OfType<BarricadeController>())
        {
            Log.Info("Enabling thorn visuals");
            barricade.EnableThornVisuals(true);
        }
    }
}

/*
 * Turns on the oil cauldron's glue and lengthens its timer by the value on each run.
 */
namespace Larkspur.Game.Perks;

public sealed class GlueEnemiesOilCauldronPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value)
    {
        PerksRessources.shouldOilCauldronGlueUnits = true;
        PerksRessources.timerGlueOilCauldron += value;
    }
}

/*
 * Turns on explosions for graveyard units and adds the value to their total damage percentage.
 */
namespace Larkspur.Game.Perks;

public sealed class UnitsFromGraveyardExplodePerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value)
    {
        PerksRessources.shouldUnitFromGraveyardExplode = true;
        PerksRessources.totalPercentDamageWhenExploding += value;
    }
}

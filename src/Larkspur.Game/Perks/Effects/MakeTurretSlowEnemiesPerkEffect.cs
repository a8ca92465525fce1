/*
 * Sets the flag for turrets slowing enemies, without using the value as a strength.
 */
namespace Larkspur.Game.Perks;

public sealed class MakeTurretSlowEnemiesPerkEffect : IPerkEffect
{
    public override bool IsSwitch => true;

    public override void ExecuteEffect(int value) => PerksRessources.shouldTurretSlowEnemies = true;
}

namespace Larkspur.Game.Perks;

public sealed class MakeTurretSlowEnemiesPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value) => PerksRessources.shouldTurretSlowEnemies = true;
}

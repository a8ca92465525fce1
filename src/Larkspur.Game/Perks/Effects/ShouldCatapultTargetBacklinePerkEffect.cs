namespace Larkspur.Game.Perks;

public sealed class ShouldCatapultTargetBacklinePerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value) => PerksRessources.shouldCatapultTargetBackline = true;
}

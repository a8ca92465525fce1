/*
 * Sets the flag for catapults targeting the backline; the value is ignored and repeats are
 * harmless.
 */
namespace Larkspur.Game.Perks;

public sealed class ShouldCatapultTargetBacklinePerkEffect : IPerkEffect
{
    public override bool IsSwitch => true;

    public override void ExecuteEffect(int value) => PerksRessources.shouldCatapultTargetBackline = true;
}

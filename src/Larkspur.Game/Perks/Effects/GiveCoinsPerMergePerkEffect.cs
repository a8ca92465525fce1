/*
 * Sets the flag for coins on merges; the value plays no part in it.
 */
namespace Larkspur.Game.Perks;

public sealed class GiveCoinsPerMergePerkEffect : IPerkEffect
{
    public override bool IsSwitch => true;

    public override void ExecuteEffect(int value) => PerksRessources.shouldGiveCoinsPerMerge = true;
}

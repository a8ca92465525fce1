/*
 * Adds the value in tokens on each run; any repetition comes from the caller.
 */
namespace Larkspur.Game.Perks;

public sealed class GiveGoldEachRoundPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value)
    {
        ResourceMethods.Add(ResourceType.Tokens, value);
        Log.Info($"Added {value} coins");
    }
}

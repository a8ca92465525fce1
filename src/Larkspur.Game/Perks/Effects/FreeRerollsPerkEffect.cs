/*
 * Raises the count of free rerolls first, then has the reroll button show its price again.
 */
namespace Larkspur.Game.Perks;

public sealed class FreeRerollsPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value)
    {
        PerksRessources.FreeRerollsRemaining += value;
        GameUIManager.Instance.rerollButton.ShowRerollPrice();
        Log.Info($"Granted {value} free rerolls");
    }
}

/*
 * Raises the count of free blocker purchases, adding to those still left from earlier runs.
 */
namespace Larkspur.Game.Perks;

public sealed class FreeBuyBlockersPerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value)
    {
        PerksRessources.FreeBlockerPurchasesRemaining += value;
        Log.Info($"Next {value} blockers bought are free");
    }
}

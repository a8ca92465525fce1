/*
 * Sends the value as a token payout from the home building, which must exist.
 */
namespace Larkspur.Game.Perks;

public sealed class GiveGoldOncePerkEffect : IPerkEffect
{
    public override void ExecuteEffect(int value) =>
        TokenPayout.Fly(value, BuildingsManager.Instance.homeBuildingRef!.Position);
}

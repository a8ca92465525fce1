/*
 * Check wants a cooldown above zero for the bank's cycle, and accepts a reward of 0.
 */
namespace Larkspur.Game.Battle;

public sealed class BankBuildingSettings : BuildingSettings
{
    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.Positive(cooldown);
        check.NotNegative(goldRewardEndRound);
    }
}

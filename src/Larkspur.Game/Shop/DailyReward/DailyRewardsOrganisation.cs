namespace Larkspur.Game.Shop;

public sealed class DailyRewardsOrganisation : IChecked
{
    /// <summary>One for each day of the cycle.</summary>
    public DailyReward[] rewards = [];

    public void Check(DataCheck check) => check.NotEmpty(rewards);
}

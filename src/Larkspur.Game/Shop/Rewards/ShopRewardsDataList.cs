/*
 * Looks up rewards by Id, which Check requires to be unique because Find returns only the first
 * match.
 */
namespace Larkspur.Game.Shop;

public sealed class ShopRewardsDataList : IChecked
{
    public List<ShopReward> shopRewards = [];

    public ShopReward? GetShopRewardById(string id) => shopRewards.Find(reward => reward.Id == id);

    /// <summary>
    /// Null for an unknown id and also for a reward that is not a T.
    /// </summary>
    public T? GetShopRewardById<T>(string id)
        where T : ShopReward => GetShopRewardById(id) as T;

    public void Check(DataCheck check) => check.Unique(shopRewards, reward => reward.Id);
}

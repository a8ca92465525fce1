/*
 * Grants an amount of one resource with its flight, then reports gems and skip-its by the reward's
 * Id.
 */
using static Larkspur.Game.Tracking.AdjustEventType;

namespace Larkspur.Game.Shop;

public sealed class ShopRewardCurrency : ShopReward
{
    public required ResourceType rewardType;

    public ResourceType GetResourceType() => rewardType;

    public override void Claim(float amount, SceneObject spawnPosTransform)
    {
        Log.Info($"Giving {Num.Text(amount)} {rewardType}!");
        // The cast drops any fraction, so 2.9 grants 2.
        GiveResourceReward(rewardType, (int)amount, spawnPosTransform);
        if (rewardType == ResourceType.Gems)
        {
            // An Id that matches none of these names only logs a warning; the grant stands.
            TrackById("[TrackGemsPackEvent] Unrecognized gem pack ID: ", gemspack1, gemspack2, gemspack3, gemspack4, gemspack5);
        }
        else if (rewardType == ResourceType.SkipIt)
        {
            TrackById("[TrackSkipEvent] Unrecognized skip ID: ", skipit1, skipit2, skipit3);
        }
    }
}

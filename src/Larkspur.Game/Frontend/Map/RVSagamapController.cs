namespace Larkspur.Game.Frontend;

/// <summary>A button on the map that gives a few coins or gems for a video.</summary>
public sealed class RVSagamapController : Widget
{
    public Text amountText = null!;
    public ResourceType currentRessourceType;
    public int rewardAmount;

    private MapVideoDay day = null!;
    private int rvIndex;

    public void SetRV(MapVideoDay today, int index)
    {
        (day, rvIndex) = (today, index);
        (currentRessourceType, rewardAmount) = day.RewardOf(index);
        amountText.Value = $"{(currentRessourceType == ResourceType.Gems ? InlineSprites.Gem : InlineSprites.Coin)}{rewardAmount}";
    }

    public void OnRVClicked() => RVManager.RequestRewardedAd(RVType.SagaMapRV, GiveRewardCallback);

    private void MarkAsWatched() => day.MarkAsWatched(rvIndex);

    // The day's watched buttons are kept in the preferences, so the mark is written once the reward is owed on the disk.
    private void GiveRewardCallback()
    {
        Owner.SetActive(false);
        Checkout.Pay(Purchase.Video, () => Utility.FlyToHeader(currentRessourceType, rewardAmount, Rect.Position), Cost.Elsewhere(MarkAsWatched));
    }
}

/*
 * Draws one calendar day from the values passed to SetUp. It decides nothing itself:
 * DailyRewardManager works out the day's state and calls SetUp again whenever that changes.
 */
namespace Larkspur.Game.Shop;

/// <summary>One day of the calendar.</summary>
public sealed class DailyRewardDisplay : Widget
{
    public Text dayText = null!;
    public SceneObject checkIcon = null!;
    public SceneObject lockShadow = null!;
    public SceneObject greenOverlay = null!;
    public Image rewardIcon = null!;
    public Text amountText = null!;
    public Text collectOrClaimedText = null!;
    public Color lockedColor;

    public void SetUp(int day, DailyReward dailyReward, bool isClaimed, bool isToday)
    {
        checkIcon.SetActive(isClaimed);
        lockShadow.SetActive(isClaimed);
        greenOverlay.SetActive(isToday);
        dayText.Value = Texts.Format("#DayNumber#", day);
        collectOrClaimedText.Value = Texts.Get(isClaimed ? "#Claimed#" : "#Collect#");
        // A future day has the same "#Collect#" text as today, so the colour and the green overlay
        // tell them apart.
        collectOrClaimedText.Color = isClaimed || isToday ? Color.White : lockedColor;
        rewardIcon.Sprite = dailyReward.reward.icon;
        amountText.Value = $"+{RewardAmount.Text(dailyReward.reward, dailyReward.amount)}";
    }
}

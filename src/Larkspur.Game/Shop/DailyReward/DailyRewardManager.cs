/*
 * Works out from the last claim's time whether a gift is due, pays it once or, after a video,
 * twice, and moves the cycle on. OnFrame calls Refresh when claimability differs from what is
 * shown, and Claim calls it after paying. Progress lives in DailyRewardSaver: one number picks the
 * reward, the other marks the days on the calendar. The calendar needs one display for each
 * reward, as both lists share an index.
 */
namespace Larkspur.Game.Shop;

/// <summary>A cycle of gifts, one every 24 hours. A missed day costs nothing: the cycle simply waits.</summary>
public sealed class DailyRewardManager : Component
{
    private const float SecondsBeforeClosing = 1.5f;

    public SceneObject notificationObj = null!;
    public PopUp mainContent = null!;
    public DailyRewardsOrganisation dailyRewardsOrganisation = null!;
    public List<DailyRewardDisplay> listDayReward = [];
    public SceneObject timerParent = null!;
    public Text timerText = null!;
    public Button claimButton = null!;
    public Button claimX2Button = null!;

    /// <summary>
    /// Null until the first Refresh, so the first frame always draws the calendar.
    /// </summary>
    private bool? isShownAsClaimable;
    private Routine? closing;

    /// <summary>
    /// A claim 10 hours ago leaves 14 hours. With no stored claim the date is DateTime.MinValue, so
    /// the result is far below zero and a gift is due.
    /// </summary>
    private static TimeSpan TimeToNextClaim => TimeSpan.FromDays(1) - (Host.Now - DailyRewardSaver.LastClaimRewardDate);

    private static bool IsClaimable => TimeToNextClaim <= TimeSpan.Zero;

    /// <summary>
    /// With 7 days, claiming the last one raises the count to 8, which is past the end.
    /// </summary>
    private bool IsCycleComplete => DailyRewardSaver.DailyRewardDaysInRow > listDayReward.Count;

    public void ShowPopUp()
    {
        Haptics.Play(Haptic.LightImpact);
        // A close still pending from the last claim would otherwise shut the reopened pop-up.
        closing?.Stop();
        mainContent.Show();
    }

    public void ClosePopUp() => mainContent.Hide();

    public void ClaimReward()
    {
        Haptics.Play(Haptic.MediumImpact);
        Claim(multiplier: 1);
    }

    public void ClaimRewardX2()
    {
        Haptics.Play(Haptic.MediumImpact);
        RVManager.RequestRewardedAd(RVType.DailyRewardX2, () => Claim(multiplier: 2));
    }

    protected override void OnFrame()
    {
        if (isShownAsClaimable != IsClaimable)
        {
            Refresh();
        }

        if (timerText.Rect.Opacity > 0)
        {
            timerText.Value = IsClaimable ? "" : Countdown.Text(TimeToNextClaim);
        }
    }

    private void Claim(int multiplier)
    {
        // Checked again here because a video's callback may arrive after the gift was already
        // claimed.
        if (!IsClaimable)
        {
            return;
        }

        Haptics.Play(Haptic.LightImpact);
        SoundManager.Play("Reward");
        // The saved day counts from 1 and may lie outside the calendar: with 7 days, a saved 9
        // gives index 6 and a saved 0 gives index 0.
        var index = Math.Clamp(DailyRewardSaver.DayIndexDailyReward, 1, listDayReward.Count) - 1;
        var today = dailyRewardsOrganisation.rewards[index];
        Checkout.Pay(Purchase.DailyReward, () => today.reward.Claim(today.amount * multiplier, listDayReward[index].rewardIcon.Rect), Cost.InStore(() =>
        {
            DailyRewardSaver.LastClaimRewardDate = Host.Now;
            DailyRewardSaver.DailyRewardDaysInRow++;
            // IsCycleComplete reads the count raised just above. With 7 days, claiming day 7 makes
            // it 8 and the index returns to 1; claiming day 3 moves it to 4.
            DailyRewardSaver.DayIndexDailyReward = IsCycleComplete ? 1 : DailyRewardSaver.DayIndexDailyReward + 1;
        }));
        Refresh();
        closing = StartRoutine(CloseSoon());
    }

    private IEnumerator<Wait> CloseSoon()
    {
        yield return Wait.Seconds(SecondsBeforeClosing);
        ClosePopUp();
    }

    private void Refresh()
    {
        var isClaimable = IsClaimable;
        isShownAsClaimable = isClaimable;
        // A finished cycle starts over only when the next gift is due, so the calendar stays fully
        // ticked during the wait.
        if (isClaimable && IsCycleComplete)
        {
            DailyRewardSaver.DayIndexDailyReward = DailyRewardSaver.DailyRewardDaysInRow = 1;
        }

        notificationObj.SetActive(isClaimable);
        timerParent.SetActive(!isClaimable);
        claimButton.Owner.SetActive(isClaimable);
        claimX2Button.Owner.SetActive(isClaimable);

        var nextDay = DailyRewardSaver.DailyRewardDaysInRow;
        for (var day = 1; day <= listDayReward.Count; day++)
        {
            var reward = dailyRewardsOrganisation.rewards[day - 1];
            // If the next day is 3 and a gift is due, days 1 and 2 show as claimed and day 3 as
            // today. During the wait no day is marked as today.
            listDayReward[day - 1].SetUp(day, reward, isClaimed: day < nextDay, isToday: isClaimable && day == nextDay);
        }
    }
}

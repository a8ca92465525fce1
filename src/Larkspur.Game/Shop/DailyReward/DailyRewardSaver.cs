using System.Globalization;

namespace Larkspur.Game.Shop;

public static class DailyRewardSaver
{
    /// <summary>The day of the next claim, from 1. The days before it count as claimed.</summary>
    public static int DailyRewardDaysInRow
    {
        get => ZHKPref.GetInt("DailyRewardDaysInRow", 1);
        set => ZHKPref.SetInt("DailyRewardDaysInRow", value);
    }

    /// <summary>The day whose reward the next claim grants, from 1.</summary>
    public static int DayIndexDailyReward
    {
        get => ZHKPref.GetInt("DayIndexDailyReward", 1);
        set => ZHKPref.SetInt("DayIndexDailyReward", value);
    }

    /// <summary>Local time, in a form that survives a change of region. What cannot be read counts as never.</summary>
    public static DateTime LastClaimRewardDate
    {
        get => DateTime.TryParse(ZHKPref.GetString("LastClaimRewardDate"), CultureInfo.InvariantCulture, out var time)
            ? time
            : DateTime.MinValue;
        set => ZHKPref.SetString("LastClaimRewardDate", value.ToString(CultureInfo.InvariantCulture));
    }
}

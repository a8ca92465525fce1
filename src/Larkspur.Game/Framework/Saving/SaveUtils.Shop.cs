/*
 * Keeps the shop and reward state: purchase flags, the day of the last free coins, the speed-up
 * and locked-wheel timers, wheel counters and the win streak. Nearly all of it is a thin view over
 * ZHKPref, so a read comes from that store's cache and a write rewrites its document, unless a
 * batch is open. The two timers go through GetTime and SetTime, which hold a packed time as text
 * and save null by removing the key. The key strings are part of the save format: a renamed key
 * reads as unset for existing players.
 */
using System.Globalization;

namespace Larkspur.Game.Framework;

public static partial class SaveUtils
{
    public const int LongestWinStreak = 5;

    private const string SPEED_UP_END_TIME_KEY = "SpeedUpEndTime";
    private const string SPEED_UP_INFINITE_KEY = "SpeedUpInfinite";
    private const string LOCKED_WHEEL_END_TIME_KEY = "LockedWheelEndTime";

    /// <summary>
    /// Reads false until a 1 has been stored, so a new player needs no initial write; the flags
    /// below work alike.
    /// </summary>
    public static bool HasBoughtNoAds
    {
        get => ZHKPref.GetBool("HasBoughtNoAds");
        set => ZHKPref.SetBool("HasBoughtNoAds", value);
    }

    public static bool HasBoughtStarterPack
    {
        get => ZHKPref.GetBool("HasBoughtStarterPack");
        set => ZHKPref.SetBool("HasBoughtStarterPack", value);
    }

    public static bool HasBoughtPremiumPack
    {
        get => ZHKPref.GetBool("HasBoughtPremiumPack");
        set => ZHKPref.SetBool("HasBoughtPremiumPack", value);
    }

    public static bool HasBoughtSetPack
    {
        get => ZHKPref.GetBool("HasBoughtSetPack");
        set => ZHKPref.SetBool("HasBoughtSetPack", value);
    }

    public static bool HasBoughtBlessingPack
    {
        get => ZHKPref.GetBool("HasBoughtBlessingPack");
        set => ZHKPref.SetBool("HasBoughtBlessingPack", value);
    }

    public static bool HasBoughtPaladinPack
    {
        get => ZHKPref.GetBool("HasBoughtPaladinPack");
        set => ZHKPref.SetBool("HasBoughtPaladinPack", value);
    }

    public static bool HasBoughtElectricGoddessPack
    {
        get => ZHKPref.GetBool("HasBoughtElectricGoddessPack");
        set => ZHKPref.SetBool("HasBoughtElectricGoddessPack", value);
    }

    public static bool HasBoughtInfiniteSkipIt
    {
        get => ZHKPref.GetBool("HasBoughtInfiniteSkipIt");
        set => ZHKPref.SetBool("HasBoughtInfiniteSkipIt", value);
    }

    public static bool HasFirstBlessingGift
    {
        get => ZHKPref.GetBool("HasFirstBlessingGift");
        set => ZHKPref.SetBool("HasFirstBlessingGift", value);
    }

    /// <summary>A day in UTC.</summary>
    public static DateTime LastCollectedFreeCoinsDate
    {
        // An absent or unreadable day becomes DateTime.MinValue, which matches no current day and
        // so counts as not collected.
        get => DateTime.TryParse(ZHKPref.GetString("LastCollectedFreeCoinsDate"), CultureInfo.InvariantCulture, out var day)
            ? day
            : DateTime.MinValue;
        // SetDay keeps the date alone; a time of day passed in is dropped.
        set => SetDay("LastCollectedFreeCoinsDate", value);
    }

    /// <summary>
    /// Derived by comparing the stored day with today in UTC, so it turns false by itself at
    /// midnight UTC. Coins collected at 23:50 can be collected again ten minutes later.
    /// </summary>
    public static bool HasCollectedFreeCoinsToday
    {
        get => LastCollectedFreeCoinsDate.Date == Host.UtcNow.Date;
        set
        {
            ZHKPref.SetBool("HasCollectedFreeCoinsToday", value);
            if (value)
            {
                // The getter looks at this date, not at the flag written above, so this line is
                // what makes it answer true.
                LastCollectedFreeCoinsDate = Host.UtcNow.Date;
            }
        }
    }

    /// <summary>
    /// Switching this leaves the stored end time alone: SpeedUpEndTime hides it while this is true.
    /// </summary>
    public static bool IsSpeedUpInfinite
    {
        get => ZHKPref.GetBool(SPEED_UP_INFINITE_KEY);
        set => ZHKPref.SetBool(SPEED_UP_INFINITE_KEY, value);
    }

    /// <summary>Local time; null while the speed-up is infinite.</summary>
    public static DateTime? SpeedUpEndTime
    {
        get => IsSpeedUpInfinite ? null : GetTime(SPEED_UP_END_TIME_KEY);
        // Assigning any time while the speed-up is infinite deletes the stored one, so set
        // IsSpeedUpInfinite to false before giving a timed end.
        set => SetTime(SPEED_UP_END_TIME_KEY, IsSpeedUpInfinite ? null : value);
    }

    /// <summary>
    /// With no end time the comparison with null is false, so a speed-up that was not bought is
    /// inactive. The end moment itself no longer counts.
    /// </summary>
    public static bool IsSpeedUpActive => IsSpeedUpInfinite || Host.Now < SpeedUpEndTime;

    public static float SpeedUpTotalDaysDuration
    {
        get => ZHKPref.GetFloat("SpeedUpTotalDays");
        set => ZHKPref.SetFloat("SpeedUpTotalDays", value);
    }

    public static int LuckyWheelCounter
    {
        get => ZHKPref.GetInt("LuckyWheelCounter");
        set => ZHKPref.SetInt("LuckyWheelCounter", value);
    }

    /// <summary>
    /// Kept in Host.Preferences instead of ZHKPref, so ZHKPref.InOneWrite does not batch it with
    /// other changes.
    /// </summary>
    public static int LuckyWheelRVUsedCount
    {
        get => Host.Preferences.GetInt("LuckyWheelRVUsedCount");
        set => Host.Preferences.SetInt("LuckyWheelRVUsedCount", value);
    }

    /// <summary>Local time.</summary>
    public static DateTime? LockedWheelEndTime
    {
        get => GetTime(LOCKED_WHEEL_END_TIME_KEY);
        set => SetTime(LOCKED_WHEEL_END_TIME_KEY, value);
    }

    public static int WinStreakCounter
    {
        get => ZHKPref.GetInt("WinStreakCounter");
        // Clamped on writing, so callers may simply add one: 6 is stored as 5, and -1 as 0.
        set => ZHKPref.SetInt("WinStreakCounter", Math.Clamp(value, 0, LongestWinStreak));
    }

    /// <summary>The win streak was just lost.</summary>
    public static bool HasJustLost
    {
        // Keys are case-sensitive, and this one is distinct from the "JustLost" key behind the
        // JustLost property.
        get => ZHKPref.GetBool("hasJustLost");
        set => ZHKPref.SetBool("hasJustLost", value);
    }

    private static DateTime? GetTime(string key) => PackedTime.Unpack(ZHKPref.GetString(key));

    private static void SetTime(string key, DateTime? time)
    {
        if (time.HasValue)
        {
            ZHKPref.SetString(key, PackedTime.Pack(time.Value));
        }
        else
        {
            ZHKPref.DeleteKey(key);
        }
    }
}

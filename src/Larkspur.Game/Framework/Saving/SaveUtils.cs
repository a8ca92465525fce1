using System.Globalization;

namespace Larkspur.Game.Framework;

/// <summary>The player's small saved values, each under its fixed key. Every write is stored at once.</summary>
public static partial class SaveUtils
{
    private const string DayPattern = "yyyy-MM-dd";

    public static event Action? HeroChanged;

    public static int CurrentLevel
    {
        get => ZHKPref.GetInt("CurrentLevel", 1);
        set => ZHKPref.SetInt("CurrentLevel", value);
    }

    public static int LevelAttempt
    {
        get => ZHKPref.GetInt("LevelAttempts");
        set => ZHKPref.SetInt("LevelAttempts", value);
    }

    /// <summary>The last battle was lost. Not to be confused with <see cref="HasJustLost"/>.</summary>
    public static bool JustLost
    {
        get => ZHKPref.GetBool("JustLost");
        set => ZHKPref.SetBool("JustLost", value);
    }

    public static bool HasLostAtLeastOneTime
    {
        get => ZHKPref.GetBool("HasLostAtLeastOneTime");
        set => ZHKPref.SetBool("HasLostAtLeastOneTime", value);
    }

    public static bool TutHowToPlayDone
    {
        get => ZHKPref.GetBool("TutHowToPlayDone");
        set => ZHKPref.SetBool("TutHowToPlayDone", value);
    }

    public static UnitType CurrentHero
    {
        get => (UnitType)ZHKPref.GetInt("CurrentHero", (int)UnitType.H_King);
        set
        {
            ZHKPref.SetInt("CurrentHero", (int)value);
            HeroChanged?.Invoke();
        }
    }

    /// <summary>The league score.</summary>
    public static int PlayerScore
    {
        get => ZHKPref.GetInt("PlayerScore");
        set => ZHKPref.SetInt("PlayerScore", value);
    }

    public static int PlayerLevel
    {
        get => ZHKPref.GetInt("PlayerLevel", 1);
        set => ZHKPref.SetInt("PlayerLevel", value);
    }

    public static int PlayerProgression
    {
        get => ZHKPref.GetInt("PlayerProgression");
        set => ZHKPref.SetInt("PlayerProgression", value);
    }

    /// <summary>Rerolls of the offer row in the current battle.</summary>
    public static int RerollCount
    {
        get => ZHKPref.GetInt("RerollCount");
        set => ZHKPref.SetInt("RerollCount", value);
    }

    /// <summary>The stored form of <see cref="UnlockedSkills"/>: a cheap way to notice that the set has changed.</summary>
    public static string UnlockedSkillsText => ZHKPref.GetString("UnlockedSkills");

    /// <summary>A fresh set at every read; assign it back to save a change.</summary>
    public static HashSet<int> UnlockedSkills
    {
        get => UnlockedSkillsText.Split(',')
            .Select(piece => int.TryParse(piece, CultureInfo.InvariantCulture, out var id) ? id : (int?)null)
            .OfType<int>()
            .ToHashSet();
        set => ZHKPref.SetString("UnlockedSkills", string.Join(',', value.Select(id => id.ToString(CultureInfo.InvariantCulture))));
    }

    public static DateTime LastDayConnected
    {
        get => GetDay("LastDateConnection");
        set => SetDay("LastDateConnection", value);
    }

    public static int DaysInRow
    {
        get => ZHKPref.GetInt("DaysInRow", 1);
        set => ZHKPref.SetInt("DaysInRow", value);
    }

    public static int TotalDaysConnected
    {
        get => ZHKPref.GetInt("TotalDaysConnected");
        set => ZHKPref.SetInt("TotalDaysConnected", value);
    }

    /// <summary>The version that ran last.</summary>
    public static string GameVersion
    {
        get => ZHKPref.GetString("GameVersion", GameManager.RunningVersion);
        set => ZHKPref.SetString("GameVersion", value);
    }

    /// <summary>-1 until the first launch has chosen one.</summary>
    public static Language CurrentLanguage
    {
        get => (Language)ZHKPref.GetInt("CurrentLanguage", -1);
        set => ZHKPref.SetInt("CurrentLanguage", (int)value);
    }

    private static DateTime GetDay(string key) =>
        DateTime.TryParseExact(ZHKPref.GetString(key), DayPattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)
            ? day
            : DateTime.MinValue;

    // One calendar for every culture, so that a change of culture does not move the stored day.
    private static void SetDay(string key, DateTime day) => ZHKPref.SetString(key, day.ToString(DayPattern, CultureInfo.InvariantCulture));
}

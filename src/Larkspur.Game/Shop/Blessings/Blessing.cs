namespace Larkspur.Game.Shop;

/// <summary>A timed boost. Videos add to its time and, every few, to its level.</summary>
public sealed class Blessing(BlessingType type)
{
    /// <summary>The row's bar counts up to this; the video after that raises the level.</summary>
    public const int VideosOnBar = 5;

    public const int MinutesPerVideo = 20;
    public const int PackLevel = 4;

    private const float SecondsPerVideo = MinutesPerVideo * 60;
    private const string BLESSING_REMAINING_KEY = "BlessingRemaining";
    private const string BLESSING_RV_COUNT_KEY = "BlessingRVCount";
    private const string BLESSING_LEVEL_KEY = "BlessingLevel";
    private const string BLESSING_TOTAL_PERCENT_KEY = "BlessingTotalPercent";

    public readonly BlessingType type = type;

    // Units read the bonus at every hit, so its key is put together only once.
    private readonly string percentKey = type + BLESSING_TOTAL_PERCENT_KEY;

    /// <summary>Some blessing's time has run out.</summary>
    public static event Action? timerDone;

    /// <summary>Seconds of game time.</summary>
    public float RemainingTime { get; set; } = ZHKPref.GetFloat(type + BLESSING_REMAINING_KEY);

    /// <summary>Videos since the last level-up.</summary>
    public int RvCount
    {
        get => ZHKPref.GetInt(type + BLESSING_RV_COUNT_KEY);
        private set => ZHKPref.SetInt(type + BLESSING_RV_COUNT_KEY, value);
    }

    public int Level
    {
        get => ZHKPref.GetInt(type + BLESSING_LEVEL_KEY);
        private set => ZHKPref.SetInt(type + BLESSING_LEVEL_KEY, value);
    }

    public float TotalPercentBonus
    {
        get => ZHKPref.GetFloat(percentKey);
        private set => ZHKPref.SetFloat(percentKey, value);
    }

    public BlessingData Data => GameSettings.Instance.blessingSettings.Get(type);

    public bool IsActive() => RemainingTime > 0;

    public void Save() => ZHKPref.SetFloat(type + BLESSING_REMAINING_KEY, RemainingTime);

    internal void AddVideo()
    {
        // Stored at once, so that a watched video is not lost to a crash.
        RemainingTime += SecondsPerVideo;
        Save();
        RvCount++;
        if (RvCount > VideosOnBar)
        {
            RvCount = 0;
            Level++;
            TotalPercentBonus = Data.PercentAtLevel(Level);
        }
        else if (RvCount == 1 && Level == 0)
        {
            TotalPercentBonus = Data.baseStat;
        }
    }

    internal void ApplyPack()
    {
        (Level, RvCount, TotalPercentBonus) = (PackLevel, 0, Data.PackPercent);

        // The pack stops the clocks, so any time at all lasts for ever.
        if (!IsActive())
        {
            RemainingTime = SecondsPerVideo;
        }

        Save();
    }

    /// <summary>True when the time ran out in this step.</summary>
    internal bool Tick(float seconds)
    {
        if (!IsActive())
        {
            return false;
        }

        RemainingTime -= seconds;
        if (IsActive())
        {
            return false;
        }

        timerDone?.Invoke();
        return true;
    }
}

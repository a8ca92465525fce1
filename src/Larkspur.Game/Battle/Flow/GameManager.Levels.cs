namespace Larkspur.Game.Battle;

// A level number is 1-based and grows without end, a linear index is that number less one, and a list index is a place in the level list.
public sealed partial class GameManager
{
    private const int NoReplay = -1;

    /// <summary>The number of the level that the player has reached.</summary>
    public static int CurrentLevel
    {
        get => SaveUtils.CurrentLevel;
        set => SaveUtils.CurrentLevel = value;
    }

    /// <summary>The linear index of the level chosen for a replay, or -1.</summary>
    public static int SelectedLevelIndex { get; set; } = NoReplay;

    /// <summary>The number of the level being played.</summary>
    public static int ActualLevel => IsPlayingNewLevel ? CurrentLevel : SelectedLevelIndex + 1;

    /// <summary>The list index of the level being played.</summary>
    public static int CurrentLevelIndex => GetLoopedLevelIndex(SelectedLevelIndex >= 0 ? SelectedLevelIndex : CurrentLevel - 1);

    public static bool IsPlayingNewLevel => SelectedLevelIndex == NoReplay;

    /// <summary>The level that was current at the last change of state.</summary>
    public Level CurrentLevelData { get; private set; } = null!;

    private static List<Level> Levels => gameSettings.levelManager.listLevels;

    public static void SetSelectedLevel(int index) => SelectedLevelIndex = index;

    public static void ClearSelectedLevel() => SelectedLevelIndex = NoReplay;

    /// <summary>The list index of a linear index. Past the loop's end the loop repeats; without a loop the last level does.</summary>
    public static int GetLoopedLevelIndex(int linearLevel) => FindLoop() is var (start, end) && linearLevel > end
        ? start + (linearLevel - start) % (end - start + 1)
        : Math.Clamp(linearLevel, 0, Levels.Count - 1);

    /// <summary>The level that the map shows under a number.</summary>
    public static Level GetLevel(int number) => Levels[GetLoopedLevelIndex(number - 1)];

    public static int GetLoopPointLevelIndex(LoopPoint loopPoint) => Levels.FindIndex(level => level.loopPointLevel == loopPoint);

    /// <summary>True from the loop's first level on, its first pass included.</summary>
    public static bool IsLoopedLevel() => FindLoop() is var (start, end) && (ActualLevel > start || ActualLevel > end);

    public Level GetCurrentLevel() => Levels[CurrentLevelIndex];

    /// <summary>After a win. A won replay ends the replay but does not advance the player.</summary>
    public void NextLevel()
    {
        if (IsPlayingNewLevel)
        {
            CurrentLevel++;
        }

        SaveUtils.LevelAttempt = 0;
        ClearSelectedLevel();
    }

    private static (int Start, int End)? FindLoop()
    {
        var (start, end) = (GetLoopPointLevelIndex(LoopPoint.Start), GetLoopPointLevelIndex(LoopPoint.End));
        return start < 0 || end < 0 ? null : (start, end);
    }
}

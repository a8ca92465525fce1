namespace Larkspur.Game.Shop;

public sealed class WinStreakSetting : IChecked
{
    /// <summary>The tokens that a battle starts with, for a streak of 0, 1, 2 and so on.</summary>
    public required List<int> goldPerWinStreakLevel;

    public int GetGoldByWinStreak() => GetGoldAt(SaveUtils.WinStreakCounter);

    /// <summary>A streak beyond the table pays its last entry.</summary>
    public int GetGoldAt(int streak) => goldPerWinStreakLevel[Math.Clamp(streak, 0, goldPerWinStreakLevel.Count - 1)];

    public void Check(DataCheck check)
    {
        check.That(goldPerWinStreakLevel is [0, ..], nameof(goldPerWinStreakLevel), "must start with 0");
        check.That(goldPerWinStreakLevel.All(gold => gold >= 0), nameof(goldPerWinStreakLevel), "must not be negative");
    }
}

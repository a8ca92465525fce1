namespace Larkspur.Game.Data;

/// <summary>The themes and boss icons of the chapters. Both lists start over when the chapters outnumber them.</summary>
public sealed class EnvironmentDataList : IChecked
{
    public List<EnvironmentSettings> environmentSettings = [];

    /// <summary>From the second chapter on; the first has no boss.</summary>
    public List<BossSpritesData> bossOrders = [];

    public Sprite firstLevelsNoBossIcon = null!;

    public static Sprite GetRandomBossVariant(BossSpritesData boss) => Rng.Pick(boss.bossVariantsSprites);

    /// <param name="chapter">Counted from 0.</param>
    public EnvironmentSettings GetEnvironment(int chapter) => environmentSettings[Math.Max(chapter, 0) % environmentSettings.Count];

    /// <param name="chapter">Counted from 0.</param>
    public Sprite GetBossIcon(int chapter) =>
        chapter <= 0 ? firstLevelsNoBossIcon : GetRandomBossVariant(bossOrders[(chapter - 1) % bossOrders.Count]);

    public void SetActiveEnvironment() =>
        EnvironmentManager.activeEnvironment = GetEnvironment((GameManager.ActualLevel - 1) / SagaMapChapterDisplay.CHAPTER_SIZE);

    public void Check(DataCheck check)
    {
        check.NotEmpty(environmentSettings);
        check.NotEmpty(bossOrders);
    }
}

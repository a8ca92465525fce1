namespace Larkspur.Game.Battle;

/// <summary>Sends in the groups of the current wave when a fight starts.</summary>
public sealed class EnemySpawnManager : SingletonMono<EnemySpawnManager>
{
    public SceneObject firstSpawnPoint = null!;

    /// <summary>Each group starts this much nearer to the board than the one before.</summary>
    public float linesDistance = 0.25f;

    private Routine? spawning;

    public void StartLevelSpawns()
    {
        StopLevelSpawns();
        spawning = StartRoutine(SpawnWave(RoundManager.Instance.CurrentRound));
    }

    /// <summary>Drops the groups that are still waiting; one that has begun to appear is finished.</summary>
    public void StopLevelSpawns() => spawning?.Stop();

    protected override void OnActivate()
    {
        GameSceneManager.OnFightPhaseStart += StartLevelSpawns;
        GameSceneManager.OnBuildPhaseStart += PrepareWave;

        // After a loss and a revive, the rest of the lost wave must not march into the build phase.
        GameSceneManager.OnFightPhaseEnd += StopLevelSpawns;
    }

    protected override void OnDeactivate()
    {
        GameSceneManager.OnFightPhaseStart -= StartLevelSpawns;
        GameSceneManager.OnBuildPhaseStart -= PrepareWave;
        GameSceneManager.OnFightPhaseEnd -= StopLevelSpawns;
    }

    /// <summary>While the player builds, the looks of the coming wave are drawn, so that no frame of the fight waits for them.</summary>
    private static void PrepareWave() =>
        UnitsManager.PrepareLooks(RoundManager.Instance.CurrentRound.roundUnits.Select(group => group.unitType), playerControlled: false);

    private IEnumerator<Wait> SpawnWave(LevelRounds wave)
    {
        foreach (var (line, group) in wave.roundUnits.Index().Where(entry => entry.Item.count > 0))
        {
            yield return Wait.Seconds(group.delaySpawn);
            var point = firstSpawnPoint.Position - (Vector3.UnitZ * line * linesDistance);
            var level = group.level + (GameManager.IsLoopedLevel() ? GameManager.ActualLevel : 0);
            var batch = UnitsManager.Instance.SpawnUnitsBatch(group.unitType, point, level, false, group.count, null);
            yield return Wait.For(StartRoutine(batch));
        }
    }
}

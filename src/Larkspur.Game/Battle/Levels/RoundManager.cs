namespace Larkspur.Game.Battle;

/// <summary>Counts the waves, and wins the level after the last.</summary>
public sealed class RoundManager : SingletonMono<RoundManager>
{
    /// <summary>Counted from 0. In a build phase it is the wave to come.</summary>
    public int ActualRoundIndex { get; set; }

    public int TotalNumberOfRounds => GameSceneManager.actualLevel.rounds.Count;

    public LevelRounds CurrentRound => GameSceneManager.actualLevel.rounds[ActualRoundIndex];

    public bool IsLastRound() => ActualRoundIndex + 1 == TotalNumberOfRounds;

    protected override void OnActivate() => GameSceneManager.OnFightPhaseEnd += WaveEnd;

    protected override void OnDeactivate() => GameSceneManager.OnFightPhaseEnd -= WaveEnd;

    private void WaveEnd()
    {
        if (!GameSceneManager.Instance.IsGameRunning)
        {
            return;
        }

        if (IsLastRound())
        {
            GameSceneManager.GameEnded?.Invoke(new EndGameData(win: true), 0);
        }
        else
        {
            ActualRoundIndex++;
        }
    }
}

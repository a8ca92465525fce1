namespace Larkspur.Game.Battle;

// The end of a battle, the one revive, and what the battle earned.
public sealed partial class GameSceneManager
{
    private const float NextLevelDelay = 0.1f;
    private const float ReviveBuildDelay = 0.2f;
    private const int FirstWaveIndexWithGems = 2;

    /// <summary>Raised by whatever wins or loses the battle. The second argument is a delay, always 0.</summary>
    public static Action<EndGameData, float>? GameEnded;

    public static Action? OnGameFinished;

    public static bool hasUsedRevivedRV;

    private Tween? pendingBuildPhase;

    /// <summary>The revive offer has opened: the lost fight is cleared away behind it.</summary>
    public void AskingForRevive()
    {
        pendingBuildPhase?.Kill();
        pendingBuildPhase = Tweens.After(ReviveBuildDelay, this, () => PhaseState = PhaseState.Build);
        CameraSwapper.SetCamera?.Invoke(CameraSwapper.CameraType.BuildPhase);
    }

    /// <summary>Ends the lost fight now, if that is still to come. Ended once the battle runs again, it would count as won.</summary>
    public void ClearLostFight() => pendingBuildPhase?.Kill(complete: true);

    public void ReviveRVGameRunning() => gameRunning = true;

    public void ExecuteRevive()
    {
        ReviveRVGameRunning();
        hasUsedRevivedRV = true;
        BuildingsManager.Instance.ResetBoardBuildings();
        StartRoutine(BuildingsManager.Instance.GiveGoldEndRound());
        GameManager.PauseTime(false);
    }

    public int SetGoldReward()
    {
        var minutes = TimerManager.Instance.GetGameDuration() / 60;
        var bonus = SkillBonusProvider.GetBonus(SkillType.GoldMultiplier);
        var reward = GameSettings.Instance.rewardPriceRewards.GetRewardFromLevel(GameManager.ActualLevel, minutes);
        return GameManager.lastCoinsReward = Num.Floor((1 + bonus) * reward);
    }

    public int SetGemsReward(bool win)
    {
        var general = GameSettings.Instance.generalData;
        var consolation = RoundManager.Instance.ActualRoundIndex < FirstWaveIndexWithGems ? 0 : general.loseLevelGems;
        return GameManager.lastGemsReward = win ? general.winLevelGems : consolation;
    }

    private static void StopGame() => OnGameFinished?.Invoke();

    private static void Report(bool win)
    {
        if (win)
        {
            Analytics.LevelComplete?.Invoke();
        }
        else
        {
            Analytics.LevelFail?.Invoke();
            Analytics.PlayerLostAtLevelAndWave?.Invoke(GameManager.CurrentLevel, RoundManager.Instance.ActualRoundIndex + 1);
        }
    }

    private void OnGameEnded(EndGameData endData, float delay)
    {
        AutoSaver.EraseData();
        if (!gameRunning)
        {
            return;
        }

        gameRunning = false;
        SaveUtils.JustLost = !endData.Win;
        if (endData.Win)
        {
            Tweens.After(NextLevelDelay, gameManager, gameManager.NextLevel);
        }
        else
        {
            // A last arrow may fell the home during the payout. That wave is lost, and a quick revive must not end it after all.
            endOfWave?.Stop();
        }

        Report(endData.Win);
        gameManager.State = endData.Win ? GameState.Win : GameState.Lose;
        StopGame();
        Haptics.Play(endData.Win ? Haptic.Success : Haptic.Failure);
    }
}

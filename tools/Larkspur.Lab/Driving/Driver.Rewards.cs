namespace Larkspur.Lab;

public sealed partial class Driver
{
    /// <summary>Saves that every level's unlock has been seen and every gift claimed, so that no pop-up announces them.</summary>
    public static void SkipUnlocks()
    {
        var settings = GameSettings.Instance;
        string[] keys =
        [
            .. settings.buildingsDataList.Settings.Select(PopUpRewardController.SeenKey),
            .. settings.timelineGiftsData.gifts.Select(PopUpRewardController.SeenKey),
            .. settings.cardsDataList.heroCards.Select(PopUpRewardController.SeenKey),
        ];
        Array.ForEach(keys, key => ZHKPref.SetBool(key, true));
    }

    /// <summary>Ends the battle by decree.</summary>
    public void EndBattle(bool win)
    {
        GameSceneManager.GameEnded?.Invoke(new EndGameData(win), 0);
        Step();
    }

    /// <summary>Declines the revive if it is offered, and waits until the result can be left.</summary>
    public void WaitForResult()
    {
        RunUntil(() => CanTap("ReviveDecline") || CanTap("Continue"));
        if (CanTap("ReviveDecline"))
        {
            Tap("ReviveDecline");
            RunUntil(() => CanTap("Continue"));
        }
    }

    /// <summary>Goes from the end of a battle to the menu, and waits for the rewards to land there.</summary>
    public void LeaveResult()
    {
        WaitForResult();
        Tap("Continue");
        Run(0.5f);
        if (IsShowingAd)
        {
            CloseAd();
        }

        WaitForScene();
        RunUntil(() => !RewardFlight.AnyInTheAir);
    }

    /// <summary>Goes from the end of a battle to a clear map, as a player who claims what is free and turns down every offer.</summary>
    public void ReturnToMap()
    {
        LeaveResult();
        DismissPopUps();
        if (CanTap("WinStreakGiveUp"))
        {
            Tap("WinStreakGiveUp");
            DismissPopUps();
        }
    }

    /// <summary>Starts the level reached, by the map's button.</summary>
    public void StartNextBattle()
    {
        Tap("Play");
        RunUntil(() => GameManager.Instance.State == GameState.Game);
        WaitForScene();
    }
}

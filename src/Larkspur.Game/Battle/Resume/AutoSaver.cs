namespace Larkspur.Game.Battle;

/// <summary>Writes the snapshot of a battle after every wave, so that a battle cut short can be resumed.</summary>
public static class AutoSaver
{
    public const string SavingFileName = "AutoSave";

    /// <summary>Long enough for the wave's tokens and experience to land and the next offer to be dealt.</summary>
    private const float SaveDelay = 2;

    private static GameSaveData? gameData;

    public static GameSaveData? InteruptedGame =>
        gameData ??= SaveSystem.LoadData<GameSaveData>(SavingFileName, out var data) ? data : null;

    public static bool IsValid => InteruptedGame is { isValid: true } data && BattleSnapshot.CanBeResumed(data);

    private static bool IsInBattle => GameManager.Instance.State == GameState.Game;

    /// <summary>Runs once, before any battle exists, and so hears of a fight's end first.</summary>
    public static void Init()
    {
        Host.Quitting += SetValid;
        GameSceneManager.OnFightPhaseEnd += TriggerSaveData;
    }

    public static void EraseData()
    {
        if (InteruptedGame is { } data)
        {
            data.isValid = false;
            data.grabZoneBuildings = null;
            Write(data);
        }

        // The battle is over, or given up: nothing is left to resume, so nothing it bought can be paid back.
        Checkout.KeepBattlePurchases();
    }

    private static void TriggerSaveData()
    {
        if (IsInBattle)
        {
            // It belongs to this battle, so that it can never catch the next one.
            Tweens.After(SaveDelay, GameSceneManager.Instance, SaveData);
        }
    }

    private static void SaveData()
    {
        if (IsInBattle)
        {
            Write(BattleSnapshot.Take());
            Checkout.KeepBattlePurchases();
        }
    }

    private static void SetValid()
    {
        if (InteruptedGame is { } data && data.IsCorrectlyInitialized())
        {
            data.isValid = true;
            Write(data);
        }
    }

    private static void Write(GameSaveData data) => SaveSystem.SaveData(SavingFileName, gameData = data);
}

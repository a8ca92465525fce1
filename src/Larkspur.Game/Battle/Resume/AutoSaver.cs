using System.Globalization;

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

    /// <summary>What tells the snapshot on the disk from the next one, for the refund at the start; null when there is none.</summary>
    public static string? MarkOnDisk => InteruptedGame is { } data ? Mark(data) : null;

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
        // The battle is over, or given up: nothing is left to resume, so nothing it bought can be paid back.
        if (InteruptedGame is { } data)
        {
            data.isValid = false;
            data.grabZoneBuildings = null;
            WriteKeepingPurchases(data);
        }
        else
        {
            Checkout.KeepBattlePurchases();
        }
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
            WriteKeepingPurchases(BattleSnapshot.Take());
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

    private static bool Write(GameSaveData data) => SaveSystem.SaveData(SavingFileName, gameData = data);

    private static void WriteKeepingPurchases(GameSaveData data) => Checkout.KeepBattlePurchases(Mark(data), () => Write(data));

    // Two snapshots written one after the other differ in their wave or in whether they are valid.
    private static string Mark(GameSaveData data) => string.Create(
        CultureInfo.InvariantCulture,
        $"{data.levelIndex} {data.waveIndex} {data.isValid} {data.tokens} {data.reroll} {data.nbLevelUp} {data.buildings?.Count} {data.perks?.Count} {data.blockers?.posList?.Count} {data.grabZoneBuildings?.Count}");
}

namespace Larkspur.Game.Battle;

/// <summary>Writes the snapshot of a battle after every wave, so that a battle cut short can be resumed.</summary>
public static class AutoSaver
{
    public const string SavingFileName = "AutoSave";

    /// <summary>Long enough for the wave's tokens and experience to land and the next offer to be dealt.</summary>
    private const float SaveDelay = 2;

    private static GameSaveData? gameData;

    public static GameSaveData? InteruptedGame => gameData ??= SaveSystem.LoadData<GameSaveData>(SavingFileName, out var data) ? data : null;

    public static bool IsValid => InteruptedGame is { isValid: true };

    public static void EraseData()
    {
        if (InteruptedGame is { } data)
        {
            data.isValid = false;
            data.grabZoneBuildings = null;
            Write(data);
        }
    }

    private static void Write(GameSaveData data) => SaveSystem.SaveData(SavingFileName, gameData = data);
}

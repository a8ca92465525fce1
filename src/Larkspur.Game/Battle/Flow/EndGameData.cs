namespace Larkspur.Game.Battle;

/// <summary>How a battle ended. Making one plays the fanfare or the lament.</summary>
public sealed class EndGameData
{
    public EndGameData(bool win)
    {
        SoundManager.Play(win ? "Win" : "Lose");
        Win = win;
        LevelData = GameManager.Instance.CurrentLevelData;
    }

    public bool Win { get; }

    public Level LevelData { get; }
}

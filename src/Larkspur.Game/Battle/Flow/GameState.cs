namespace Larkspur.Game.Battle;

/// <summary>Menu and Game are also the names of their scenes; Win and Lose are overlays of the battle.</summary>
public enum GameState
{
    Menu,
    Game,
    Win,
    Lose,
}

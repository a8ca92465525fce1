namespace Larkspur.Game.Frontend;

public sealed class MenuUIManager : CanvasManager
{
    public void OnPlayButtonPressed(int levelNumber)
    {
        GameManager.SetSelectedLevel(levelNumber);
        GameManager.Instance.State = GameState.Game;
    }
}

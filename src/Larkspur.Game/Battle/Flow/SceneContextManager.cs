namespace Larkspur.Game.Battle;

/// <summary>The controller of the loaded scene, whether that is the menu or a battle.</summary>
public class SceneContextManager : SingletonMono<SceneContextManager>
{
    public GameManager gameManager => GameManager.Instance;
}

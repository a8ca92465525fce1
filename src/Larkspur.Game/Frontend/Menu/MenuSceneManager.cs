namespace Larkspur.Game.Frontend;

public sealed class MenuSceneManager : SceneContextManager
{
    protected override void OnFirstFrame()
    {
        MenuPagesManager.Instance.Init();
        // TODO(cards): CollectionManager.Instance.Init();
    }
}

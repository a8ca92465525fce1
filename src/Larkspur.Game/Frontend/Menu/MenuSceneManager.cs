namespace Larkspur.Game.Frontend;

public sealed class MenuSceneManager : SceneContextManager
{
    protected override void OnFirstFrame()
    {
        MenuPagesManager.Instance.Init();
        CollectionManager.Instance.Init();
    }
}

namespace Larkspur.Game.Frontend;

/// <summary>Objects made without a parent land in the boot scene. This gathers them and destroys them at the next scene switch.</summary>
public sealed class TempSceneHolder : SingletonMono<TempSceneHolder>
{
    public float refreshRate = 0.2f;

    private float timer;
    private SceneObject[] initRootObjects = [];

    protected override void OnActivate() => SceneLoader.Load += OnLoad;

    protected override void OnDeactivate() => SceneLoader.Load -= OnLoad;

    protected override void OnFirstFrame() => initRootObjects = [.. Stage.Main.Roots];

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer >= refreshRate)
        {
            timer = 0;
            Gather();
        }
    }

    /// <summary>Also destroys what has not been gathered yet.</summary>
    internal void Clear()
    {
        Gather();
        Owner.DestroyChildren();
    }

    private void Gather()
    {
        if (Stage.Main.Roots.Count != initRootObjects.Length)
        {
            Stage.Main.Roots.Except(initRootObjects).ToList().ForEach(root => root.SetParent(Owner));
        }
    }

    private void OnLoad(GameState state)
    {
        if (state is GameState.Menu or GameState.Game)
        {
            Owner.DestroyChildren();
        }
    }
}

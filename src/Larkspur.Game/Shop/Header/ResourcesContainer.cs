namespace Larkspur.Game.Shop;

/// <summary>The row of currency counters at the top of the screen. It lives in the boot scene and serves both menu and battle.</summary>
public sealed class ResourcesContainer : Widget
{
    /// <summary>In a battle the row makes way for the pause button.</summary>
    public const int X_POS_CONTAINER_IN_GAME = 96;

    private const float MoveDelay = 0.5f;

    /// <summary>The screen position of a currency's counter, or zero when it is not shown.</summary>
    public static Func<ResourceType, Vector3>? GetDisplayPos;

    public static Func<ResourceType, ResourceDisplay?>? GetDisplay;

    /// <summary>Raise it to have these currencies shown, from the next frame on.</summary>
    public static Action<List<ResourceType>>? OnShowHeaderResources;

    public Template<ResourceDisplay> displayTemplate = null!;

    private readonly Dictionary<ResourceType, ResourceDisplay> itemDisplays = [];

    public void ShowHeaderResources(List<ResourceType> types) => StartRoutine(Rebuild(types));

    protected override void OnActivate()
    {
        GetDisplayPos += FindPosition;
        GetDisplay += FindDisplay;
        OnShowHeaderResources += ShowHeaderResources;
        SceneLoader.Load += MoveFor;
    }

    protected override void OnDeactivate()
    {
        GetDisplayPos -= FindPosition;
        GetDisplay -= FindDisplay;
        OnShowHeaderResources -= ShowHeaderResources;
        SceneLoader.Load -= MoveFor;
    }

    private ResourceDisplay? FindDisplay(ResourceType type) => itemDisplays.GetValueOrDefault(type);

    private Vector3 FindPosition(ResourceType type) => FindDisplay(type)?.Position ?? Vector3.Zero;

    private IEnumerator<Wait> Rebuild(List<ResourceType> types)
    {
        yield return Wait.Frame;
        foreach (var old in Owner.Children.ToList())
        {
            Pool.Despawn(old);
        }

        itemDisplays.Clear();
        foreach (var type in types)
        {
            (itemDisplays[type] = Pool.Spawn(displayTemplate, Owner)).Init(type);
        }

        Rect.RebuildLayout();
    }

    private void MoveFor(GameState state)
    {
        if (state is GameState.Menu or GameState.Game)
        {
            StartRoutine(MoveTo(state == GameState.Game ? X_POS_CONTAINER_IN_GAME : 0));
        }
    }

    // Not a delayed call: the menu kills those as it is unloaded, which can be a frame before this one is due.
    private IEnumerator<Wait> MoveTo(float x)
    {
        yield return Wait.RealSeconds(MoveDelay);
        Rect.AnchoredPosition = Rect.AnchoredPosition with { X = x };
    }
}

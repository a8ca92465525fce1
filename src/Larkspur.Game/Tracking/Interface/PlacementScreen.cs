namespace Larkspur.Game.Tracking;

/// <summary>A tracked screen described as plain data, for one that has no component of its own.</summary>
public sealed record PlacementScreen(ScreenName Screen)
{
    public bool AutoClickListener { get; init; } = true;

    public List<InteractableElement> InteractableElements { get; init; } = [];

    public string StringPlacement => Screen.ToString();

    public bool IsGameplay => TrackingEventManager.IsGameplay(Screen);
}

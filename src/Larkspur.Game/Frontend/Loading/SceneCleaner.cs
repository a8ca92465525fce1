namespace Larkspur.Game.Frontend;

/// <summary>An empty component that the menu and the battle scene carry. It has no fields and does nothing.</summary>
public sealed class SceneCleaner : Component
{
}

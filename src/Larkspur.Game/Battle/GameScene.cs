namespace Larkspur.Game.Battle;

/// <summary>The scene "Game". Components are created, and hear the battle's events, in the order of these lines.</summary>
internal static class GameScene
{
    public static void Build()
    {
        var screen = Kit.Screen("GameUI");
        screen.Add<CanvasManager>();
        ResourcesContainer.OnShowHeaderResources?.Invoke([ResourceType.Tokens, ResourceType.Gems, ResourceType.SkipIt]);

        // The board

        // Buildings

        // Units

        // Perks

        // Pop-ups

        // Tutorials
    }
}

namespace Larkspur.Game.Frontend;

/// <summary>The scene "Menu". Components are created in the order of these lines.</summary>
internal static class MenuScene
{
    public static void Build()
    {
        var screen = Kit.Screen("MenuUI").With(Kit.Backdrop());
        screen.Add<CanvasManager>();
        ResourcesContainer.OnShowHeaderResources?.Invoke([ResourceType.Coins, ResourceType.Gems, ResourceType.SkipIt]);

        // Pages

        // Buttons on the map

        // Pop-ups

        // Tutorials
    }
}

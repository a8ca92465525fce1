namespace Larkspur.Game.Frontend;

/// <summary>The scene "Menu". Components are created in the order of these lines.</summary>
internal static class MenuScene
{
    public static void Build()
    {
        new SceneObject("MenuSceneManager").Add<MenuSceneManager>();
        var menu = new MenuView();
        var screen = menu.Screen;

        // Pages

        // Buttons on the map

        // Pop-ups

        // Tutorials
    }
}

namespace Larkspur.Tests;

public sealed class SceneRoadTests
{
    private static IEnumerable<string> Scenes => Stage.Scenes.Select(scene => scene.Name);

    [Theory]
    [InlineData(false, "Game")]
    [InlineData(true, "Menu")]
    public void The_boot_leads_a_new_player_into_a_battle_and_a_returning_one_to_the_menu(bool tutorialDone, string scene)
    {
        using var game = Driver.BootWith(() => SaveUtils.TutHowToPlayDone = tutorialDone);
        var completions = 0;
        GameLoader.Completed += () => completions++;

        game.WaitForScene();

        Assert.Equal(["Main", scene], Scenes);
        Assert.Equal(1, completions);
        Assert.Null(Stage.Find("Title"));
        Assert.Empty(game.Errors);
    }
}

/*
 * Follows the game from boot through its scene switches: which scenes end up on the stage, which
 * objects survive, and when touches come back. The tests request a switch by setting the game
 * manager's State, or through Enter, and then let time run until the load has finished. Main is in
 * the scene list after each load checked here, with one other scene beside it. The post-load
 * sequence is exercised on its own, on a bare driver with a hand-made coroutine host.
 */
namespace Larkspur.Tests;

public sealed class SceneRoadTests
{
    private static IEnumerable<string> Scenes => Stage.Scenes.Select(scene => scene.Name);

    [Theory]
    [InlineData(false, "Game")]
    [InlineData(true, "Menu")]
    public void The_boot_leads_a_new_player_into_a_battle_and_a_returning_one_to_the_menu(bool tutorialDone, string scene)
    {
        // The tutorial flag has to be in place before the boot runs, because it decides the first
        // scene.
        using var game = Driver.BootWith(() => SaveUtils.TutHowToPlayDone = tutorialDone);
        var completions = 0;
        GameLoader.Completed += () => completions++;

        game.WaitForScene();

        Assert.Equal(["Main", scene], Scenes);
        Assert.Equal(1, completions);
        Assert.Null(Stage.Find("Title"));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_later_request_supersedes_an_earlier_one_and_touches_return_after_the_load()
    {
        using var game = Driver.InMenu();
        var loader = Stage.FindFirst<SceneLoader>()!;
        var oldMenu = CanvasManager.Instance;
        var loads = new List<double>();
        SceneLoader.Loaded += () => loads.Add(Time.RealNow);

        GameManager.Instance.State = GameState.Game;
        game.Run(0.4f);
        // The second request comes 0.4 s into the first switch. At 0.8 s the old menu is still
        // alive and the loader's own overlay takes the touches, so the Game scene has not been
        // loaded.
        GameManager.Instance.State = GameState.Menu;
        game.Run(0.4f);
        Assert.True(oldMenu.IsAlive());
        Assert.True(Canvas.HitTest(Screen.Bounds.Center)!.IsInside(loader.Owner));
        game.RunUntil(() => !loader.BlocksTouches);

        Assert.False(oldMenu.IsAlive());
        Assert.Equal(["Main", "Menu"], Scenes);
        // Assert.Single also proves that the superseded request raised no Loaded of its own;
        // touches return 1.5 s after the one load.
        Assert.Equal(1.5, Time.RealNow - Assert.Single(loads), 0.02);
    }

    [Fact]
    public void Stray_objects_outlive_a_win_but_not_a_scene_switch()
    {
        using var game = Driver.InMenu();
        var early = new SceneObject("Early");
        game.Run(0.3f);
        GameManager.Instance.State = GameState.Win;
        game.Run(1);
        Assert.True(early.IsAlive());
        Assert.Equal(["Main", "Menu"], Scenes);

        GameManager.Instance.State = GameState.Menu;
        // Created after the switch was requested but before the load, this object must go as well.
        var late = new SceneObject("Late");
        game.WaitForScene();
        Assert.False(early.IsAlive() || late.IsAlive());
    }

    [Fact]
    public void The_header_makes_way_in_a_battle()
    {
        using var game = Driver.InMenu();
        var header = Stage.FindFirst<ResourcesContainer>()!.Rect;

        game.Enter(GameState.Game);
        Assert.Equal(96, header.AnchoredPosition.X);
        game.Enter(GameState.Menu);
        Assert.Equal(0, header.AnchoredPosition.X);
    }

    [Fact]
    public void Post_load_steps_take_turns_by_priority()
    {
        using var game = Driver.Bare();
        var ran = "";
        Action? resume = null;
        // Builds a step that logs its name, then either calls next at once or parks it in resume,
        // which holds the sequence up until the test calls it.
        Action<Action> Step(string name, bool waits = false) => next =>
        {
            ran += name;
            (waits ? () => resume = next : next)();
        };

        var first = Step("a");
        SceneLoadSequence.Subscribe(Step("c"), 6);
        SceneLoadSequence.Subscribe(first, 1);
        // The same delegate is subscribed twice, yet the final "abc" holds one a, at the place of
        // priority 1.
        SceneLoadSequence.Subscribe(first, 9);
        SceneLoadSequence.Subscribe(Step("b", waits: true), 5);

        new SceneObject("Host").Add<CoroutineRunner>().StartRoutine(SceneLoadSequence.RunSequence());
        // The routine has already been started, so this step stays out of the run although 7 would
        // follow 6.
        SceneLoadSequence.Subscribe(Step("late"), 7);
        game.Step(3);
        Assert.Equal("ab", ran);

        resume!();
        game.Step();
        Assert.Equal("abc", ran);
    }

    [Fact]
    public void Clouds_hide_a_battle_until_it_is_set_up_and_are_gone_when_touches_return()
    {
        using var game = Driver.InMenu();
        GameManager.Instance.State = GameState.Game;

        game.Run(1.4f);
        Assert.False(GameSceneManager.Instance.IsGameRunning);
        Assert.Equal(1, Stage.FindFirst<CloudCurtain>()!.sky.Alpha);

        game.WaitForScene();
        Assert.Null(Stage.FindFirst<CloudCurtain>());
    }
}

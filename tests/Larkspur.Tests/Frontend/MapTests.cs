/*
 * Checks the level map: where it opens, which chapters it builds, how it grows while dragged, what
 * its level buttons open and how its reward videos pay. Tests enter through InMenu, which clears
 * pop-ups that would cover the map, and read the live SagaMapManager through Map, Buttons and
 * ShownVideos. These are evaluated on each use, so they follow the map when a relaunch or a new
 * scene replaces it.
 */
namespace Larkspur.Tests;

public class MapTests
{
    private static SagaMapManager Map => SagaMapManager.Instance;

    private static List<SagaMapLevelBtn> Buttons => [.. Map.chapterDisplays.SelectMany(chapter => chapter.buttonsList)];

    private static List<RVSagamapController> ShownVideos => Map.RVSagaMap.FindAll(video => video.Owner.IsActive);

    /// <summary>
    /// Normally the level before the current one is in focus, as 5 gives 4. Level 11 opens a
    /// chapter and is focused itself, while 12 looks back to 11 as usual.
    /// </summary>
    [Theory]
    [InlineData(5, 4)]
    [InlineData(11, 11)]
    [InlineData(12, 11)]
    [InlineData(1000, 999)]
    public void The_map_opens_on_the_level_just_won_with_the_current_one_in_reach(int level, int focused)
    {
        using var game = InMenu(level);

        var view = Map.scrollRect.Viewport.ScreenBox;
        // The focused button sits 55 percent of the way along the view's height, measured from its
        // Y edge, with one unit allowed for rounding.
        Assert.Equal(view.Y + 0.55f * view.Height, Button(focused).Rect.Position.Y, 1f);
        Assert.True(game.CanTap($"Level {level}"));
    }

    /// <summary>
    /// Chapters hold five levels and start at 1, 6, 11 and so on; 0 is the ground. Level 12 lies in
    /// the chapter starting at 11, so 6 is below it and 16, 21 and 26 above. Level 7 has chapter 1
    /// below it, which brings the ground along as well.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { 0, 1, 6, 11, 16 })]
    [InlineData(5, new[] { 0, 1, 6, 11, 16 })]
    [InlineData(7, new[] { 0, 1, 6, 11, 16, 21 })]
    [InlineData(12, new[] { 6, 11, 16, 21, 26 })]
    public void The_map_opens_with_a_chapter_below_the_current_one_three_above_and_ground_under_level_one(int level, int[] starts)
    {
        using var game = InMenu(level);

        Assert.Equal(starts, Map.chapterDisplays.Select(chapter => chapter.LevelStart));
        // The list and the children must agree in order too, since the children's order is what
        // lays the chapters out.
        Assert.Equal(Map.chapterDisplays, Map.scrollRect.Content.Children.Select(child => child.Get<SagaMapChapterDisplay>()));
    }

    [Fact]
    public void The_map_grows_under_the_finger_without_a_jump_and_ends_at_level_one()
    {
        using var game = InMenu(level: 42);
        var watched = Button(42).Rect;

        for (var drag = 0; drag < 16; drag++)
        {
            game.FingerDown(new Vector2(540, 500));
            // A first move of 60 starts the drag, so that the measured moves below are not
            // distorted by the start of the gesture.
            game.FingerMove(new Vector2(540, 560));
            for (var y = 660; y < 1500; y += 100)
            {
                var before = watched.Position.Y;
                game.FingerMove(new Vector2(540, y));
                // The finger moves 100 at a time, so the button may follow by up to that much,
                // plus one for rounding. A chapter inserted without correcting the scroll position
                // would push it outside this range or backwards.
                Assert.InRange(watched.Position.Y - before, 0, 101);
            }

            game.FingerUp();
        }

        game.ScrollMapTo(90);
        // After scrolling down to the start, the numbers must run from 1 without gaps or repeats,
        // and the next check demands that Y rises with them.
        Assert.Equal(Enumerable.Range(1, Buttons.Count), Buttons.Select(button => button.levelNumber));
        Assert.Equal(Buttons, Buttons.OrderBy(button => button.Rect.Position.Y));
        Assert.Single(Map.chapterDisplays, chapter => chapter.LevelStart == 0);
    }

    [Fact]
    public void Early_levels_stay_closed_later_ones_replay_and_those_ahead_only_show()
    {
        using var game = InMenu(level: 8);
        var info = LevelInfoPopUpController.Instance;

        game.OpenLevel(3);
        Assert.False(info.canvasGroup.BlocksTouches);

        game.OpenLevel(9);
        Assert.True(game.Sees("LEVEL 9"));
        Assert.False(game.CanTap("PlayLevel"));
        game.Tap("Close");

        game.OpenLevel(4);
        // The pool list counts from zero, so index 3 belongs to level 4.
        var pool = GameSettings.Instance.buildingPoolPerLevelDataList.buildingPoolData[3].buildingPoolPerLevel;
        Assert.Equal(pool.Count, info.buildingsContainer.Children.Count(entry => entry.IsActive));
        game.Tap("PlayLevel");
        game.WaitForScene();
        // The replay plays level 4 but leaves the player's progress at 8.
        Assert.Equal((GameState.Game, 4, 8), (GameManager.Instance.State, GameManager.ActualLevel, GameManager.CurrentLevel));
    }

    [Fact]
    public void A_building_is_announced_on_the_level_before_it_until_that_is_won()
    {
        using var game = InMenu(level: 4);
        // The building belongs to level 5, yet its picture hangs on button 4, because winning
        // level 4 is what leads to it.
        var building = GameSettings.Instance.buildingsDataList.GetDataAtLevel(5)!;

        Assert.True(Button(4).rewardContainer.Owner.IsActive);
        Assert.Same(building.BuildingSprite, Button(4).rewardContainer.icon.Sprite);
        Assert.False(Button(2).rewardContainer.Owner.IsActive);
        game.Tap("LevelInfo");
        Assert.True(game.Sees(Texts.Get(building.buildingName, forceAllCaps: true)));
    }

    [Fact]
    public void A_video_pays_once_and_three_new_ones_come_the_next_day()
    {
        using var game = InMenu(level: 2);
        Assert.Equal(3, ShownVideos.Count);
        Assert.All(ShownVideos, shown => Assert.True(
            (shown.currentRessourceType, shown.rewardAmount)
                is (ResourceType.Coins, >= 15 and <= 20) or (ResourceType.Gems, >= 4 and <= 6)));
        var video = ShownVideos[0];
        // Type and expected balance are taken before the video is watched, because the relaunch
        // below comes before the comparison.
        var (type, expected) = (video.currentRessourceType, ResourceMethods.GetValue(video.currentRessourceType) + video.rewardAmount);

        Map.scrollRect.CenterOn(video.Rect);
        game.Tap(video);
        game.WatchVideo();
        game.Run(3);
        // Relaunching between payment and check shows that both the balance and the used-up video
        // were stored.
        game.Relaunch();
        game.WaitForScene();

        Assert.Equal(expected, ResourceMethods.GetValue(type));
        Assert.Equal(2, ShownVideos.Count);

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Enter(GameState.Menu);
        Assert.Equal(3, ShownVideos.Count);

        // With the game set offline there is no video to watch, so none may be offered even though
        // the day's three are still unspent.
        game.Relaunch(meanwhile: () => game.Files.WriteText("settings.json", "{ \"online\": false }"));
        game.WaitForScene();
        Assert.Empty(ShownVideos);
    }

    private static SagaMapLevelBtn Button(int level) => Buttons.Single(button => button.levelNumber == level);

    private static Driver InMenu(int level)
    {
        var game = Driver.InMenu(level);
        game.DismissPopUps();
        return game;
    }
}

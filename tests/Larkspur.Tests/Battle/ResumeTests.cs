namespace Larkspur.Tests;

public sealed class ResumeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_killed_battle_resumes_as_it_stood_even_if_the_home_was_in_the_hand(bool isHomeHeld)
    {
        using var game = Driver.InBattle();
        game.Place(BuildingType.ArcherBuilding, 3, (1, 4));
        game.Place(BuildingType.WarriorBuilding, 2, (5, 7));
        SaveUtils.RerollCount = 2;
        game.WinWave();
        game.Run(1);
        var before = Describe();
        if (isHomeHeld)
        {
            game.TouchBoard(BuildingsManager.Instance.homeBuildingRef!.tiles[0]);
            game.FingerMove(Screen.Bounds.Center);
            Assert.NotNull(TouchManager.Instance.GrabbedBuilding);
        }

        game.Run(1.1f);
        game.Relaunch(orderly: false);
        game.WaitForScene();
        game.Tap("#Resume#");
        game.RunUntil(() => GameManager.Instance.State == GameState.Game);
        game.WaitForScene();

        Assert.Equal(before, Describe());
    }

    [Fact]
    public void A_resumed_battle_does_not_pay_the_win_streak_again()
    {
        using var game = Driver.InBattle(prepare: () => SaveUtils.WinStreakCounter = 3);
        Assert.True(GameSettings.Instance.winstreakSetting.GetGoldByWinStreak() > 0);
        game.WinWave();
        game.Run(2.1f);
        var saved = AutoSaver.InteruptedGame!.tokens;

        game.Relaunch(orderly: false);
        game.WaitForScene();
        game.Tap("#Resume#");
        game.RunUntil(() => GameManager.Instance.State == GameState.Game);
        game.Run(3);

        Assert.Equal(saved, ResourceMethods.GetValue(ResourceType.Tokens));
    }

    [Fact]
    public void A_battle_given_up_is_never_offered_again()
    {
        using var game = Driver.InBattle();
        game.WinWave();
        game.Run(2.1f);
        AutoSaver.InteruptedGame!.hero = new HeroSaveData { heroType = UnitType.H_King };
        Assert.True(AutoSaver.IsValid);

        GameUIManager.Instance.OnHomeButtonClicked();
        game.Relaunch();
        game.Relaunch();

        Assert.False(AutoSaver.IsValid);
    }

    [Theory]
    [InlineData("\"waveIndex\": 1", "\"waveIndex\": 99")]
    [InlineData("\"levelIndex\": 1", "\"levelIndex\": -1")]
    [InlineData("\"type\": 9", "\"type\": 77")]
    [InlineData("\"type\": 5", "\"type\": 9")]
    public void A_snapshot_that_does_not_fit_the_content_is_not_offered(string written, string edited)
    {
        using var game = Driver.InBattle();
        game.Place(BuildingType.SmallTurretBuilding, 1, (3, 4));
        game.WinWave();
        game.Run(2.1f);
        var path = SaveSystem.GetFilePath(AutoSaver.SavingFileName);

        game.Relaunch(meanwhile: () => game.Files.WriteText(path, game.Files.ReadText(path).Replace(written, edited)));

        Assert.True(AutoSaver.InteruptedGame!.isValid);
        Assert.False(AutoSaver.IsValid);
    }

    private static List<string> Describe() =>
    [
        $"wave {RoundManager.Instance.ActualRoundIndex}, {ResourceMethods.GetValue(ResourceType.Tokens)} tokens",
        $"{SaveUtils.RerollCount} rerolls",
        .. GrabZoneManager.BuildingsInGrabZone.Select(offer => $"{offer.buildingType}").Order(),
        .. GridManager.Instance.Cells.Select(cell =>
            BuildingController.On(cell) is { } building ? $"{building.buildingType} {building.Level}" : $"blocked: {cell.IsOccupied}"),
    ];
}
